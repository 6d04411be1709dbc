namespace Quorvex.Game.Shop.Store;

/// <summary>
/// The store that offers with a product are bought through. It knows each product's display price and asks the player to
/// confirm; no money is taken. A confirmed purchase is granted once, through the context's bridge, as a store would report it.
/// </summary>
public sealed class PretendStore
{
    [Inject] private readonly StoreOptions options = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly StorePurchaseRequestedSignal purchaseRequested = null!;
    [Inject] private readonly NetworkManager networkManager = null!;

    private StorePurchase? pending;

    // Subscriptions bought and not yet granted: whichever screen hears of the purchase first grants it.
    private readonly List<string> undeliveredSubscriptions = [];

    /// <summary>The product that the player would buy now: buyers and other players may be sold different ones.</summary>
    public string ProductIdOf(PurchasableOfferData offer) =>
        (iapManager.IsBuyer ? offer.BuyerProductId : offer.NonBuyerProductId) ?? offer.Id;

    public string PriceOf(string? productId) => options.Prices.Find(price => price.ProductId == productId)?.Price ?? "";

    public string PriceOf(PurchasableOfferData offer) => PriceOf(ProductIdOf(offer));

    /// <summary>
    /// Asks the player to confirm the purchase of a store offer or a subscription. An unknown id, a locked offer, or a
    /// subscription that the player already has, is not sold. Offline the store cannot be reached: the player is told so.
    /// </summary>
    public void Buy(string offerId)
    {
        if (!networkManager.RequireConnection())
            return;

        if (ProductOf(offerId) is not { } offer)
        {
            Debugger.LogError("PretendStore -> No store offer with id: " + offerId);
            return;
        }

        if (iapManager.IsOfferLocked(offerId, true) || iapManager.HasSubscription(offerId))
            return;

        var productId = ProductIdOf(offer);
        pending = new StorePurchase(offerId, productId, PriceOf(productId));
        purchaseRequested.Dispatch(pending);
    }

    /// <summary>
    /// Reports the purchase the player confirmed, as a store would. A second answer to the same request reports nothing. A
    /// subscription is granted by the screen that sold it, when it hears of the purchase.
    /// </summary>
    public void Confirm(StorePurchase purchase)
    {
        if (!ReferenceEquals(purchase, pending))
            return;

        pending = null;
        if (iapManager.IsSubscriptionOffer(purchase.OfferId))
            undeliveredSubscriptions.Add(purchase.OfferId);

        if (ContextBridge.Instance is { } bridge)
            bridge.ApplyOffer(purchase.OfferId);
        else
            Log.Error("No bridge found!");
    }

    /// <summary>
    /// Hands a bought subscription over to the screen that grants it: true once for each purchase, however many screens show
    /// the subscription.
    /// </summary>
    public bool TakeSubscription(string offerId) => undeliveredSubscriptions.Remove(offerId);

    private PurchasableOfferData? ProductOf(string offerId) =>
        iapManager.GetOfferById(offerId) ?? iapManager.FindSubscription(offerId);

    public void Cancel(StorePurchase purchase)
    {
        if (ReferenceEquals(purchase, pending))
            pending = null;
    }
}
