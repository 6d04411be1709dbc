/*
 * Decides when the player may ride the mech and for how long. OnRegister binds the view's buttons
 * and the game's signals to the handlers here. The free trial and the ad trial both mark
 * themselves used through Record, ask for mounting through mountRobot and run the same timer. When
 * it runs out, OnActivationTimeUp either offers the ad trial on the time-up panel or has the
 * player dismounted, and after both trials it opens the shop's offer. A mech held from the shop is
 * exempt from the timer.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Companions.Mech;

/// <summary>Runs the mech's two trials, a free one and one for an ad, each for 30 seconds of fighting.</summary>
public sealed class PlayerRobotMediator : BaseMediator<PlayerRobotView>
{
    private const string MECH_OFFER_ID = "mech_offer";
    private const string MECH_ACTIVATION_EXTEND = "mecha_extend";
    private const float ActivationDuration = 30;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly MountRobotSignal mountRobot = null!;
    [Inject] private readonly UnmountRobotSignal unmountRobot = null!;
    [Inject] private readonly SetPauseGameSignal setPauseGame = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffect = null!;
    [Inject] private readonly OnStateChangedSignal stateChanged = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;

    /// <summary>
    /// True from StartActivationTimer until the time is up; while it is set, requests for either
    /// trial are turned down.
    /// </summary>
    private bool isTimerRunning;

    private SaveInfo Save => dataManager.SaveInfo;

    private int StateNum => statesManager.CurrentEnemyStateNum;

    protected override void OnRegister()
    {
        // Switched off in the config, the mech is hidden and nothing is listened to, so no handler
        // below runs.
        if (!config.PlayerRobotEnabled)
        {
            View.Node.SetActive(false);
            return;
        }

        // The listener is given the view's own list, the one targets are picked from; the
        // enemyDead handler below takes the dead out of it.
        View.Init(new EnemiesInRangeListener(View.EnemiesInAttackRange));
        Listen(View.OnTryFreeClicked, TryFreeActivation);
        Listen(View.OnRvClicked, () => TryExtendWithExtendRv(isFromTimeUp: false));
        Listen(View.OnExtendRvClicked, () => TryExtendWithExtendRv(isFromTimeUp: true));
        Listen(View.OnCloseExtendClicked, CloseTimeUpPanel);
        Listen(enemyDead, enemy => View.EnemiesInAttackRange.Remove(enemy));
        Listen(startAttack, OnAttackStarted);
        Listen(mountRobot, () => View.SetRobotActive(true));
        Listen(startStateWinEffect, OnWinEffectStarted);
        Listen(stateChanged, state => View.MoveMechToPoint(state));
        Listen(sceneViewLoaded, OnSceneViewLoaded);
        Listen(sceneViewUnloaded, OnSceneViewUnloaded);
        if (StateNum < View.UnlockStateNum && !View.IsHeld)
            View.SetRobotActive(false);

        eventsManager.LogMechAvaliable($"MechOffer:Mech_{StateNum} state:Available");
        Analytics.RewardedAdSuggested(MECH_ACTIVATION_EXTEND);
    }

    private void TryFreeActivation()
    {
        if (Save.isFirstTrialActivationUsed || isTimerRunning)
            return;

        Record(save => save.isFirstTrialActivationUsed = true);
        mountRobot.Dispatch();
        View.CloseOfferPanel();
        eventsManager.LogMechOpened($"MechOffer:Mech_{StateNum} state:FreeActivation");
        // Without a combat save the mech is mounted but its time is not yet running;
        // OnAttackStarted starts it with the next attack.
        if (dataManager.CombatSaveInfo is not null)
            StartActivationTimer();
    }

    private void TryExtendWithExtendRv(bool isFromTimeUp)
    {
        if (!Save.isFirstTrialActivationUsed || isTimerRunning)
            return;

        if (!networkManager.RequireConnection())
            return;

        View.CloseTimeUpPanel();
        adsManager.ShowRewarded(MECH_ACTIVATION_EXTEND, View, ProcessRewardedEnd, outcome => OnNotRewarded(outcome, isFromTimeUp));
    }

    private void ProcessRewardedEnd()
    {
        Record(save => save.isSecondTrialActivationUsed = true);
        mountRobot.Dispatch();
        // Unlike in the free trial, the time starts at once even without a combat save.
        StartActivationTimer();
        eventsManager.LogMechRV($"MechOffer:FreeTrialRV_{StateNum} state:RVActivation");
        setPauseGame.Dispatch(false);
    }

    private void OnNotRewarded(RewardedAdOutcome outcome, bool isFromTimeUp)
    {
        // The time-up panel has paused the game with the player inside; he must get out whatever became of the ad.
        if (isFromTimeUp)
            CloseTimeUpPanel();
        else if (outcome == RewardedAdOutcome.Failed)
            View.DeactivateRobot();

        if (outcome == RewardedAdOutcome.Failed)
            eventsManager.LogMechRV($"MechOffer:FreeTrialRV_{StateNum} state:RVFailed");
    }

    // A trial stays used even when the fight is lost.
    private void Record(Action<SaveInfo> change)
    {
        change(dataManager.DefaultSaveInfo);
        if (dataManager.CombatSaveInfo is { } combat)
            change(combat);

        dataManager.CheckAndSaveToFile(false);
    }

    private void OnAttackStarted()
    {
        if ((Save.isFirstTrialActivationUsed || Save.isSecondTrialActivationUsed) && View.IsActive && !isTimerRunning)
            StartActivationTimer();

        // The state number may have risen since the mech was mounted, and the damage depends on
        // it.
        View.UpdateDamage();
    }

    // On the shared executor, because the mech is switched off along with its rider while the menu is open.
    private void StartActivationTimer()
    {
        if (View.IsHeld)
            return;

        isTimerRunning = true;
        executor.After(Wait.Seconds(ActivationDuration), OnActivationTimeUp);
    }

    private void OnActivationTimeUp()
    {
        // Cleared before the panel is shown, since its ad button leads to TryExtendWithExtendRv,
        // which refuses while a timer runs.
        isTimerRunning = false;
        // Bought while the trial ran: the player stays mounted.
        if (View.IsHeld)
            return;

        // After the free trial alone the panel asks about an ad; after both, the player is put out
        // and the shop's offer opens. If the view is not live, the free trial ends in plain
        // dismounting, with neither panel nor offer.
        if (Save.isFirstTrialActivationUsed && !Save.isSecondTrialActivationUsed && View.IsLive)
        {
            View.ShowTimeUpPanel();
            return;
        }

        CloseTimeUpPanel();
        if (Save.isFirstTrialActivationUsed && Save.isSecondTrialActivationUsed)
            viewsManager.ShowDialogPopup(SceneViewType.MechOfferPopup, iapManager.FindOfferData(MECH_OFFER_ID));
    }

    private void CloseTimeUpPanel()
    {
        View.CloseTimeUpPanel();
        setPauseGame.Dispatch(false);
        // Comes before the move, because MoveMechToPoint does nothing while the view is still
        // active.
        unmountRobot.Dispatch();
        // When the player's state is not an enemy state the cast gives null, and the mech stays
        // where it is.
        View.MoveMechToPoint(statesManager.GetCurrentPlayerState() as IEnemyState);
    }

    private void OnWinEffectStarted()
    {
        // An unmounted mech disappears for the win effect; OnSceneViewUnloaded brings it back when
        // the win popup closes, if the unlock state has been reached.
        if (!View.IsActive)
            View.SetRobotActive(false);
    }

    private void OnSceneViewLoaded(SceneViewInfo info)
    {
        if (info.Type == SceneViewType.MechOfferPopup)
            View.CloseOfferPanel();
    }

    private void OnSceneViewUnloaded(SceneViewInfo info)
    {
        if (info.Type == SceneViewType.MechOfferPopup)
            eventsManager.LogMechClosed($"MechOffer:Mech_{StateNum} state:PopupClosed:Closed");
        else if (info.Type is SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW && StateNum >= View.UnlockStateNum)
            View.SetRobotActive(true);
    }
}
