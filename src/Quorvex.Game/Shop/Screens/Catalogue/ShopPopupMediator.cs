namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// Sets the shop popup up once the weapon icons exist: locks and daily entries first, then the panels, the subscriptions and
/// the offers, refreshed whenever an offer is taken or its time ends. Opened for a panel, it scrolls there; opened from the
/// new-weapon popup, it brings that popup back when it closes.
/// </summary>
public sealed class ShopPopupMediator : BaseScenePopupMediator<ShopPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly OfferTimerEndSignal offerTimerEnd = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollToPanel = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;

    private ShopOffersUpdater updater = null!;

    public NewWeaponModel? WeaponInfoToShowNewPopUpAfterClosingShop { get; private set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        updater = new ShopOffersUpdater(View.list).Injected();
        Listen(scrollToPanel, View.list.InitScrollPosition);
        Listen(sceneViewLoaded, info => SetBlockedBy(info, true));
        Listen(sceneViewUnloaded, info => SetBlockedBy(info, false));
        Listen(forceUpdateShop, UpdateShop);
    }

    protected override void Init(object? sceneParameters)
    {
        if (imageSaveManager.WeaponsSaved)
        {
            SetUp(sceneParameters);
            return;
        }

        imageSaveManager.LoadImages(ImagesToSaveType.Weapons, forceSave: true);
        After(Wait.Until(() => imageSaveManager.WeaponsSaved), () => SetUp(sceneParameters));
    }

    private void SetUp(object? sceneParameters)
    {
        Listen(offerApplied, UpdateShop);
        Listen(offerTimerEnd, UpdateShop);
        Listen(View.OnCloseButtonClick, View.Hide);
        iapManager.UpdateDailyOffers();
        iapManager.UpdateLockedOffers();
        base.Init(sceneParameters);
        updater.InitSubscriptionOffers();
        View.list.InitOffers();
        updater.FollowCarousels();
        UpdateShop();
        View.Show();
        if (sceneParameters is ShowShopPopupModel model)
        {
            View.list.InitScrollPosition(model.StartPointType);
            WeaponInfoToShowNewPopUpAfterClosingShop = model.WeaponInfoToShowNewPopUpAfterClosingShop;
        }

        updater.DispatchNetworkManagers();
    }

    public void UpdateShop() => updater.UpdateShop();

    // While the carousel popup or the currency shop is over the shop, only that popup takes offers.
    private void SetBlockedBy(SceneViewInfo info, bool isBlocked)
    {
        if (info.Type is SceneViewType.MultiOfferPopup or SceneViewType.CurrencyShopPopup)
            View.list.SetMultiOffersBlockStatus(isBlocked);
    }

    protected override void ProcessHidden()
    {
        View.Reset();
        if (WeaponInfoToShowNewPopUpAfterClosingShop is { } weapon)
            ViewsManager.ShowDialogPopup(SceneViewType.NewWeaponPopup, weapon);

        base.ProcessHidden();
    }

    protected override void Remove() => updater.Clear();
}
