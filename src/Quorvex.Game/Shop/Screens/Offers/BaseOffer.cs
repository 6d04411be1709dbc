namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>
/// A view of one store offer: its items, its price and crossed-out last price, its sale text, its countdown, its available or
/// locked body and its best-value badge. The hosting screen decides what it shows and hands that over in <see cref="UpdateOffer"/>.
/// Its purchase button asks the store for the offer; the store grants a confirmed purchase once, however many views show it.
/// </summary>
public class BaseOffer : BaseView, IOffer
{
    private const string ShineParameter = "shine";

    [Inject] protected readonly RemoteConfigOptions config = null!;
    [Inject] protected readonly PretendStore store = null!;

    public Button? purchaseButton;
    public Label? priceText;
    public Node? activeBody;
    public Node? unactiveBody;
    public BasicTimer2? basicTimer;
    public Label? saleText;
    public Label? lastPriceText;
    public List<BaseOfferItem> itemPanels = [];
    public Node? bestValueObj;
    public Animator? bestValueAnimator;
    public ButtonLoading? buttonLoading;

    /// <summary>The view leaves its item slots as they were made.</summary>
    public bool notInitingItems;

    /// <summary>With the multi-offer switch on, items without a slot are skipped without an error.</summary>
    public bool disableErrorLogsIfMultiOfferEnabled;

    /// <summary>
    /// Shows only the slots that the bound offer fills, so a view that shows offers of different contents has no empty slot, nor
    /// one left over from the offer it showed before. Without it a slot that no item uses keeps what it showed.
    /// </summary>
    public bool hidingUnusedItems;

    /// <summary>
    /// The bound offer. A view placed in a screen's list names its offer here, so that the screen can find the offer's record
    /// before it binds it; <see cref="UpdateOffer"/> sets it from the record.
    /// </summary>
    public string id = "";
    protected bool isBuyer;
    protected List<ItemData> itemDatas = [];
    private bool blockedRefresh;
    protected bool blockedPurchase;

    public PurchasableOfferData? Info { get; private set; }

    public Signal<IOffer> OnTimerEnd { get; } = new();

    public NetworkManager? NetworkManager { get; private set; }

    public string Id => id;

    public List<ItemData> ItemDatas => itemDatas;

    public Node Transform => purchaseButton?.Node ?? Node;

    /// <summary>The display price of the offer's product, or null while it is not known.</summary>
    protected string? Price =>
        Info is null || store.PriceOf((isBuyer ? Info.BuyerProductId : Info.NonBuyerProductId) ?? Info.Id) is not { Length: > 0 } price ? null : price;

    public virtual void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        MainContext.Instance.InjectionBinder.InjectOnce(this);
        Debugger.Log(Node.Name + ": UpdateOffer");

        // The buyer flag given is stored, so that the price shown is that of the product the items shown are sold as.
        (id, Info, this.isBuyer) = (offerData.Id, offerData as PurchasableOfferData, isBuyer);
        var items = offerData.ItemsFor(isBuyer, inventoryMode: true);
        itemDatas = [.. items];
        InitItems(items);
        UpdatePanel(isLocked);
        UpdateTimer(timerDate);
        var bestValue = Info?.BestValueImg ?? false;
        bestValueObj?.SetActive(bestValue);
        bestValueAnimator?.SetBool(ShineParameter, bestValue);
    }

    public virtual void AddData(object data)
    {
    }

    public virtual void Reset()
    {
        basicTimer?.StopTimer(false);
        basicTimer?.ContinueTimerIfNeed();
    }

    public void SetBlockPurchase(bool isBlocked) => blockedPurchase = isBlocked;

    /// <summary>Until the device is online the purchase button shows a spinner in place of its content.</summary>
    public void SetNetworkManagers(NetworkManager networkManager, IAPManager iAPManager)
    {
        NetworkManager = networkManager;
        if (buttonLoading is null)
        {
            Debugger.LogError(Node.Name);
            return;
        }

        buttonLoading.SetUpNetworkManager(networkManager);
        if (IsLive)
            buttonLoading.Run(buttonLoading.LoadingRoutine(LoadingType.WaitForNetwork));
    }

    /// <summary>Forgets the bound offer; the labels keep what they show.</summary>
    public void ResetInfo()
    {
        id = "";
        Info = null;
        itemDatas = [];
    }

    /// <summary>A button switched off here stays off, whatever the price, until it is switched on here again.</summary>
    public void SetPurchaseButtonInteractable(bool isInteractable)
    {
        purchaseButton?.Interactable = isInteractable;
        blockedRefresh = !isInteractable;
    }

    /// <summary>Shows a last price: the display price of <paramref name="lastPriceProductId"/> when there is one, else the given text.</summary>
    public void SetLastPrice(Label? lastPriceTarget, string? lastPriceProductId, string? lastPriceText)
    {
        if (Price is null || lastPriceTarget is null)
            return;

        if (string.IsNullOrEmpty(lastPriceProductId))
            lastPriceTarget.Text = lastPriceText ?? "";
        else if (store.PriceOf(lastPriceProductId) is { Length: > 0 } price)
            lastPriceTarget.Text = price;

        lastPriceTarget.Node.SetActive(lastPriceTarget.Text.Length > 0);
    }

    protected override void OnCreated()
    {
        basicTimer?.TimerEndSignal.AddListener(() => OnTimerEnd.Dispatch(this));
        purchaseButton?.Clicked += Purchase;
    }

    /// <summary>A show-once or purchase-once offer that is locked leaves the screen; any other shows its locked body.</summary>
    protected virtual void UpdatePanel(bool isLocked)
    {
        if (isLocked && Info is { } info && (info.ShowOnce || info.PurchaseOnce))
        {
            Node.SetActive(false);
            return;
        }

        saleText?.Text = Info?.SaleAmountText ?? "";
        UpdateLastPrice();
        activeBody?.SetActive(!isLocked);
        unactiveBody?.SetActive(isLocked);
        UpdatePriceData();
    }

    /// <summary>A date that has passed, or none at all, shows no countdown: the countdown's object hides.</summary>
    protected virtual void UpdateTimer(DateTime timerDate)
    {
        basicTimer?.StopTimer(false);
        basicTimer?.Node.SetActive(timerDate > DateManager.Now && timerDate < DateTime.MaxValue);
        basicTimer?.StartTimer(timerDate, true);
    }

    /// <summary>Fills the slots in list order, each item the first unused slot of its type.</summary>
    protected virtual void InitItems(List<ItemData> itemInfos)
    {
        if (notInitingItems)
            return;

        var free = new List<BaseOfferItem>(itemPanels);
        foreach (var item in itemInfos)
        {
            if (free.Find(panel => panel.type == item.Type) is { } panel)
            {
                panel.Init(item);
                free.Remove(panel);
            }
            else if (!(config.EnableMultiOffer && disableErrorLogsIfMultiOfferEnabled))
            {
                Debugger.LogError("BaseOffer -> InitItems -> No panel of type: " + item.Type, Node.Name);
            }
        }

        if (hidingUnusedItems)
            itemPanels.ForEach(panel => panel.Node.SetActive(!free.Contains(panel)));
    }

    protected virtual void UpdatePriceData()
    {
        var price = Price;
        priceText?.Text = price ?? "";
        if (!blockedRefresh)
            purchaseButton?.Interactable = price is not null;
    }

    protected virtual void UpdateLastPrice() => SetLastPrice(lastPriceText, Info?.LastPriceProductId, Info?.LastPriceText);

    /// <summary>Takes the offer. A view behind a popup that hides it takes nothing.</summary>
    protected virtual void Purchase()
    {
        if (!blockedPurchase && !IsDestroyed && id.Length > 0)
            store.Buy(id);
    }
}
