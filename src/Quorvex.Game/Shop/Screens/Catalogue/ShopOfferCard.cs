namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>How an offer of the shop is taken.</summary>
public enum ShopOfferKind
{
    /// <summary>Through the store, for money.</summary>
    Store,

    /// <summary>The day's free amount of a currency.</summary>
    Daily,

    /// <summary>A way into an endless offer's chain of steps.</summary>
    Endless,
}

/// <summary>
/// One offer of the shop: what it gives, its price and its button. While the offer cannot be taken, its locked cover hides the
/// button and counts down to the moment it can.
/// </summary>
public sealed class ShopOfferCard : Component
{
    public required Button buyButton;
    public required Label priceText;
    public Label? amountText;
    public UiRect? itemsHolder;
    public Node? lockedCover;
    public BasicTimer2? lockTimer;
    public Node? bestValueBadge;
    public LocalizedLabel? titleText;

    /// <summary>The picture of the offer, chosen from <see cref="tierSprites"/> by the card's place in its row.</summary>
    public Image? tierImage;

    public List<Sprite> tierSprites = [];
    public Color priceColor = Color.White;
    public Color shortPriceColor = Color.Hex(0xFF8A8A);

    public ShopOfferKind Kind { get; private set; }

    public string OfferId { get; private set; } = "";

    public Signal<ShopOfferCard> Clicked { get; } = new();

    /// <summary>The title's term is the offer's id under "Offers/".</summary>
    public void Init(ShopOfferKind kind, string offerId, int place)
    {
        (Kind, OfferId) = (kind, offerId);
        titleText?.Term = "Offers/" + offerId;
        if (tierImage is not null && tierSprites.Count > 0)
            tierImage.Sprite = tierSprites[Math.Clamp(place, 0, tierSprites.Count - 1)];

        buyButton.Clicked -= DispatchClick;
        buyButton.Clicked += DispatchClick;
    }

    private void DispatchClick() => Clicked.Dispatch(this);

    /// <summary>Shows a store offer: what it gives, with the hard currency among it as the card's amount, and its price.</summary>
    public void ShowStoreOffer(PurchasableOfferData offer, List<ItemData> items, string price, PrefabsManager prefabsManager, PartsManager partsManager)
    {
        ShowPrice(price, affordable: true);
        ShowItems(items, prefabsManager, partsManager);
        ShowAmount(items.Where(item => item.Type == ItemType.Currency_Hard).Sum(item => item.Amount));
        bestValueBadge?.SetActive(offer.BestValueImg);
    }

    public void ShowPrice(string price, bool affordable)
    {
        priceText.Text = price;
        priceText.Color = affordable ? priceColor : shortPriceColor;
    }

    public void ShowAmount(int amount) => amountText?.Text = Localization.Fill("+{0}", amount);

    public void ShowItems(IEnumerable<ItemData> items, PrefabsManager prefabsManager, PartsManager partsManager)
    {
        if (itemsHolder is null)
            return;

        foreach (var child in itemsHolder.Node.Children.ToList())
            child.Destroy();

        foreach (var item in ReceivedItems.Merge([.. items]))
            prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItemWithChangedSize).Instantiate<ReceiveScreenItem>(itemsHolder.Node).Init(item, partsManager);

        itemsHolder.Rebuild();
    }

    /// <summary>A locked offer shows its cover, and the time until it can be taken again when that time is known.</summary>
    public void SetLocked(bool locked, DateTime? until = null)
    {
        buyButton.Interactable = !locked;
        lockedCover?.SetActive(locked);
        if (locked && until is { } end && end > DateManager.Now)
            lockTimer?.StartTimer(end, true);
        else
            lockTimer?.StopTimer(false);
    }
}
