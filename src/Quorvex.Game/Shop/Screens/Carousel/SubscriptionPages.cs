namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>Binds the two-subscription page to the regular and elite subscriptions, as every screen that shows it does.</summary>
public static class SubscriptionPages
{
    /// <summary>
    /// Each tab gets its subscription, price, items and style. The regular tab is selected while the regular subscription is
    /// on offer; otherwise only the elite one is shown.
    /// </summary>
    public static void Prepare(
        ConfiguratorForMultiDoubledSubscriptionOffer page, RemoteConfigOptions config, IAPManager iapManager, PartsManager partsManager,
        PrefabsManager prefabsManager)
    {
        page.Init(partsManager, prefabsManager);
        Bind(page, page.RegularSubOffer, config.RegularSubscriptionId, isRegular: true, config, iapManager);
        Bind(page, page.EliteSubOffer, config.EliteSubscriptionId, isRegular: false, config, iapManager);
        if (iapManager.FindSubscription(config.RegularSubscriptionId) is not null && !iapManager.HasSubscription(config.RegularSubscriptionId))
            page.ChangeToRegularSub();
        else
            page.DisableRegularSubscription();
    }

    private static void Bind(
        ConfiguratorForMultiDoubledSubscriptionOffer page, SubscriptionOffer panel, string id, bool isRegular, RemoteConfigOptions config,
        IAPManager iapManager)
    {
        if (iapManager.FindSubscription(id) is not { } subscription)
            return;

        panel.UpdateOffer(subscription, iapManager.IsBuyer, iapManager.HasSubscription(id), DateTime.MaxValue);
        if (config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == id) is { } style)
            page.UpdateSubscriptionVisual(style, isRegular);
    }
}
