namespace Quorvex.Game.Shop.Offers;

/// <summary>Grants a subscription. Every subscription removes the ads; none is locked or makes the player a buyer.</summary>
public sealed class ApplySubscriptionCommand : Command<BaseOfferData>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly ApplyFirstPurchaseGiftIfNeedSignal ApplyFirstPurchaseGiftSignal = null!;

    public override void Execute(BaseOfferData data)
    {
        eventsManager.LogSubscriptionBuy(data.Id);
        iapManager.RecordPurchase(save => save.AppliedSubscriptions.AddUnique(data.Id));

        var items = data.ItemsFor(iapManager.IsBuyer).ToList();
        foreach (var item in items)
            iapManager.ApplyItem(item, data.Id);

        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, items);
        iapManager.GrantNoAds();

        // The balances are copied into the record too, or tickets granted here would wait for the next coin to be written.
        dataManager.SaveAll(false, false);
        dataManager.SaveToFile(true);
        dataManager.WriteIfRequested();

        playerStatsUpdated.Dispatch();
        offerApplied.Dispatch(data.Id);
        ApplyFirstPurchaseGiftSignal.Dispatch();
    }
}
