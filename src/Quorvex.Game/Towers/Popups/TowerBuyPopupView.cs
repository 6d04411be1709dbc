/*
 * Pairs the list view, which supplies its entry template and special towers, with a mediator that
 * handles the two outcomes of a purchase. A paid one is logged as currency spent, and one the
 * player cannot afford leads to the shop.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Towers.Popups;

/// <summary>The buy popup as a list, where one tap buys.</summary>
public sealed class TowerBuyPopupView : BaseTowerBuyPopupView
{
    protected override Prefabs EntryTemplate => Prefabs.TowerPanel;

    protected override List<TowerInfo> SpecialTowersIn(TowerOptions options) => options.SpecialOfferTowers;
}

/// <summary>Reports purchases from the list, and sends a player who is short to the shop.</summary>
public sealed class TowerBuyPopupMediator : BaseTowerBuyPopupMediator<TowerBuyPopupView>
{
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;

    protected override void OnPaid(TowerOffer offer, CurrencyInfo price)
    {
        // A price of 0 moves no currency, so there is no flow to log.
        if (price.Amount <= 0)
            return;

        var itemType = offer.IsLocked ? CurrencyFlowItemType.TowerUnlock : CurrencyFlowItemType.TowerBuy;
        var flow = new EventFlowInfo(itemType, offer.Tower.Id, ResourceFlowReason.Progression);
        eventsManager.LogCurrencyFlowEvent(ResourceFlowType.Sink, price.Type, price.Amount, flow);
    }

    protected override void OnNotEnough(CurrencyInfo price)
    {
        // Returns before hiding, so the list stays open when there is no shop to go to.
        if (!statsHelper.ShopCanBeOpened())
            return;

        View.Hide();
        // The shop opens at the currency that was short: hard for a hard price, soft for any
        // other.
        var start = price.Type == CurrencyType.Hard ? ScrollStartPointType.HardCurrency : ScrollStartPointType.SoftCurrency;
        viewsManager.ShowDialogPopup(SceneViewType.ShopPopup, new ShowShopPopupModel { StartPointType = start });
    }
}
