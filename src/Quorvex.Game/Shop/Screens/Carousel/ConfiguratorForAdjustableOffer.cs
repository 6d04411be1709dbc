namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>Fills an offer page: a cell for each item the offer gives, in one or two rows, and the look that its style names.</summary>
public class ConfiguratorForAdjustableOffer : Component
{
    /// <summary>The offer view of the page.</summary>
    public required IOffer Offer;

    public required AdjustableOfferUIBasis multiOfferBasis;
    public required UiRect itemsPanel;
    public UiRect? additionalItemPanel;

    /// <summary>When above 0, the cells after this many go to <see cref="additionalItemPanel"/>.</summary>
    public int IfMoreAddToAnotherItemsPanelCount;

    /// <summary>Whether <see cref="additionalItemPanel"/> takes any cells.</summary>
    public bool SerializeAdditionalItemPanel => IfMoreAddToAnotherItemsPanelCount > 0;

    public Prefabs multiOfferItem = Prefabs.MultiOfferItem;

    protected readonly List<ReceiveScreenItem> multiOffersItems = [];
    protected PartsManager partsManager = null!;
    protected Template? multiOfferPrefab;

    /// <summary>What the page's model is filmed into; the carousel may give each page its own.</summary>
    public Texture? RenderTexture { get; private set; }

    public Signal<string> InfoButtonClickedSignal { get; } = new();

    public virtual void Init(PartsManager parts, PrefabsManager prefabsManager)
    {
        partsManager = parts;
        multiOfferBasis.InfoButton?.Clicked += () => InfoButtonClickedSignal.Dispatch(Offer.Id);
        multiOfferPrefab = prefabsManager.LoadPrefab(multiOfferItem);
    }

    public void SetNewRenderTexture(Texture? texture) => RenderTexture = texture;

    /// <summary>The cells are made once.</summary>
    public virtual void CreateItems()
    {
        if (multiOffersItems.Count > 0 || multiOfferPrefab is null)
            return;

        foreach (var item in Offer.ItemDatas)
            CreateItem().Init(item, partsManager);

        itemsPanel.Rebuild();
        additionalItemPanel?.Rebuild();
    }

    public virtual void SetVisual(VisualInfoForAdjustableOffer style)
    {
        multiOfferBasis.SetVisual(style);
        ShowStill();
        multiOfferBasis.RawImage?.Node.SetActive(!string.IsNullOrEmpty(style.ModelToShow));
    }

    /// <summary>The focused page shows its model moving.</summary>
    public void OnFocus()
    {
        if (RenderTexture is { } texture && multiOfferBasis.RawImage is { } picture && picture.Sprite?.Texture != texture)
            picture.Sprite = new Sprite(texture, "Model");
    }

    /// <summary>A page that loses focus keeps the picture of its model as it was at that moment.</summary>
    public void OnUnfocus() => ShowStill();

    private void ShowStill()
    {
        if (RenderTexture is { } texture && multiOfferBasis.RawImage is { } picture)
            picture.Sprite = new Sprite(texture.toTexture2D(), "Model still");
    }

    protected ReceiveScreenItem CreateItem()
    {
        var second = SerializeAdditionalItemPanel && additionalItemPanel is not null && itemsPanel.Node.ChildCount >= IfMoreAddToAnotherItemsPanelCount;
        var cell = multiOfferPrefab!.Instantiate<ReceiveScreenItem>((second ? additionalItemPanel! : itemsPanel).Node);
        multiOffersItems.Add(cell);
        return cell;
    }
}
