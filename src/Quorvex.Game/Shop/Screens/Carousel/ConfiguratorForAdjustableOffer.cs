namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>Fills an offer page: a cell for each item the offer gives, in one or two rows, and the look that its style names.</summary>
public sealed class ConfiguratorForAdjustableOffer : Component
{
    public required ShopOfferCard Offer;
    public required AdjustableOfferUIBasis multiOfferBasis;
    public required UiRect itemsPanel;
    public UiRect? additionalItemPanel;

    /// <summary>When above 0, the cells after this many go to <see cref="additionalItemPanel"/>.</summary>
    public int IfMoreAddToAnotherItemsPanelCount;

    public Prefabs multiOfferItem = Prefabs.MultiOfferItem;

    private readonly List<ReceiveScreenItem> multiOffersItems = [];
    private PartsManager partsManager = null!;
    private Template? multiOfferPrefab;
    private bool focused;

    public Signal<string> InfoButtonClickedSignal { get; } = new();

    /// <summary>What the page shows it gives; the offer view is given them before the cells are made.</summary>
    public List<ItemData> ItemDatas { get; set; } = [];

    public bool IsFocused => focused;

    public void Init(PartsManager parts, PrefabsManager prefabsManager)
    {
        partsManager = parts;
        multiOfferBasis.InfoButton?.Clicked += () => InfoButtonClickedSignal.Dispatch(Offer.OfferId);
        multiOfferPrefab = prefabsManager.LoadPrefab(multiOfferItem);
    }

    /// <summary>The cells are made once.</summary>
    public void CreateItems()
    {
        if (multiOffersItems.Count > 0 || multiOfferPrefab is null)
            return;

        foreach (var item in ItemDatas)
            CreateItem().Init(item, partsManager);

        itemsPanel.Rebuild();
        additionalItemPanel?.Rebuild();
    }

    public void SetVisual(VisualInfoForAdjustableOffer style)
    {
        multiOfferBasis.SetVisual(style);
        multiOfferBasis.RawImage?.SetActive(!string.IsNullOrEmpty(style.ModelToShow));
    }

    public void OnFocus() => focused = true;

    public void OnUnfocus() => focused = false;

    private ReceiveScreenItem CreateItem()
    {
        var second = IfMoreAddToAnotherItemsPanelCount > 0 && additionalItemPanel is not null && itemsPanel.Node.ChildCount >= IfMoreAddToAnotherItemsPanelCount;
        var cell = multiOfferPrefab!.Instantiate<ReceiveScreenItem>((second ? additionalItemPanel! : itemsPanel).Node);
        multiOffersItems.Add(cell);
        return cell;
    }
}
