/*
 * Carries out a taken store offer: it chooses the items, grants them through IAPManager, locks the
 * offer, marks a first purchase and writes the save. Only then does it send the signals and show
 * the popup, so listeners such as LevelWeaponOfferManager react to a purchase already recorded.
 * Subscriptions and unknown ids end it before anything is granted.
 */
namespace Quorvex.Game.Shop.Offers;

/// <summary>Grants a store offer that the player has taken, locks it and shows what was received.</summary>
public sealed class ApplyOfferCommand : Command<string>
{
    private const string StarterPackId = "starter_pack";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly FirstPurchaseSignal firstPurchase = null!;
    [Inject] private readonly ApplyFirstPurchaseGiftIfNeedSignal ApplyFirstPurchaseGiftSignal = null!;

    public override void Execute(string offerId)
    {
        // A subscription's purchase reaches the screen that sold it, which grants it with its own command.
        if (iapManager.IsSubscriptionOffer(offerId))
            return;

        if (iapManager.GetOfferById(offerId) is not { } offer)
        {
            Debugger.LogError("ApplyOfferCommand -> Execute -> No offer data!");
            return;
        }

        eventsManager.LogIAPBuy();
        eventsManager.LogSpecialEventOfferBuy(offerId, dataManager.SaveInfo.TotalEventLevelsFinished);

        // Chosen before RecordFirstPurchase runs, so the buyer status that selects the items is
        // the one from before this purchase.
        var items = ChooseItems(offer);
        var withoutNoAds = offerId == StarterPackId && !config.StarterPackWithNoAds;
        foreach (var item in items.Where(item => !(withoutNoAds && item.Type == ItemType.NoAds)))
            iapManager.ApplyItem(item, offerId);

        // An offer with neither setting is not locked here. The flag is false for a one-time offer
        // and true for a repeatable one, which with a cooldown of 3600 is locked until an hour
        // from now.
        if (offer.PurchaseOnce || offer.CooldownIfBoughtSeconds > 0)
            iapManager.LockOffer(offerId, !offer.PurchaseOnce, DateManager.Now.AddSeconds(offer.CooldownIfBoughtSeconds));

        RecordFirstPurchase(offer);
        dataManager.SaveAll(false, false);

        // Written at once, even in the first seconds of a start: the store delivers a purchase only once.
        dataManager.SaveToFile(true);
        dataManager.WriteIfRequested();

        playerStatsUpdated.Dispatch();
        weaponStatsUpdated.Dispatch(false);
        offerApplied.Dispatch(offerId);
        // The popup is requested before the gift signal, because the gift looks for a loaded
        // received-items popup to decide whether to wait.
        ShowReceived(items);
        ApplyFirstPurchaseGiftSignal.Dispatch();
    }

    private List<ItemData> ChooseItems(PurchasableOfferData offer)
    {
        if (!config.FirstTimePurchaseInShop || !offer.CanIgnoreIsBuyer)
            return offer.ItemsFor(iapManager.IsBuyer);

        // Read before the offer is recorded, or it would always be true. An existing buyer thus
        // still gets the non-buyer items the first time, and the buyer items from the second time
        // on.
        var takenBefore = dataManager.SaveInfo.BoughtIgnoreIsBuyerOffers.Contains(offer.Id);
        iapManager.RecordPurchase(save => save.BoughtIgnoreIsBuyerOffers.AddUnique(offer.Id));
        return offer.ItemsFor(takenBefore);
    }

    private void RecordFirstPurchase(PurchasableOfferData offer)
    {
        // An offer with no product id for either group costs no store purchase, so taking it does
        // not make the player a buyer.
        if (iapManager.IsBuyer || (string.IsNullOrEmpty(offer.NonBuyerProductId) && string.IsNullOrEmpty(offer.BuyerProductId)))
            return;

        iapManager.RecordPurchase(save => save.IsAnyPurchaseDone = true);
        firstPurchase.Dispatch();
    }

    private void ShowReceived(List<ItemData> items)
    {
        // The piggy bank's popup pays and shows its coins by itself.
        if (items.Exists(item => item.Type == ItemType.PiggyBank))
            return;

        // With the popup already active the items join its waiting list; otherwise a new popup
        // gets its own copy of the list.
        if (viewsManager.CheckIfSceneActiveByName(SceneViewType.ReceivePopup))
            iapManager.ItemsToAddToRecieveScreen.AddRange(items);
        else
            viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, items.ToList());
    }
}
