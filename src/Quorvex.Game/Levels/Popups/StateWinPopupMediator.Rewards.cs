using System.Globalization;
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Levels.Popups;

public partial class StateWinPopupMediator
{
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrencySignal = null!;
    [Inject] private readonly AddPlayerXpSignal addPlayerXpSignal = null!;

    private ItemData[]? RewardItems => WinPopups.ListsItems(WinState, Config) ? WinState.WinRewards : null;

    private EventFlowInfo StateWinFlow => new(
        CurrencyFlowItemType.StateWin,
        (StatesManager.CurrentEnemyStateNum - 1).ToString(CultureInfo.InvariantCulture),
        ResourceFlowReason.Progression);

    /// <summary>Flies the base reward to the counters; it is credited when it gets there.</summary>
    protected virtual void SendRewards()
    {
        BlockInput = true;

        // The parts are paid here and now; the classic form pays none.
        TakeOffRewardToRestore(RewardKinds.Parts);
        coroutineExecutor.StartCoroutine(MoneyReceiveDelayCoroutine(WinState));
        if (RewardItems is not { } items)
        {
            Fly(ShowCase.WinScreen, ItemType.Currency_Soft, WinState.WinRewardAmount, null);
            return;
        }

        foreach (var (item, cell) in items.Zip(PopupView.CurrencyRewards))
        {
            if (item.IsFlyingCurrencys())
                Fly(ShowCase.RewardedButton, item.Type, item.Amount, cell.Node);
            else if (item.Type == ItemType.Parts)
                partsManager.AddPartAmount(item.GetPartType(), item.Amount, overrideAmount: false, overrideCombat: false);
        }
    }

    /// <summary>Takes what has just been paid off the reward left to restore, in the write that holds the pay.</summary>
    protected void TakeOffRewardToRestore(RewardKinds paid) => DataManager.TakeOffRewardToRestore(WinState.Id, paid);

    /// <summary>Runs on the executor, so that it outlives the popup.</summary>
    protected virtual IEnumerator<Wait> MoneyReceiveDelayCoroutine(IEnemyState state)
    {
        // After these states the game may reload, which would end this routine unpaid.
        if (state.Id != StateIds.WaterLevel && !StatesManager.IsLastState(state))
            yield return Wait.RealSeconds(PopupView.moneyReceiveDelay);

        if (RewardItems is { } items)
            Array.ForEach(items, Credit);
        else
            CurrencyManager.AddCurrency(CurrencyType.Soft, state.WinRewardAmount, true, true, PopupView.soundDelayAfterMoneyReceive, StateWinFlow);

        TakeOffRewardToRestore(RewardKinds.Currencies);
    }

    /// <summary>Pays the coins a second time. Returns whether that opened the receive popup.</summary>
    protected virtual bool ApplyRewardedAdReward()
    {
        var flow = RewardItems is null ? StateWinFlow : null;
        var sums = RewardItems?.Where(item => item.Type == ItemType.Currency_Soft).Select(item => item.Amount).ToList()
            ?? [WinState.WinRewardAmount];
        foreach (var coins in sums)
        {
            CurrencyManager.AddCurrency(CurrencyType.Soft, coins, true, true, 0, flow);
            ViewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, new List<ItemData> { new(ItemType.Currency_Soft, "", 2 * coins) });
        }

        return sums.Count > 0;
    }

    private void Credit(ItemData item)
    {
        if (ItemData.IsCurrencyItemType(item.Type))
            CurrencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, doSound: true);
        else if (item.Type == ItemType.Xp)
            addPlayerXpSignal.Dispatch(item.Amount);
    }

    private void Fly(ShowCase showCase, ItemType type, int amount, Node? from) => sendFlyingCurrencySignal.Dispatch(
        new FlyingCurrencyModel { showCase = showCase, currencyType = type, amount = amount, sendingPosition = from });
}
