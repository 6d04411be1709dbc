namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>A short shop of currency packs alone, for a player who is short of one. The day's free currency shows only without the carousel scheme.</summary>
public sealed class CurrencyShopPopupView : BaseScenePopupView
{
    [Inject] private readonly RemoteConfigOptions config = null!;

    public required Button closeButton;
    public required ShopCatalogueView catalogue;
    public required Node hardCurrencyPanel;
    public required Node softCurrencyPanel;
    public required Node dailyRewardsLayer;

    public Signal OnCloseButtonClick { get; } = new();

    public override void Init()
    {
        base.Init();
        closeButton.Clicked -= OnCloseButtonClick.Dispatch;
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
        if (config.EnableMultiOffer)
            dailyRewardsLayer.SetActive(false);
    }

    /// <summary>The panel of the currency asked for goes first: coins for the soft currency, gems for anything else.</summary>
    public void ChangePanelsOrder(ScrollStartPointType pointType) =>
        (pointType == ScrollStartPointType.SoftCurrency ? softCurrencyPanel : hardCurrencyPanel).SiblingIndex = 0;
}

/// <summary>Opens the currency shop with its panels in the order asked for, and has every shop screen refresh when it closes.</summary>
public sealed class CurrencyShopPopupMediator : BaseScenePopupMediator<CurrencyShopPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;

    protected override void Init(object? sceneParameters)
    {
        Listen(View.OnCloseButtonClick, Hide);
        iapManager.UpdateDailyOffers();
        iapManager.UpdateLockedOffers();
        base.Init(sceneParameters);
        View.Show();
        if (sceneParameters is ShowShopPopupModel model)
            View.ChangePanelsOrder(model.StartPointType);
    }

    private void Hide()
    {
        forceUpdateShop.Dispatch();
        View.Hide();
    }
}
