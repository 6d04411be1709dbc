namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>A short shop of currency packs alone, for a player who is short of one. The day's free currency shows only without the carousel scheme.</summary>
public sealed class CurrencyShopPopupView : BaseScenePopupView
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OfferTimerEndSignal offerTimerEnd = null!;

    /// <summary>The packs taken without the store: the day's free currency, coin packs and rewarded packs.</summary>
    public required List<BaseNoStoreOffer> noStoreOffers;

    /// <summary>The store's currency packs.</summary>
    public required List<BaseOffer> storeOffers;
    public required Button closeButton;
    public required Node hardCurrencyPanel;
    public required Node softCurrencyPanel;
    public required Node dailyRewardsLayer;

    private readonly List<IOffer> offers = [];

    public Signal OnCloseButtonClick { get; } = new();

    public List<IOffer> Offers => offers;

    public List<BaseOffer> StoreOffers => storeOffers;

    public override void Init()
    {
        base.Init();
        closeButton.Clicked -= OnCloseButtonClick.Dispatch;
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
        if (config.EnableMultiOffer)
            dailyRewardsLayer.SetActive(false);
    }

    public void InitOffers()
    {
        offers.AddRange(noStoreOffers);
        offers.AddRange(storeOffers);
        foreach (var offer in offers)
            offer.OnTimerEnd.AddListener(offerTimerEnd.Dispatch);
    }

    /// <summary>The panel of the currency asked for goes first: coins for the soft currency, gems for anything else.</summary>
    public void ChangePanelsOrder(ScrollStartPointType pointType) =>
        (pointType == ScrollStartPointType.SoftCurrency ? softCurrencyPanel : hardCurrencyPanel).SiblingIndex = 0;

    public void Reset()
    {
        foreach (var offer in offers)
            offer.Reset();
    }
}

/// <summary>Opens the currency shop with its panels in the order asked for, and has every shop screen refresh when it closes.</summary>
public sealed class CurrencyShopPopupMediator : BaseScenePopupMediator<CurrencyShopPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly OfferTimerEndSignal offerTimerEnd = null!;

    private ShopOffersUpdater updater = null!;

    protected override void Init(object? sceneParameters)
    {
        updater = new ShopOffersUpdater(null).Injected();
        Listen(offerApplied, UpdateCurrencyOffers);
        Listen(offerTimerEnd, UpdateCurrencyOffers);
        Listen(View.OnCloseButtonClick, Hide);
        iapManager.UpdateDailyOffers();
        iapManager.UpdateLockedOffers();
        base.Init(sceneParameters);
        View.InitOffers();
        UpdateCurrencyOffers();
        View.Show();
        if (sceneParameters is ShowShopPopupModel model)
            View.ChangePanelsOrder(model.StartPointType);

        updater.DispatchNetworkManagers();
    }

    // The packs taken without the store follow their own purchase buttons.
    private void UpdateCurrencyOffers() => updater.UpdateCurrencyOffers(View.StoreOffers, []);

    private void Hide()
    {
        forceUpdateShop.Dispatch();
        View.Hide();
    }

    protected override void ProcessHidden()
    {
        View.Reset();
        base.ProcessHidden();
    }

    protected override void Remove() => updater?.Clear();
}
