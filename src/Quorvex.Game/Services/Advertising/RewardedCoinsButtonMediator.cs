/*
 * Runs a repeating offer: wait, show the button, count down, hide it, count the showing as
 * ignored. OnRegister wires the signals and calls Init, at once or after a short wait for the
 * config, and a level start or play start restarts the routine held in cycle. A click pays by
 * tickets straight away or through a rewarded ad; both end in GetReward, which credits the coins,
 * restarts the cycle and pauses the game until the receive popup unloads. When the config makes
 * the button permanent there is no cycle, and StopCycle and RestartCycle do nothing.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Advertising;

/// <summary>Brings the coins button up at intervals, offers more each time it is ignored, and pays when it is taken.</summary>
public sealed class RewardedCoinsButtonMediator : BaseMediator<RewardedCoinsButtonView>
{
    private const string RewardedCoinsAdName = "rewarded_coins_button_ad";
    private const int HotMultiplier = 3;
    private const float ConfigWaitSeconds = 2;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly LevelPlayEndSignal levelPlayEnd = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly ProcessBackToMenuSignal backToMenu = null!;
    [Inject] private readonly ProcessLevelStartSignal levelStart = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;
    [Inject] private readonly SetPauseGameSignal setPauseGame = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;

    private Routine? cycle;
    private int showIndex;
    /// <summary>
    /// Ignored showings counted towards the hot offer. Unlike showIndex, a level start or a reward
    /// leaves it alone; only a hot showing sets it back to 0.
    /// </summary>
    private int countRVUnwatched;
    private bool isHotReward;

    /// <summary>
    /// Both conditions are needed: with inflation on, a delay of 0 still runs the cycle, since the
    /// amount grows from one showing to the next.
    /// </summary>
    private bool IsButtonAlwaysShowing => config.CoinsButtonShowingDelay == 0 && !config.CoinsRvInflation;

    private int TicketPrice => config.TicketPricesData.OpenChestTickets;

    private bool CanPayWithTickets => currencyManager.TicketsAvaliable(TicketPrice);

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(levelStart, OnLevelStart);
        Listen(levelPlayStart, OnLevelStart);
        Listen(levelPlayEnd, StopCycle);
        Listen(backToMenu, StopCycle);
        Listen(hideUi, View.OnHide);
        Listen(showUi, View.OnShow);

        View.HideImmediately();
        // If the config is still not ready after the 2 seconds, Init logs that and goes on with
        // the values there are.
        if (OrvaneGames.Ostrel.Config.Initialized)
            Init();
        else
            Tween.Later(ConfigWaitSeconds, Init).Targeting(View);
    }

    protected override void OnRemove()
    {
        // The routine runs on the injected executor, not on the view, so it is stopped by hand
        // here.
        cycle?.Stop();
        sceneViewUnloaded.RemoveListener(ResumeAfterReceivePopup);
    }

    private void Init()
    {
        // A button that always shows has no countdown, and an empty counter would only look broken.
        View.timer.SetActive(config.UiRvOfferTimerEnable && !IsButtonAlwaysShowing);
        View.SetCoinsAmount(OfferedAmount());
        if (!OrvaneGames.Ostrel.Config.Initialized)
            Debugger.Log("RewardedCoinsButtonMediator -> Config isn't initialized!");

        if (IsButtonAlwaysShowing)
        {
            View.ShowWithFade();
            View.SetTicketsUpgrade(CanPayWithTickets, TicketPrice);
            return;
        }

        OnLevelStart();
        Analytics.RewardedAdSuggested(RewardedCoinsAdName);
    }

    /// <summary>
    /// The hot multiplier comes after the cap, so a capped 300 is offered as 900.
    /// </summary>
    private int OfferedAmount() => RewardedButtonCoinsAmount() * (isHotReward ? HotMultiplier : 1);

    private int RewardedButtonCoinsAmount()
    {
        const string logPrefix = "Calculate rewarded button coins amount, inflation is ";
        if (!config.CoinsRvInflation)
        {
            Log.Info($"{logPrefix}false, so rewarded button coins amount is always {config.RewardedButtonCoinsDefaultAmount}");
            return config.RewardedButtonCoinsDefaultAmount;
        }

        var state = statesManager.CurrentEnemyStateNum;
        // States past the table use its last row: with 10 rows, state 14 reads row 9. The table
        // must have a row, as Math.Clamp throws when its upper bound is -1.
        var row = config.CoinsButtonStateInfos[Math.Clamp(state, 0, config.CoinsButtonStateInfos.Count - 1)];
        var (first, cap) = (row.CoinsMinMaxRange.X, row.CoinsMinMaxRange.Y);
        // With a range of 100 to 300 and an increment of 50, the first showing offers 100, the
        // fourth 250, and the sixth stops at 300 instead of 350.
        var amount = Math.Min(first + row.StateIncrement * showIndex, cap);
        Log.Info(
            $"{logPrefix}true, rewarded button coins will be {amount}, StateIncrement: {row.StateIncrement}, current level: {state}, "
            + $"coins min max range: {first} - {cap}, show button index: {showIndex}");
        return amount;
    }

    private void OnLevelStart()
    {
        if (statesManager.CurrentEnemyStateNum == 0)
            return;

        ResetShowTimes();
        RestartCycle();
    }

    private void ResetShowTimes() => showIndex = 0;

    private void RestartCycle()
    {
        // Without this stop, the old routine would go on beside the new one and both would drive
        // the view.
        StopCycle();
        if (!IsButtonAlwaysShowing)
            cycle = executor.StartCoroutine(RunCycle());
    }

    private void StopCycle()
    {
        if (IsButtonAlwaysShowing)
            return;

        cycle?.Stop();
        cycle = null;
        View.HideImmediately();
        View.ResetFillImage();
    }

    private IEnumerator<Wait> RunCycle()
    {
        while (true)
        {
            yield return Wait.Seconds((float)config.CoinsButtonShowingDelay);
            var seconds = (float)config.CoinsButtonShowingTime;
            Appear(seconds);
            yield return Wait.For(CountDown(seconds));

            View.ResetFillImage();
            View.HideWithFade();
            // Reached only when the countdown runs out; a click that pays or a level end stops the
            // routine earlier, so that showing is not counted as ignored.
            showIndex++;
            countRVUnwatched++;
        }
    }

    private void Appear(float seconds)
    {
        // Must come before OfferedAmount, which reads the hot flag. With a threshold of 3, three
        // ignored showings make the fourth hot; that sets the count to 0, so the next hot one is
        // the seventh.
        if (config.UiRvOfferHotEnable)
            SetHotChest(countRVUnwatched >= config.UiRvOfferHotThreshold);

        View.SetCoinsAmount(OfferedAmount());
        View.ShowWithFade();
        View.DrainFill(seconds);
        View.SetTicketsUpgrade(CanPayWithTickets, TicketPrice);
        if (CanPayWithTickets)
            View.buttonLoading.SetLoading(false);
        else
            View.SetUpAndShowLoading(adsManager);
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        // Each frame takes its time off first, so a full minute reads 59 from the first frame on.
        for (var shown = -1; seconds > 0;)
        {
            seconds -= Time.Delta;
            // A long last frame can take the seconds well below 0, and the label must not show a
            // negative number.
            var whole = Math.Max(0, (int)seconds);
            if (shown != whole)
                View.SetSecondsLeft(shown = whole);
            yield return Wait.Frame;
        }
    }

    private void SetHotChest(bool isHot)
    {
        isHotReward = isHot;
        View.SetHotChest(isHot);
        if (isHot)
            countRVUnwatched = 0;
    }

    private void ProcessClick()
    {
        // Fixed before anything is reset: GetReward sets showIndex to 0, and the ad's callback
        // pays this amount however long the ad takes.
        var amount = OfferedAmount();
        if (CanPayWithTickets)
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, TicketPrice, doSound: true);
            GetReward(amount);
        }
        else if (networkManager.RequireConnection())
        {
            // A permanent button stays on screen through StopCycle, so this is what blocks a
            // second click during the ad.
            View.Button.Interactable = false;
            StopCycle();

            // The request answers for this ad alone, a failure or an early close included, so the button always comes back.
            adsManager.ShowRewarded(RewardedCoinsAdName, View, () => GetReward(amount), ProcessRewardedFailed);
        }
    }

    private void ProcessRewardedFailed()
    {
        View.Button.Interactable = true;
        Log.Info("RewardedCoinsButtonMediator -> Rewarded video failed!");
        // The show count is kept, so a failed ad does not lower the next offer.
        RestartCycle();
    }

    private void GetReward(int amount)
    {
        View.Button.Interactable = true;
        View.SetTicketsUpgrade(CanPayWithTickets, TicketPrice);

        var flow = new EventFlowInfo(
            CurrencyFlowItemType.RewardedAd, EventsManager.RewardedCoinsButtonFlowId, ResourceFlowReason.RewardedVideoAd);
        currencyManager.AddCurrency(CurrencyType.Soft, amount, saveImmediately: true, doSound: true, eventInfo: flow);
        if (dataManager.IsCombat)
            dataManager.AddCurrencyToDefault(CurrencyType.Soft, amount);

        ResetShowTimes();
        RestartCycle();

        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, new List<ItemData> { new(ItemType.Currency_Soft, "", amount) });
        setPauseGame.Dispatch(true);
        sceneViewUnloaded.AddListener(ResumeAfterReceivePopup);
    }

    private void ResumeAfterReceivePopup(SceneViewInfo unloaded)
    {
        // The signal also carries other scene views; only the popup's own unload ends the pause
        // and drops the listener.
        if (unloaded.Type != SceneViewType.ReceivePopup)
            return;

        sceneViewUnloaded.RemoveListener(ResumeAfterReceivePopup);
        setPauseGame.Dispatch(false);
    }
}
