namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>
/// Closes an event level: pays the difficulty's win items, unlocks the next difficulty and ends the event level. The items are
/// paid once the popup is up, or at the latest when it closes, so that a quick close or a reload cannot lose them.
/// </summary>
[Mediates(typeof(EventWinPopUpView))]
public sealed class EventWinPopUpMediator : StateWinPopupMediator
{
    [Inject] private readonly SpecialEventManager specialEventManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;

    private bool winItemsPaid;
    private bool isHiding;

    private EventWinPopUpView EventView => (EventWinPopUpView)PopupView;

    private List<ItemData>? WinItems => specialEventManager.CurrentDifficultyInfo?.GetStateWinItems();

    protected override void OnRegister()
    {
        base.OnRegister();
        if (WinItems is { } items)
            EventView.InitEventRewardValues(items);
        else
            Debugger.LogError("EventWinPopUpMediator => OnRegister => CurrentDiffucultyInfo == null");

        if (GlobalData.I.IsEventLevelActivated)
        {
            eventsManager.LogSpecialEventLevelFinished(DataManager.SaveInfo.SelectedSpecialEventDifficultyLevel);
            DataManager.IncrementEventLevelsFinished();
        }
    }

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(PopupView.OnShown, ProcessPopupShown);
    }

    // Pays nothing: the win items are paid once the popup is up. The input stays blocked while it closes, as the base's does.
    protected override void SendRewards() => BlockInput = true;

    protected override IEnumerator<Wait> MoneyReceiveDelayCoroutine(IEnemyState state)
    {
        yield return Wait.RealSeconds(PopupView.moneyReceiveDelay);
        PayWinItems(PopupView.soundDelayAfterMoneyReceive, "MoneyReceiveDelayCoroutine");
    }

    /// <summary>The reward button pays the win items a second time.</summary>
    protected override bool ApplyRewardedAdReward()
    {
        if (WinItems is not { } items)
        {
            Debugger.LogError("EventWinPopUpMediator => ApplyRewardedAdReward => CurrentDiffucultyInfo == null");
            return false;
        }

        foreach (var item in items)
        {
            CurrencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, true, true);
            Fly(item);
        }

        BlockInput = true;
        After(Wait.RealSeconds(PopupView.timeBeforeHideAfterFlyingCurrencies), Hide);
        return false;
    }

    protected override void ProcessRewardedEnd()
    {
        ApplyRewardedAdReward();
        PopupView.DisableRewardButton();
    }

    protected override void Hide()
    {
        if (isHiding)
            return;

        isHiding = true;
        PayWinItems(0, "Hide");

        // The event pays its own items, not the state's, so nothing of the state's reward is left to restore.
        if (Config.RestoreWinReward)
            DataManager.SetStateToRestore(new SavedStateReward());

        GlobalData.I.IsEventLevelActivated = false;
        base.Hide();
    }

    private void ProcessPopupShown()
    {
        coroutineExecutor.StartCoroutine(MoneyReceiveDelayCoroutine(WinState));
        specialEventManager.ProcessEventLevelFinished();
        if (WinItems is { } items)
            items.ForEach(Fly);
        else
            Debugger.LogError("EventWinPopUpMediator => ProcessPopupShown => CurrentDiffucultyInfo == null");
    }

    private void PayWinItems(float soundDelay, string step)
    {
        if (winItemsPaid)
            return;

        if (WinItems is not { } items)
        {
            Debugger.LogError($"EventWinPopUpMediator => {step} => CurrentDiffucultyInfo == null");
            return;
        }

        winItemsPaid = true;
        foreach (var item in items)
            CurrencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, true, true, soundDelay);
    }

    private void Fly(ItemData item) => sendFlyingCurrency.Dispatch(
        new FlyingCurrencyModel { showCase = ShowCase.WinScreen, currencyType = item.Type, amount = item.Amount });
}
