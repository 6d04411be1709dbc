namespace Quorvex.Game.Shop.Screens.Gift;

/// <summary>
/// Shows the gift that comes with the first purchase, on the offer page that the gift's style names. Its button leads to the
/// shop until the gift is granted, then closes.
/// </summary>
public sealed class PurchaseGiftClaimPopUpView : BaseScenePopupView
{
    public required UiRect parentForOffers;
    public required ModelShower modelShower;

    /// <summary>The soldier that a style with the doll shows instead of a model; the popup may have none.</summary>
    public PlayerCharacterUI? characterUI;

    public UiGroup? canvasGroup;
    public required Button closeButton;

    /// <summary>Stretches the page to the width the screens are laid out for.</summary>
    public bool stretchingOffersForBeLikeWindow;

    // While one of these is up, closing the gift must not lift the pause that it holds too.
    private static readonly SceneViewType[] PausingShopScreens =
    [
        SceneViewType.ShopPopup, SceneViewType.EndlessOfferPopup, SceneViewType.ProgressOfferPopup,
        SceneViewType.MultiOfferPopup, SceneViewType.PiggyBankOffer, SceneViewType.CurrencyShopPopup,
    ];

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;

    public ConfiguratorForAdjustableOffer? Page { get; private set; }

    protected override void OnCreated() => closeButton.Clicked += Hide;

    public override void Show()
    {
        base.Show();
        if (iapManager.FindOfferData(IAPConfig.FirstPurchaseGiftId) is not { } gift
            || config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == gift.Id) is not { } style
            || AdjustableOfferOptions.Instance.GetPrefabForAdjustableOffer(style.PrefabObject)?.Instantiate(parentForOffers.Node)
                .Get<ConfiguratorForAdjustableOffer>() is not { } page)
        {
            Debugger.LogError("PurchaseGiftClaimPopUpView -> No page for the gift");
            return;
        }

        Page = page;
        page.Init(partsManager, prefabsManager);

        // The gift is the whole offer here: there is no fuller window for its info button to open.
        page.multiOfferBasis.InfoButton?.Node.SetActive(false);
        page.Offer.UpdateOffer(gift, iapManager.IsBuyer, iapManager.IsOfferLocked(gift.Id, false), iapManager.GetOfferShowingEndDate(gift.Id));

        // Once the gift has been given, its button only closes the popup; before, it leads to the shop.
        page.Offer.AddData(dataManager.SaveInfo.FirstPurchaseGiftApplied);
        page.CreateItems();

        // The page's window shows what the popup's model shower films.
        page.SetNewRenderTexture(modelShower.cam?.Target);
        SetVisualsForRawImage(style);
        page.SetVisual(style);
        page.Offer.SetNetworkManagers(networkManager, iapManager);
        page.OnFocus();
        if (stretchingOffersForBeLikeWindow)
            page.Node.Rect.Size = page.Node.Rect.Size with { X = Canvas.ReferenceSize.X };

        parentForOffers.Rebuild();
        canvasGroup?.Alpha = 1;
    }

    public void SetVisualsForRawImage(VisualInfoForAdjustableOffer style) => OfferModelDisplay.Show(style, modelShower, characterUI, config.Weapons);

    public override void Hide()
    {
        if (viewsManager.CheckIfSceneActiveOrGoingToLoad(PausingShopScreens))
            pauseGame = false;

        base.Hide();
    }
}
