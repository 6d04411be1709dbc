namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>Binds the two-subscription page to the regular and elite subscriptions, as every screen that shows it does.</summary>
public static class SubscriptionPages
{
    /// <summary>
    /// Each tab gets its subscription, price, items and style. The regular tab is selected while the regular subscription is
    /// on offer; otherwise only the elite one is shown.
    /// </summary>
    public static void Prepare(
        ConfiguratorForMultiDoubledSubscriptionOffer page, RemoteConfigOptions config, IAPManager iapManager, PretendStore store,
        PartsManager partsManager, PrefabsManager prefabsManager)
    {
        page.Init(partsManager, prefabsManager);
        Bind(page, page.RegularSubOffer, config.RegularSubscriptionId, isRegular: true, config, iapManager, store);
        Bind(page, page.EliteSubOffer, config.EliteSubscriptionId, isRegular: false, config, iapManager, store);
        if (iapManager.FindSubscription(config.RegularSubscriptionId) is not null && !iapManager.HasSubscription(config.RegularSubscriptionId))
            page.ChangeToRegularSub();
        else
            page.DisableRegularSubscription();
    }

    private static void Bind(
        ConfiguratorForMultiDoubledSubscriptionOffer page, ShopOfferCard panel, string id, bool isRegular, RemoteConfigOptions config,
        IAPManager iapManager, PretendStore store)
    {
        panel.Init(ShopOfferKind.Store, id, 0);
        if (iapManager.FindSubscription(id) is not { } subscription)
            return;

        panel.Clicked.AddListener(_ => store.Buy(id));
        panel.ShowPrice(store.PriceOf(subscription), affordable: true);
        panel.SetLocked(iapManager.HasSubscription(id));
        page.TabItems[panel] = subscription.ItemsFor(iapManager.IsBuyer);
        if (config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == id) is { } style)
            page.UpdateSubscriptionVisual(style, isRegular);
    }
}
