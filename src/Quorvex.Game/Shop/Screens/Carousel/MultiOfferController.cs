namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>
/// Several offers as pages of one strip, one on show at a time, paged with arrows or dots. A page leaves when its offer is
/// taken; the pages never turn by themselves.
/// </summary>
public sealed class MultiOfferController : Component
{
    public const float PageTurnSeconds = 0.2f;

    public required Button leftButton;
    public required Button rightButton;
    public required Node parentForBulletPoint;

    /// <summary>The strip under the pages that holds the dots; folded away while there is only one page, so no gap is left.</summary>
    public Node? bulletPointsBand;

    /// <summary>The strip that holds the pages side by side; paging moves it along x.</summary>
    public required Node parentForOffers;

    public required ModelShower modelShower;

    /// <summary>The soldier that a style with the doll shows instead of a model; a carousel may have none.</summary>
    public PlayerCharacterUI? characterUI;

    public UiGroup? canvasGroup;

    /// <summary>Stretches every page to the width the screens are laid out for.</summary>
    public bool stretchingOffersForBeLikeWindow;

    /// <summary>Gives this carousel a texture of its own for its model.</summary>
    public bool createNewTargetTexture;

    /// <summary>The distance along x between two pages.</summary>
    public float sizeToScroll;

    private readonly List<BulletPoint> bulletPoints = [];
    private readonly List<ConfiguratorForAdjustableOffer> configuratorsForMultiOffers = [];
    private readonly List<BaseOfferData> offerDatas = [];
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    private List<VisualInfoForAdjustableOffer> styles = [];
    private int curentPage;

    // The screen that holds the carousel may still be hidden when it is filled; the first page is placed once it shows.
    private string? pendingFirstOffer;
    private float startX;
    private Texture? renderTexture;

    /// <summary>Carries the id of a subscription shown on a page when the store reports its purchase.</summary>
    public Signal<string> OnSubscriptionPurchasedSignal { get; } = new();

    public int CountOfRemainingOffers => configuratorsForMultiOffers.Count;

    public int CurrentPage => curentPage;

    public IReadOnlyList<ConfiguratorForAdjustableOffer> Pages => configuratorsForMultiOffers;

    public bool IsShopOffer { get; private set; }

    public void Init(List<string> offersToShow, string? firstOffer, bool isInShop)
    {
        IsShopOffer = isInShop;
        MainContext.Instance.InjectionBinder.Inject(this);
        if (createNewTargetTexture)
        {
            renderTexture = modelShower.CreateNewRenderTexture();
            OfferModelDisplay.ShareTexture(renderTexture, characterUI);
        }

        offerDatas.AddRange(offersToShow.Select(iapManager.FindOfferData).OfType<BaseOfferData>());
        styles = isInShop ? config.VisualInfoForShopAdjustableOffers : config.VisualInfoForAdjustableOffers;
        foreach (var offer in offerDatas)
            MakePage(offer);

        parentForOffers.Rect.Rebuild();
        if (configuratorsForMultiOffers.Count > 1)
        {
            CreatingBulletPoints(configuratorsForMultiOffers.Count);
            pendingFirstOffer = firstOffer ?? "";
            ShowFirstPageWhenLive();
            leftButton.Clicked += () => MovePage(-1);
            rightButton.Clicked += () => MovePage(1);
        }
        else
        {
            canvasGroup?.Alpha = 1;
            UpdateVisualAndInfo();
        }

        offerApplied.AddListener(DisableOffer);
    }

    public void OnSubscriptionPurchased(string offerId) => OnSubscriptionPurchasedSignal.Dispatch(offerId);

    /// <summary>Goes to a dot's page unless it is the current one.</summary>
    public void OnButtonClicked(int buttonIndex)
    {
        if (buttonIndex != curentPage)
            MovePageByBulletPoint(buttonIndex);
    }

    public void MovePage(int indexModifier)
    {
        if (configuratorsForMultiOffers.Count == 0)
            return;

        CurrentConfigurator?.OnUnfocus();
        curentPage = (curentPage + indexModifier + configuratorsForMultiOffers.Count) % configuratorsForMultiOffers.Count;
        ChangePage();
        UpdateVisualAndInfo();
    }

    public void MovePageByBulletPoint(int bulletPointIndex)
    {
        if (bulletPointIndex >= configuratorsForMultiOffers.Count)
            return;

        CurrentConfigurator?.OnUnfocus();
        curentPage = bulletPointIndex;
        ChangePage();
        UpdateVisualAndInfo();
    }

    public void BlockPurchase(bool isBlocked) => configuratorsForMultiOffers.ForEach(page => page.Offer.SetBlockPurchase(isBlocked));

    /// <summary>
    /// A taken offer's page leaves the strip; the dots beyond the pages that remain are hidden. The elite subscription includes
    /// the regular one, so taking it takes the regular one's page away too, also when it was taken on another screen.
    /// </summary>
    public void DisableOffer(string offerId)
    {
        RemovePage(offerId);
        if (offerId == config.EliteSubscriptionId && iapManager.IsSubscriptionOffer(config.RegularSubscriptionId))
            RemovePage(config.RegularSubscriptionId);
    }

    /// <summary>A progress pack whose time has run out leaves the carousel.</summary>
    public void OnOfferTimerEnd(IOffer offer)
    {
        if (offer.Id.Contains(ProgressOffer.Name, StringComparison.Ordinal))
            DisableOffer(offer.Id);
    }

    private void RemovePage(string offerId)
    {
        var page = configuratorsForMultiOffers.Find(configurator => configurator.Offer.Id == offerId);
        if (page is null)
            return;

        configuratorsForMultiOffers.Remove(page);
        if (configuratorsForMultiOffers.Count == 0)
        {
            if (IsShopOffer)
                Node.SetActive(false);

            return;
        }

        page.Node.Destroy();
        for (var index = 0; index < bulletPoints.Count; index++)
            bulletPoints[index].Node.SetActive(configuratorsForMultiOffers.Count > 1 && index < configuratorsForMultiOffers.Count);

        curentPage = Math.Clamp(curentPage, 0, configuratorsForMultiOffers.Count - 1);
        if (Node.IsLive)
        {
            Run(TurnWhenLaidOut());
        }
        else
        {
            // A hidden carousel cannot turn; it stands on its page when it shows again.
            ChangePageImmediately();
            UpdateVisualAndInfo();
        }
    }

    private ConfiguratorForAdjustableOffer? CurrentConfigurator =>
        curentPage < configuratorsForMultiOffers.Count ? configuratorsForMultiOffers[curentPage] : null;

    private void MakePage(BaseOfferData offer)
    {
        if (styles.Find(entry => entry.OfferId == offer.Id) is not { } style)
        {
            Debugger.LogError("No visual info for offer " + offer.Id);
            return;
        }

        var page = AdjustableOfferOptions.Instance.GetPrefabForAdjustableOffer(style.PrefabObject)?.Instantiate(parentForOffers);
        if (page?.Get<ConfiguratorForAdjustableOffer>() is not { } configurator)
        {
            Debugger.LogError("No configurator for offer " + offer.Id);
            return;
        }

        configurator.Init(partsManager, prefabsManager);
        if (iapManager.IsSubscriptionOffer(offer.Id) && configurator is ConfiguratorForMultiSubscriptionOffer { SubscriptionOffer: { } subscription })
            subscription.OnPurchase.AddListener(OnSubscriptionPurchased);

        var view = configurator.Offer;
        view.UpdateOffer(offer, iapManager.IsBuyer, iapManager.IsOfferLocked(offer.Id, false), iapManager.GetOfferShowingEndDate(offer.Id));
        view.AddData(GatherAdditionalOfferData(offer.Id)!);
        configurator.CreateItems();
        configuratorsForMultiOffers.Add(configurator);

        // A page's still is taken of the model behind the page on show. Without a texture of its own the carousel films every
        // page's model into its shower's.
        SetVisualsForRawImage(CurrentStyle);
        configurator.SetNewRenderTexture(createNewTargetTexture ? renderTexture : modelShower.cam?.Target);
        configurator.SetVisual(style);
        view.SetNetworkManagers(networkManager, iapManager);
        configurator.InfoButtonClickedSignal.AddListener(ShowFullWindowOffer);
        // Only a page in the shop leads to the popup that shows it whole: inside that popup it would open the popup again over itself.
        configurator.multiOfferBasis.InfoButton?.Node.SetActive(IsShopOffer);
        view.OnTimerEnd?.AddListener(OnOfferTimerEnd);
        if (stretchingOffersForBeLikeWindow)
            configurator.Node.Rect.Size = configurator.Node.Rect.Size with { X = Canvas.ReferenceSize.X };
    }

    /// <summary>What a page's offer view needs besides its record: a progress pack its services, the gift whether it was given.</summary>
    public object? GatherAdditionalOfferData(string id) =>
        id.Contains(ProgressOffer.Name, StringComparison.Ordinal) ? new ProgressOfferAdditionalData(id, dataManager, viewsManager, config)
        : id == IAPConfig.FirstPurchaseGiftId ? dataManager.SaveInfo.FirstPurchaseGiftApplied
        : null;

    private void CreatingBulletPoints(int count)
    {
        var template = prefabsManager.LoadPrefab(Prefabs.BulletPoint);
        for (var index = 0; index < count; index++)
            bulletPoints.Add(template.Instantiate<BulletPoint>(parentForBulletPoint));

        foreach (var point in bulletPoints)
        {
            point.Init();
            point.UpdateState(point.Node.SiblingIndex == curentPage);
            point.OnClick.AddListener(OnButtonClicked);
        }
    }

    protected override void OnEnabled() => ShowFirstPageWhenLive();

    private void ShowFirstPageWhenLive()
    {
        if (pendingFirstOffer is not { } firstOffer || !Node.IsLive)
            return;

        pendingFirstOffer = null;
        Run(ShowFirstPage(firstOffer));
    }

    // The pages have their places a frame after they are made.
    private IEnumerator<Wait> ShowFirstPage(string firstOffer)
    {
        yield return Wait.Frame;
        MeasurePages();
        var first = offerDatas.FindIndex(offer => offer.Id == firstOffer);
        if (first > 0 && first < configuratorsForMultiOffers.Count)
        {
            CurrentConfigurator?.OnUnfocus();
            curentPage = first;
            ChangePageImmediately();
        }

        UpdateVisualAndInfo();
        canvasGroup?.Alpha = 1;
    }

    private IEnumerator<Wait> TurnWhenLaidOut()
    {
        yield return Wait.Frame;
        ChangePage();
        UpdateVisualAndInfo();
    }

    private void MeasurePages()
    {
        startX = parentForOffers.Rect.AnchoredPosition.X;
        if (configuratorsForMultiOffers.Count > 1)
            sizeToScroll = configuratorsForMultiOffers[1].Node.Rect.AnchoredPosition.X - configuratorsForMultiOffers[0].Node.Rect.AnchoredPosition.X;
    }

    private Vector2 PagePosition => parentForOffers.Rect.AnchoredPosition with { X = startX - sizeToScroll * curentPage };

    private void ChangePage() => parentForOffers.Rect.TweenAnchoredPosition(PagePosition, PageTurnSeconds).Unscaled();

    private void ChangePageImmediately() => parentForOffers.Rect.AnchoredPosition = PagePosition;

    private VisualInfoForAdjustableOffer? CurrentStyle => CurrentConfigurator is { } current ? styles.Find(entry => entry.OfferId == current.Offer.Id) : null;

    private void UpdateVisualAndInfo()
    {
        var current = CurrentConfigurator;
        SetVisualsForRawImage(CurrentStyle);
        leftButton.Node.SetActive(configuratorsForMultiOffers.Count > 1);
        rightButton.Node.SetActive(configuratorsForMultiOffers.Count > 1);
        bulletPointsBand?.SetActive(configuratorsForMultiOffers.Count > 1);
        foreach (var point in bulletPoints)
            point.UpdateState(point.Node.SiblingIndex == curentPage);

        current?.OnFocus();
    }

    /// <summary>The model behind the pages is the one the current page's style names.</summary>
    private void SetVisualsForRawImage(VisualInfoForAdjustableOffer? style) => OfferModelDisplay.Show(style, modelShower, characterUI, config.Weapons);

    private void ShowFullWindowOffer(string id)
    {
        if (config.PossibleMultiOffers.Exists(offer => offer.Id == id))
            viewsManager.ShowNotificationPopup(SceneViewType.MultiOfferPopup, new AdditionalShopData { Id = id });
        else if (id.Contains("progress_pack", StringComparison.Ordinal))
            viewsManager.ShowNotificationPopup(SceneViewType.ProgressOfferPopup, config.StoreOffers.Find(offer => offer.Id == id));
    }

    protected override void OnDestroyed()
    {
        offerApplied?.RemoveListener(DisableOffer);
    }
}
