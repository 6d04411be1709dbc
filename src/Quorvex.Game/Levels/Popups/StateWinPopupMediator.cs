/*
 * Takes a won state, passed in as the scene parameter, from display through payment to whatever
 * follows. Show fills the view and offers to double the coins for tickets or an ad. Both the
 * doubled and the plain path go through SendRewards, which sets BlockInput against a second
 * payment, and then reach Hide. Hide opens the chest if the view holds one, and ProcessPopupHide
 * then closes the popup and leads to a new weapon or the follow-up signal. Waits for another popup
 * hang on onSceneViewUnloadedSignal.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Levels.Popups;

/// <summary>Pays a won state's reward, once, and hands over to the chest, the new weapon and the logic after a win.</summary>
public partial class StateWinPopupMediator : BaseScenePopupMediator<StateWinPopupView>
{
    private const string AdditionalRewardedName = "additional_rewarded_name";
    private const string StateCompleteInterName = "interstitial_state_complete";

    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly ShowUpgradeTutorialWhenPossibleSignal showUpgradeTutorialWhenPossibleSignal = null!;
    [Inject] private readonly ContinueStateWinPostPopupLogicSignal continueStateWinPostPopupLogicSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;

    [Inject] private readonly WonChest wonChest = null!;

    private RewardedAdRequest? adRequest;

    [Inject]
    protected CurrencyManager CurrencyManager { get; private set; } = null!;

    [Inject]
    protected DataManager DataManager { get; private set; } = null!;

    [Inject]
    protected RemoteConfigOptions Config { get; private set; } = null!;

    [Inject]
    protected StatesManager StatesManager { get; private set; } = null!;

    /// <summary>
    /// Set by Show before the view is filled; the payment, chest and weapon steps all read it, so
    /// none may run earlier.
    /// </summary>
    protected IEnemyState WinState { get; private set; } = null!;

    /// <summary>Set once the reward has been sent.</summary>
    protected bool BlockInput { get; set; }

    private int TicketPrice => Config.TicketPricesData.DoubleRewardTickets;

    protected override void Init(object? sceneParameters)
    {
        BlockInput = false;
        base.Init(sceneParameters);
        Listen(PopupView.OnNoThanksButtonClick, ProcessNoThanksButtonClick);
        Listen(PopupView.OnRewardButtonClick, ProcessRewardButtonClick);
        // Without a state there is nothing to pay, so the popup is not shown and only the error is
        // logged.
        if (sceneParameters is IEnemyState state)
            Show(state);
        else
            Debugger.LogError("StateWinPopupMediator -> Enemy state ss NULL!");
    }

    protected override void Remove()
    {
        adRequest?.Cancel();
        ShowInterstitialIfDue();
        // The counter has already moved past the won state: a setting of 4 matches the win that
        // raised the counter to 4.
        if (!Config.EnableMenu && Config.UpgradeTutorialShowingStateNum == StatesManager.CurrentEnemyStateNum
            && !DataManager.IsDone(TutorialType.Upgrade))
            showUpgradeTutorialWhenPossibleSignal.Dispatch();
    }

    protected virtual void ProcessRewardedEnd()
    {
        Log.Info("User finished to watch ad successfully");
        SendRewards();
        // With a plain reward of 100, SendRewards has the first 100 credited and this call pays
        // 100 more, while the receive popup names 200. If that popup opened, Hide waits for it to
        // unload; a reward list without coins opens none, so Hide runs at once.
        if (ApplyRewardedAdReward())
            AfterUnloadOf(SceneViewType.ReceivePopup, Hide);
        else
            Hide();
    }

    /// <summary>
    /// Opens the chest, if there is one. What is left to restore loses each kind in the frame that pays it, not here: the
    /// coins may still be on their way, and the chest is granted only once its screen opens.
    /// </summary>
    protected virtual void Hide()
    {
        if (PopupView.Chest is not { } chest)
        {
            // With no chest to grant, its kind is struck off here so that it does not stay among
            // the rewards to restore.
            TakeOffRewardToRestore(RewardKinds.Chest);
            ProcessPopupHide();
            return;
        }

        // Listens before opening, so that the unload cannot be missed.
        AfterUnloadOf(SceneViewType.ChestReceivePopup, ProcessPopupHide);
        wonChest.Open(chest, WinState.Id);
    }

    protected virtual void ProcessPopupHide()
    {
        PopupView.Hide();
        // The weapon popup takes WinState along in its model; the follow-up signal is dispatched
        // from here only when no weapon is due.
        if (NewlyUnlockedWeapon() is { } weapon)
            ViewsManager.ShowDialogPopup(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = weapon, WinState = WinState });
        else
            continueStateWinPostPopupLogicSignal.Dispatch(WinState);
    }

    private void Show(IEnemyState state)
    {
        adsManager.HideBanner();
        WinState = state;
        // Must precede the showing, as it draws the chest and fills in the reward texts.
        PopupView.InitStateValues(state);
        if (CurrencyManager.TicketsAvaliable(TicketPrice))
        {
            PopupView.ShowNoRewarded();
            PopupView.SetPrice(TicketPrice);
        }
        else
        {
            PopupView.Show();
        }

        Analytics.RewardedAdSuggested(AdditionalRewardedName);
    }

    private void ProcessRewardButtonClick()
    {
        if (BlockInput || adRequest is { IsPending: true })
            return;

        Log.Info("Process reward button clicked");
        if (!CurrencyManager.TicketsAvaliable(TicketPrice))
        {
            if (networkManager.RequireConnection())
                adRequest = adsManager.ShowRewarded(AdditionalRewardedName, PopupView, ProcessRewardedEnd, ProcessRewardedFailed);

            // The ad path pays later, in ProcessRewardedEnd, and must not fall through to the
            // ticket payment.
            return;
        }

        // Goes first because it sets BlockInput, which turns away further clicks during the
        // remaining steps.
        SendRewards();
        ApplyRewardedAdReward();
        CurrencyManager.RemoveCurrency(CurrencyType.Ticket, TicketPrice, doSound: true);
        Hide();
    }

    /// <summary>
    /// Nothing has been paid at this point and BlockInput is still false, so the player can still
    /// choose either button.
    /// </summary>
    private static void ProcessRewardedFailed(RewardedAdOutcome outcome)
    {
        // Closing an ad early, or being offline, is no fault of the game's.
        if (outcome == RewardedAdOutcome.Failed)
            Log.Error("StateWinPopupMediator -> Rewarded video failed!");
    }

    private void ProcessNoThanksButtonClick()
    {
        if (BlockInput)
            return;

        Log.Info("No thanks clicked");
        // A pending ad is cancelled before paying, since its completion would call SendRewards
        // again.
        adRequest?.Cancel();
        SendRewards();
        // With the view's default values the popup hides after 1.2 seconds, just behind the
        // delayed credit at 1.1.
        After(Wait.RealSeconds(PopupView.timeBeforeHideAfterFlyingCurrencies), Hide);
    }

    private void AfterUnloadOf(SceneViewType type, Action action)
    {
        Listen(onSceneViewUnloadedSignal, OnUnloaded);

        void OnUnloaded(SceneViewInfo closed)
        {
            if (closed.Type != type)
                return;

            // Removed before the action runs, so it fires once; the action may itself wait for
            // another view, as Hide does for the chest.
            onSceneViewUnloadedSignal.RemoveListener(OnUnloaded);
            action();
        }
    }

    /// <summary>
    /// Gives the first match in config order, so at most one weapon per win. A weapon with
    /// UnlockStateNum 5 qualifies at order 5 and at later ones, until the save holds its id.
    /// </summary>
    private WeaponInfo? NewlyUnlockedWeapon() => Config.EnableMenu
        ? null
        : Config.Weapons.Find(weapon => weapon.UnlockAfterState && weapon.UnlockStateNum <= WinState.Order
            && !DataManager.SaveInfo.SavedWeaponInfos.Exists(saved => saved.Id == weapon.Id));

    private void ShowInterstitialIfDue()
    {
        // A rule row with StateFinish set takes precedence; with no row, or one without it, the
        // config switch decides. At most one ad is requested.
        if (adsManager.TryGetRuleRow(out var row) && row is { StateFinish: true })
            adsManager.ShowUnskippableInter(row is ISRVParameters ? "attack_finish" : StateCompleteInterName);
        else if (Config.EnableIntersOnStateWinNoThanks)
            adsManager.ShowUnskippableInter(StateCompleteInterName);
    }
}
