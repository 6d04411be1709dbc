/*
 * Runs the lose popup from opening to outcome: Init logs the failure, shows an offer paid by
 * tickets or an ad, then waits for a click. The revive path ends in Revive, which dispatches
 * reviveBaseSignal; the no-thanks path ends in Respawn or GiveUp, with a signal of their own. An
 * ad that fails is sent down the no-thanks path too. isShown guards both click handlers, and each
 * ending calls Hide, which clears it, before its signal goes out.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Levels.Popups;

/// <summary>Revives for tickets or an ad; otherwise respawns the soldier on the first states, or gives the state up.</summary>
public sealed class StateLosePopupMediator : BaseScenePopupMediator<StateLosePopupView>
{
    private const string ReviveBaseAdName = "revive_base";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly ProcessStateLoseSignal processStateLoseSignal = null!;
    [Inject] private readonly ReviveBaseSignal reviveBaseSignal = null!;
    [Inject] private readonly RespawnPlayerSignal respawnPlayerSignal = null!;
    [Inject] private readonly OnLandmarkLiberationFailedSignal onLandmarkLiberationFailedSignal = null!;

    private bool isShown;
    private RewardedAdRequest? adRequest;

    /// <summary>
    /// Read afresh at each use, so a click tests the tickets again instead of relying on what Show
    /// found.
    /// </summary>
    private int TicketPrice => config.TicketPricesData.ReviveTickets;

    /// <summary>
    /// A missing camp counts as standing. The state number must lie below the threshold: with a
    /// threshold of 3, state 2 still respawns and state 3 gives up.
    /// </summary>
    private bool RespawnsForFree => gameModel.PlayerCamp is not { IsDestroyed: true } && !config.DisableNothanksReviveOnFirstLevels
        && statesManager.CurrentEnemyStateNum < config.PlayerDeathEnablingStateNum;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(PopupView.OnNoThanksButtonClick, ProcessNoThanksButtonClick);
        Listen(PopupView.OnReviveButtonClick, ProcessReviveButtonClick);
        Show();
        if (GlobalData.I.IsEventLevelActivated)
        {
            eventsManager.LogSpecialEventLevelFailed(
                dataManager.SaveInfo.SelectedSpecialEventDifficultyLevel, statesManager.CurrentEnemyStateWaveNum);
        }
    }

    private void Show()
    {
        adsManager.HideBanner();
        eventsManager.LogWaveEvent(ProgressionStatus.Fail);
        eventsManager.LogLevelFail("");
        isShown = true;
        if (currencyManager.TicketsAvaliable(TicketPrice))
        {
            PopupView.ShowNoRewarded();
            PopupView.SetPrice(TicketPrice);
        }
        else
        {
            PopupView.Show();
        }

        Analytics.RewardedAdSuggested(ReviveBaseAdName);
    }

    /// <summary>
    /// Clears isShown before cancelling, so that a failure reported by the cancel would stop at the
    /// guard in ProcessNoThanksButtonClick.
    /// </summary>
    private void Hide()
    {
        isShown = false;
        adRequest?.Cancel();
        PopupView.Hide();
    }

    private void ProcessReviveButtonClick()
    {
        // A second click while an ad is pending would otherwise request another one.
        if (!isShown || adRequest is { IsPending: true })
            return;

        eventsManager.LogReviveButtonClick();
        if (currencyManager.TicketsAvaliable(TicketPrice))
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, TicketPrice, doSound: true);
            Revive();
        }
        else if (networkManager.RequireConnection())
        {
            // Nothing is granted here: Revive runs only as the callback of a finished ad. Without
            // a connection the popup simply stays open.
            adRequest = adsManager.ShowRewarded(ReviveBaseAdName, PopupView, Revive, ProcessRewardedFailed);
        }
    }

    private void Revive()
    {
        Debugger.ForceLog("StateLosePopup -> ProcessReviveRewardedEnd");
        LogRestart();
        eventsManager.LogReviveFinished();
        Hide();
        reviveBaseSignal.Dispatch();
    }

    private void ProcessRewardedFailed(RewardedAdOutcome outcome)
    {
        // With no ad to be had, or one closed early, the choice is still open.
        if (outcome != RewardedAdOutcome.Failed)
            return;

        Debugger.ForceLog("StateLosePopup -> ProcessReviveRewardedFailed");
        ProcessNoThanksButtonClick();
    }

    private void ProcessNoThanksButtonClick()
    {
        if (!isShown)
            return;

        GlobalData.I.IsDiedInGame = true;
        if (landmarksManager.IsLiberatingActive)
            onLandmarkLiberationFailedSignal.Dispatch();

        // Each switch is tied to its own cause: the first counts only for a dead player, the
        // second only for a destroyed camp.
        if (config.EnableIntersOnPlayerDeath && commonOptions.PlayerView.IsDead
            || config.EnableIntersOnCampDestroyed && gameModel.PlayerCamp is { IsDestroyed: true })
            adsManager.ShowUnskippableInter("no_thanks_inter");

        // Runs ahead of both outcomes, so a free respawn saves as well. With ClearProgressOnDeath
        // the save keeps its earlier record, the same split the view makes when it counts the
        // waves kept.
        if (!config.ClearProgressOnDeath)
            dataManager.SetSaveInfo(false);

        if (RespawnsForFree)
            Respawn();
        else
            GiveUp();
    }

    private void Respawn()
    {
        Hide();
        LogRestart();
        respawnPlayerSignal.Dispatch();
    }

    private void GiveUp()
    {
        if (config.PowerUpAfterDeath)
            dataManager.SetForceShowPowerUp(true);

        // Giving up an event level or a landmark fight takes the player back to the campaign: another try is a new entry.
        GlobalData.I.IsEventLevelActivated = false;
        // Both flags are off before the signal goes out.
        GlobalData.I.LiberationInProgress = false;
        Hide();
        processStateLoseSignal.Dispatch();
        // Cleared only after the dispatch, so a listener running within it can still tell that the
        // fight was at sea.
        statesManager.WaterLevelInProgress = false;
    }

    /// <summary>
    /// Opens a new level and wave start in the log after the failures logged by Show. Revive and
    /// Respawn need it because the fight goes on; GiveUp does not call it.
    /// </summary>
    private void LogRestart()
    {
        eventsManager.LogLevelStart();
        eventsManager.LogWaveEvent(ProgressionStatus.Start);
    }
}
