namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>The subscription popup: the regular and the elite subscription under two tabs; the selected tab's is on offer.</summary>
public sealed class SubscriptionOfferPopupView : BaseOfferPopupView
{
    public required ConfiguratorForMultiDoubledSubscriptionOffer subscriptionPage;

    /// <summary>The panel of the subscription on offer now.</summary>
    public SubscriptionOffer ShownPanel => (SubscriptionOffer)subscriptionPage.Offer;
}
