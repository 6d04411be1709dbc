/*
 * Runs a coin pack's button through one refresh, UpdateOffer, which looks the record up by
 * OfferId, keeps it in offerData and pushes price, amount and lock state to the view. Setup, an
 * applied offer, a change in waiting traits and the first purchase lead to that refresh. A click
 * buys by the id of the record kept there, so a refresh must have found one first.
 */
namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>Sells a coin pack for hard currency and keeps its price, its amount and its cooldown on show.</summary>
public sealed class SoftCurrencyPurchaseButtonMediator : BaseNoStorePurchaseButtonMediator<SoftCurrencyPurchaseButtonView>
{
    [Inject] private readonly ShopPurchases purchases = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;

    private InnerOfferData? offerData;

    /// <summary>
    /// Null when the view's offer is of another type; the cooldown write in UpdateOffer is then
    /// skipped.
    /// </summary>
    private SoftCurrencyOffer? Offer => View.offer as SoftCurrencyOffer;

    protected override void InitData()
    {
        UpdateOffer();
        Listen(offerApplied, UpdateOffer);
        ListenToWaitingTraits(UpdateOffer);
    }

    protected override void ProcessFirstPurchase() => UpdateOffer();

    /// <summary>A short balance only shakes the price; a purchase refreshes the button through the applied signal.</summary>
    protected override void ProcessClick()
    {
        if (offerData is null)
        {
            Debugger.LogError("SoftCurrencyPurchaseButtonMediator -> No purchased offer data!", View.Node.Name);
            return;
        }

        if (!purchases.BuySoftPack(offerData.Id))
            View.NotEnoughMoneyAnimation();
    }

    // Shows the item that a purchase now would charge and give.
    private void UpdateOffer()
    {
        offerData = purchases.FindInnerOffer(OfferId);
        if (offerData is null)
        {
            Debugger.LogError("SoftCurrencyPurchaseButtonMediator -> No purchased offer data: " + OfferId, View.Node.Name);
            return;
        }

        // SoftCurrencyOffer returns this value as its CooldownIfBought, so it is written before
        // the panel is locked below.
        Offer?.CustomCooldown = iapManager.ShortenedCooldown(offerData.CooldownIfBoughtSeconds);
        var item = purchases.SoftPackItem(offerData);
        View.InitAmount(item.CurrencyAmount, item.CurrencyPrice, currencyManager.IsEnoughCurrency(CurrencyType.Hard, item.CurrencyPrice), item.BestValueImg);
        // A pack without a cooldown is done here, and its lock state is left alone.
        if (offerData.CooldownIfBoughtSeconds <= 0)
            return;

        var locked = iapManager.IsOfferLocked(OfferId, false);
        View.offer.UpdateNoStoreOffer(locked);
        if (!locked)
            return;

        // The countdown needs the moment the lock began, which is kept in the save's entry for
        // this offer.
        if (dataManager.SaveInfo.LockedOffers.Find(entry => entry.Id == OfferId) is { } entry)
            View.offer.LockPanel(entry.StartDate);
        else
            Debugger.LogError("SoftCurrencyPurchaseButtonMediator -> Offer is not found in LockedOffers: " + OfferId, View.Node.Name);
    }
}
