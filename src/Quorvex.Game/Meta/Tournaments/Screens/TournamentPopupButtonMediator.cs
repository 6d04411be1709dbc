/*
 * Keeps the tournament button in line with the tournament's state. OnButtonRegister subscribes to
 * the signals for start, pending, end and completed goals, then sets the button up from the save.
 * The signals show or hide the button later on, and a completed goal also sends coins flying from
 * it. ProcessClick reads the save again to decide which popup to open.
 */
namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>Shows the tournament button once the player has come far enough, and opens the leaderboard or, after the end, the prizes.</summary>
public sealed class TournamentPopupButtonMediator : HudPopupButtonMediator<TournamentPopupButtonView>
{
    [Inject] private readonly TournamentStartedSignal tournamentStarted = null!;
    [Inject] private readonly TournamentEndedSignal tournamentEnded = null!;
    [Inject] private readonly TournamentPendingSignal tournamentPending = null!;
    [Inject] private readonly GoalCompletedSignal goalCompleted = null!;
    [Inject] private readonly RewardSystem rewardSystem = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly EventsManager eventsManager = null!;

    protected override bool IsFeatureEnabled => config.EnableTournaments;

    protected override int ShowingStateNum => config.StartingFromLevel;

    private SaveInfo Save => dataManager.SaveInfo;

    protected override void OnButtonRegister()
    {
        // CallShowForButton checks the save, so the tournament must already be marked active there
        // when this signal arrives, or the call shows nothing.
        Listen(tournamentStarted, () =>
        {
            View.RestartTimer();
            CallShowForButton();
        });
        Listen(tournamentPending, CallHideForButton);
        Listen(tournamentEnded, TryCallForHide);
        Listen(goalCompleted, TryCallForShow);

        View.SetUnlockedButtonState(true);
        if (!Save.IsTournamentActive)
            View.OnHide();

        // The list check also keeps CurrentIn from being asked for a tournament when none is
        // configured.
        if (IsButtonActive && config.TournamentInfos is [_, ..])
            eventsManager.LogTournamentAvaliable($"Tournaments:Tournament_{config.TournamentInfos.CurrentIn(Save).Name}:Available");
    }

    protected override bool ShowsAtLevelStart => IsButtonActive && Save.IsTournamentActive;

    protected override void CallShowForButton()
    {
        if (ShowsAtLevelStart)
            View.OnShow(!Save.EnteredTournament);
    }

    private void TryCallForShow(PrizeItem prize)
    {
        // Kills still complete goals between tournaments. RewardSystem has paid the coins by then,
        // so returning here skips only the button and the flying coins.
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

    private void TryCallForHide(List<PrizeItem> prizes) => View.OnHide();

    protected override void ProcessClick()
    {
        if (viewsManager.IsLoading(SceneViewType.TournamentPopup) && viewsManager.IsLoading(SceneViewType.TournamentReceivePopup))
            return;

        // A running tournament opens the leaderboard. After it, the prize popup opens with prizes
        // worked out at the moment of the click, unless they have been received already.
        if (Save.IsTournamentActive)
            viewsManager.ShowDialogPopup(SceneViewType.TournamentPopup);
        else if (Save.ReceivedTournament)
            return;
        else
            viewsManager.ShowDialogPopup(SceneViewType.TournamentReceivePopup, rewardSystem.CalculateRewards(1));

        // Reached only when a popup has been requested; the early returns leave the button's state
        // as it was.
        View.SetUnlockedButtonState(false);
    }
}
