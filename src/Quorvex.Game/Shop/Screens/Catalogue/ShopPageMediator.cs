namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// Sets the shop page up once its panels exist, and keeps its offers fresh whether the page is shown or not. Each showing
/// restarts the countdowns and puts the groups back in order.
/// </summary>
public sealed class ShopPageMediator : BaseMenuPageMediator<ShopPageView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly OfferTimerEndSignal offerTimerEnd = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollToPanel = null!;
    [Inject] private readonly UpdateInventoryResources updateInventoryResources = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;

    private ShopOffersUpdater updater = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        updater = new ShopOffersUpdater(View.list).Injected();

        // The menu repeats a scroll request as soon as it has made the page, which can be before the set-up below has run;
        // the scroll itself waits a frame and a pause, by which time the list is filled.
        Listen(scrollToPanel, View.list.InitScrollPosition);
        Run(SetUpOnceInited());
    }

    private IEnumerator<Wait> SetUpOnceInited()
    {
        yield return Wait.Until(() => View.list.IsInited);
        Listen(offerApplied, ProcessOfferApplied);
        Listen(offerTimerEnd, UpdateShop);
        Listen(sceneViewLoaded, info => SetBlockedBy(info, true));
        Listen(sceneViewUnloaded, info => SetBlockedBy(info, false));
        Listen(forceUpdateShop, UpdateShop);
        Listen(View.OnCloseButtonClick, Hide);
        iapManager.UpdateDailyOffers();
        iapManager.UpdateLockedOffers();
        updater.InitSubscriptionOffers();
        View.list.InitOffers();
        updater.FollowCarousels();
        UpdateShop();
        View.Reset();
        View.list.SortOfferGroups();
        updater.DispatchNetworkManagers();
    }

    protected override void Show()
    {
        base.Show();
        View.Reset();
        View.list.SortOfferGroups();
    }

    private void ProcessOfferApplied()
    {
        UpdateShop();
        updateInventoryResources.Dispatch();
    }

    public void UpdateShop() => updater.UpdateShop();

    private void SetBlockedBy(SceneViewInfo info, bool isBlocked)
    {
        if (info.Type is SceneViewType.MultiOfferPopup or SceneViewType.CurrencyShopPopup)
            View.list.SetMultiOffersBlockStatus(isBlocked);
    }

    protected override void OnRemove()
    {
        updater.Clear();
        base.OnRemove();
    }
}
