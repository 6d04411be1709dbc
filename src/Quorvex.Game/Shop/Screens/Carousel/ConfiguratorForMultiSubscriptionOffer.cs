namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>A page that sells one subscription.</summary>
public sealed class ConfiguratorForMultiSubscriptionOffer : ConfiguratorForAdjustableOffer
{
    public SubscriptionOffer? SubscriptionOffer => Offer as SubscriptionOffer;
}
