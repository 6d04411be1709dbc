namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>A subscription: two crossed-out last prices, and a purchase that the hosting screen answers.</summary>
public sealed class SubscriptionOffer : BaseOffer
{
    public Label? additionalLastPriceText;

    public Signal<string> OnPurchase { get; } = new();

    protected override void UpdateLastPrice()
    {
        base.UpdateLastPrice();
        SetLastPrice(additionalLastPriceText, Info?.AdditionalLastPriceProductId, Info?.AdditionalLastPriceText);
    }

    protected override void Purchase()
    {
        if (Id.Length > 0)
            OnPurchase.Dispatch(Id);
    }
}
