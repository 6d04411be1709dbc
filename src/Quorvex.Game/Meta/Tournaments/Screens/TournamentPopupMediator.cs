/*
 * Connects the leaderboard popup to the state of the tournament. Opening gathers the current
 * tournament's config, remaining time, goal and leaderboard, hands them to the view and shows it.
 * Later a completed goal repeats that whole fill, while a bot update only redraws the existing
 * rows.
 */
namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>Fills the leaderboard popup from the running tournament, and redraws it when a goal is completed or the bots have played.</summary>
public sealed class TournamentPopupMediator : BaseScenePopupMediator<TournamentPopupView>
{
    [Inject] private readonly TournamentManager tournamentManager = null!;
    [Inject] private readonly BotSystem botSystem = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly GoalCompletedSignal goalCompleted = null!;
    [Inject] private readonly DataManager dataManager = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        UpdateView();
        Listen(View.OnCloseButtonClicked, ProcessCloseClicked);
        Listen(goalCompleted, OnGoalCompleted);
        Listen(tournamentManager.OnBotsSimulationUpdated, View.UpdateLeaderboardItems);
        eventsManager.LogTournamentOpened($"Tournaments:Tournament_{Current.Name}:Opened");
    }

    private TournamentInfo Current => config.TournamentInfos.CurrentIn(dataManager.SaveInfo);

    private void ProcessCloseClicked() => View.Hide();

    private void OnGoalCompleted(PrizeItem prize) => UpdateView();

    private void UpdateView()
    {
        var entry = Current;
        // TournamentManager.StartNewTournament sets the goal, so this relies on a tournament
        // having been started in this save.
        View.UpdateTournamentInfo(entry.visualName, tournamentManager.GetRemainingTime(), entry.visualBackground, entry.outlineCardsBackground,
            dataManager.SaveInfo.TournamentGoal!, botSystem.GetLeaderboard(), entry.PrizeConfig);
        // Also reached on a refill, where it starts the view's timers again.
        View.Show();
    }
}
