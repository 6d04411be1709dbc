namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>
/// A subscription: two crossed-out last prices, and a purchase that the hosting screen answers. The store reports a bought
/// subscription once; of the views that show it, the first live one to hear of it passes it on.
/// </summary>
public sealed class SubscriptionOffer : BaseOffer
{
    [Inject] private readonly ApplyOfferSignal applyOffer = null!;

    public Label? additionalLastPriceText;

    public Signal<string> OnPurchase { get; } = new();

    protected override void UpdateLastPrice()
    {
        base.UpdateLastPrice();
        SetLastPrice(additionalLastPriceText, Info?.AdditionalLastPriceProductId, Info?.AdditionalLastPriceText);
    }

    private bool listening;

    public override void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        base.UpdateOffer(offerData, isBuyer, isLocked, timerDate);
        if (!listening)
            applyOffer.AddListener(ProcessPurchased);

        listening = true;
    }

    protected override void OnDestroyed() => applyOffer?.RemoveListener(ProcessPurchased);

    private void ProcessPurchased(string offerId)
    {
        if (offerId == Id && Node.IsLive && !blockedPurchase && store.TakeSubscription(offerId))
            OnPurchase.Dispatch(offerId);
    }
}
