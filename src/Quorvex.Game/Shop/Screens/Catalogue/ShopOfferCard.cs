namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>How an offer of the shop is taken.</summary>
public enum ShopOfferKind
{
    /// <summary>Through the store, for money.</summary>
    Store,

    /// <summary>A subscription, granted as a subscription.</summary>
    Subscription,
}

/// <summary>
/// One offer of the shop: what it gives, its price and its button. While the offer cannot be taken, its locked cover hides the
/// button and counts down to the moment it can. The offer popups, the carousel pages and the doubled subscription page show
/// their offers on it.
/// </summary>
public sealed class ShopOfferCard : Component, IOffer
{
    public required Button buyButton;
    public required Label priceText;
    public UiRect? itemsHolder;
    public Node? lockedCover;
    public BasicTimer2? lockTimer;
    public Node? bestValueBadge;
    public LocalizedLabel? titleText;

    private const float ItemsMargin = 48;

    public Color priceColor = Color.White;
    public Color shortPriceColor = Color.Hex(0xFF8A8A);

    /// <summary>The offer the card shows; empty until it is given one.</summary>
    public string id = "";
    public ShopOfferKind kind;

    /// <summary>Counts down the offer's showing, when it has one.</summary>
    public BasicTimer2? offerTimer;

    /// <summary>Shown instead of the price while the offer is taken for free.</summary>
    public Node? freeMark;

    private readonly List<ItemData> itemDatas = [];
    [Inject] private readonly PretendStore store = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    private bool isPurchaseBlocked;

    public ShopOfferKind Kind => kind;

    public string OfferId => id;

    public string Id => id;

    public List<ItemData> ItemDatas => itemDatas;

    public Signal<IOffer> OnTimerEnd { get; } = new();

    public Node Transform => Node;

    /// <summary>The offer last given to <see cref="UpdateOffer"/>.</summary>
    public BaseOfferData? OfferData { get; private set; }

    public bool IsBuyer { get; private set; }

    public Signal<ShopOfferCard> Clicked { get; } = new();

    /// <summary>The title's term is the offer's id under "Offers/".</summary>
    public void Init(ShopOfferKind offerKind, string offerId, int place)
    {
        (kind, id) = (offerKind, offerId);
        titleText?.Term = "Offers/" + offerId;
        buyButton.Clicked -= DispatchClick;
        buyButton.Clicked += DispatchClick;
    }

    // While a popup over the shop sells the same offers, the shop's own cards stay still.
    private void DispatchClick()
    {
        if (!isPurchaseBlocked)
            Clicked.Dispatch(this);
    }

    public void SetBlockPurchase(bool isBlocked) => isPurchaseBlocked = isBlocked;

    public void SetNetworkManagers(NetworkManager networkManager, IAPManager iAPManager)
    {
    }

    public void AddData(object data)
    {
    }

    /// <summary>Restarts the showing countdown towards its last end.</summary>
    public void Reset() => offerTimer?.ContinueTimerIfNeed();

    /// <summary>
    /// Shows the offer given: a store offer with the items that the buyer flag chooses and its store price. A locked once-only offer leaves the list; any other locked one waits under its cover. Whether the card shows is
    /// otherwise left to the shop that feeds it. A showing end in the future
    /// is counted down, and its end announced.
    /// </summary>
    public void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        (OfferData, IsBuyer, id) = (offerData, isBuyer, offerData.Id);
        titleText?.Term = "Offers/" + id;
        MainContext.Instance.InjectionBinder.InjectOnce(this);
        itemDatas.Clear();
        itemDatas.AddRange(offerData.ItemsFor(isBuyer));
        var once = offerData is PurchasableOfferData { PurchaseOnce: true } or PurchasableOfferData { ShowOnce: true };
        if (isLocked && once)
            Node.SetActive(false);

        // A pack that gives more on its first taking says so until then.
        if (offerData is PurchasableOfferData offer)
        {
            ShowStoreOffer(offer, itemDatas, store.PriceOf(offer), prefabsManager, partsManager);
            if (offer.CanIgnoreIsBuyer && config.FirstTimePurchaseInShop)
                bestValueBadge?.SetActive(!isBuyer);
        }

        SetLocked(isLocked, dataManager.SaveInfo.LockedOffers.Find(entry => entry.Id == offerData.Id)?.EndDate);
        StartOfferTimer(timerDate);
    }

    private void StartOfferTimer(DateTime end)
    {
        if (offerTimer is null)
            return;

        var ends = end > DateManager.Now && end < DateTime.MaxValue;
        offerTimer.Node.SetActive(ends);
        if (!ends)
            return;

        offerTimer.StartTimer(end, true);
        offerTimer.TimerEndSignal.RemoveAllListeners();
        offerTimer.TimerEndSignal.AddListener(() => OnTimerEnd.Dispatch(this));
    }

    /// <summary>Shows a store offer: what it gives, and its price.</summary>
    public void ShowStoreOffer(PurchasableOfferData offer, List<ItemData> items, string price, PrefabsManager prefabsManager, PartsManager partsManager)
    {
        ShowPrice(price, affordable: true);
        ShowItems(items, prefabsManager, partsManager);
        bestValueBadge?.SetActive(offer.BestValueImg);
    }

    public void ShowPrice(string price, bool affordable)
    {
        priceText.Text = price;
        priceText.Color = affordable ? priceColor : shortPriceColor;
    }

    public void ShowItems(IEnumerable<ItemData> items, PrefabsManager prefabsManager, PartsManager partsManager)
    {
        if (itemsHolder is null)
            return;

        // The old items go at the end of the frame; switched off now, they take no room in the new row.
        foreach (var child in itemsHolder.Node.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }

        foreach (var item in ReceivedItems.Merge([.. items]))
            prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItemWithChangedSize).Instantiate<ReceiveScreenItem>(itemsHolder.Node).Init(item, partsManager);

        itemsHolder.Rebuild();
        FitItems(itemsHolder);
    }

    // A long list shrinks to the card's width rather than spill over its edges.
    private void FitItems(UiRect holder)
    {
        var room = Node.Rect.Area.Size.X - ItemsMargin;
        var width = holder.Area.Size.X;
        holder.Node.LocalScale = Vector3.One * (width > room && width > 0 ? room / width : 1);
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
