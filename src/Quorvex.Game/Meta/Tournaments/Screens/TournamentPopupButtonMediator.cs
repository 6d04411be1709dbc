namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>Shows the tournament button once the player has come far enough, and opens the leaderboard or, after the end, the prizes.</summary>
public sealed class TournamentPopupButtonMediator : BaseMediator<TournamentPopupButtonView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly ProcessLevelStartSignal processLevelStart = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;
    [Inject] private readonly TournamentStartedSignal tournamentStarted = null!;
    [Inject] private readonly TournamentEndedSignal tournamentEnded = null!;
    [Inject] private readonly TournamentPendingSignal tournamentPending = null!;
    [Inject] private readonly GoalCompletedSignal goalCompleted = null!;
    [Inject] private readonly RewardSystem rewardSystem = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly EventsManager eventsManager = null!;

    private bool IsButtonActive => statesManager.CurrentEnemyStateNum >= config.StartingFromLevel;

    private SaveInfo Save => dataManager.SaveInfo;

    protected override void OnRegister()
    {
        if (!config.EnableTournaments)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(levelPlayStart, CallShowForButton);
        Listen(processLevelStart, CallShowForButton);
        Listen(showUi, CallShowForButton);
        Listen(tournamentStarted, () =>
        {
            View.RestartTimer();
            CallShowForButton();
        });
        Listen(hideUi, View.OnHide);
        Listen(tournamentPending, View.OnHide);
        Listen(tournamentEnded, _ => View.OnHide());
        Listen(goalCompleted, TryCallForShow);

        View.SetUnlockedButtonState(true);
        if (!Save.IsTournamentActive)
            View.OnHide();

        if (config.EnableMenu || !IsButtonActive)
            View.ForceHide();

        if (IsButtonActive && config.TournamentInfos is [_, ..])
            eventsManager.LogTournamentAvaliable($"Tournaments:Tournament_{config.TournamentInfos.CurrentIn(Save).Name}:Available");
    }

    private void CallShowForButton()
    {
        if (IsButtonActive && Save.IsTournamentActive)
            View.OnShow(!Save.EnteredTournament);
    }

    private void TryCallForShow(PrizeItem prize)
    {
        if (!IsButtonActive || !Save.IsTournamentActive)
            return;

        View.OnShow(true);
        sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
        {
            showCase = ShowCase.TournamentClaiming,
            currencyType = ItemType.Currency_Soft,
            amount = prize.Amount,
            sendingPosition = View.Node,
        });
    }

    private void ProcessClick()
    {
        if (viewsManager.IsLoading(SceneViewType.TournamentPopup) && viewsManager.IsLoading(SceneViewType.TournamentReceivePopup))
            return;

        if (Save.IsTournamentActive)
            viewsManager.ShowDialogPopup(SceneViewType.TournamentPopup);
        else if (Save.ReceivedTournament)
            return;
        else
            viewsManager.ShowDialogPopup(SceneViewType.TournamentReceivePopup, rewardSystem.CalculateRewards(1));

        View.SetUnlockedButtonState(false);
    }
}
