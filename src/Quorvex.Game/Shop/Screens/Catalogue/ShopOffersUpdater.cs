namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// Feeds the offer views of a shop's list from the catalogue and the offer manager, and takes what the player taps. The shop
/// popup, the shop page and the currency shop each keep one.
/// </summary>
public sealed class ShopOffersUpdater(ShopListView? list)
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly ShopPurchases purchases = null!;
    [Inject] private readonly ApplySubscriptionSignal applySubscription = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;

    private readonly HashSet<IOffer> takenFrom = [];
    private readonly List<MultiOfferController> carousels = [];

    /// <summary>Every view an update touched; each gets the network and offer managers once the shop is set up.</summary>
    public Signal<NetworkManager, IAPManager> SetNetworkManagers { get; } = new();

    private ShopListView List => list!;

    public ShopOffersUpdater Injected()
    {
        MainContext.Instance.InjectionBinder.Inject(this);
        return this;
    }

    /// <summary>
    /// A subscription taken on a page of one of the list's carousels is granted here, as one taken on the list's own views:
    /// the carousel only passes it on.
    /// </summary>
    public void FollowCarousels()
    {
        foreach (var carousel in List.MultiOffers)
        {
            if (carousels.Contains(carousel))
                continue;

            carousels.Add(carousel);
            carousel.OnSubscriptionPurchasedSignal.AddListener(ProcessSubscriptionPurchased);
        }
    }

    public void DispatchNetworkManagers() => SetNetworkManagers.Dispatch(networkManager, iapManager);

    public void UpdateShop()
    {
        UpdateOrderOffer();
        UpdateAlwaysShowingOffers();
        UpdateCurrencyOffers(List.Group(ShopOfferGroupType.HardCurrency).Offers, List.BaseNoStoreOffers);
        UpdateSubscriptionOffer();
        UpdateDoubledSubscriptions();
        UpdateNoAdsOffer();
        List.ShowPanelsWithTheirCards();
    }

    public void UpdateOrderOffer()
    {
        if (iapManager.GetShopOrderOfferData() is not { } record)
        {
            List.OrderOffer?.Node.SetActive(false);
            return;
        }

        // The carousel scheme makes no special panel, so only a list that should have one lacks it.
        if (List.OrderOffer is not { } view)
        {
            if (!config.EnableMultiOffer)
                Debugger.LogError("ShopPopup -> No order offer object");

            return;
        }

        Update(view, record, iapManager.IsBuyer, iapManager.IsOfferLocked(record.Id, false), iapManager.GetOfferShowingEndDate(record.Id));
    }

    public void UpdateAlwaysShowingOffers()
    {
        foreach (var view in List.Group(ShopOfferGroupType.AlwaysShowing).Offers)
        {
            if (iapManager.IsOfferLocked(view.Id, false))
            {
                Show(view, false);
                continue;
            }

            if (iapManager.GetOfferById(view.Id) is not { } record)
            {
                Debugger.LogError("InitAlwaysShowingOffers -> No offer data: " + view.Id, view.Transform);
                continue;
            }

            Update(view, record, iapManager.IsBuyer, false, iapManager.GetOfferShowingEndDate(view.Id));
            Show(view, true);
        }
    }

    /// <summary>
    /// The store's currency packs, then the coin packs. A pack under the first-time rule shows its first-time items exactly
    /// while a purchase would grant them, whichever shop shows it: a store pack until it has been bought itself, a coin pack
    /// until any coin pack has been bought.
    /// </summary>
    public void UpdateCurrencyOffers(IEnumerable<BaseOffer> storePacks, IEnumerable<BaseNoStoreOffer> coinPacks)
    {
        var bought = dataManager.SaveInfo.BoughtIgnoreIsBuyerOffers;
        foreach (var view in storePacks)
            UpdateCurrencyOffer<PurchasableOfferData>(view, iapManager.GetOfferById(view.Id), record => record.CanIgnoreIsBuyer,
                record => bought.Contains(record.Id), _ => false);

        // A coin pack rests under its cover while its cool-down runs.
        foreach (var view in coinPacks)
            UpdateCurrencyOffer<InnerOfferData>(view, purchases.FindInnerOffer(view.Id), _ => true,
                _ => bought.Exists(id => id.Contains(ShopPurchases.SoftPackMark, StringComparison.Ordinal)),
                record => record.CooldownIfBoughtSeconds > 0 && iapManager.IsOfferLocked(record.Id, false));
    }

    private void UpdateCurrencyOffer<T>(IOffer view, T? record, Func<T, bool> firstTimeApplies, Func<T, bool> firstTimeTaken,
        Func<T, bool> isLocked)
        where T : BaseOfferData
    {
        if (record is null)
        {
            Debugger.LogError("InitCurrencyOffers -> No offer data: " + view.Id, view.Transform);
            return;
        }

        var isBuyer = config.FirstTimePurchaseInShop && firstTimeApplies(record) ? firstTimeTaken(record) : iapManager.IsBuyer;
        Update(view, record, isBuyer, isLocked(record), DateTime.MinValue);
        Show(view, true);
    }

    /// <summary>
    /// Shows the plain subscriptions, and the doubled page when the carousel scheme is on and the elite subscription can be
    /// taken: the elite one always, the regular one beside it while that can be taken too.
    /// </summary>
    public void InitSubscriptionOffers()
    {
        foreach (var view in List.SubscriptionOffers)
        {
            if (!IsDoubled(view.Id))
                SetUpSubscription(view);
        }

        if (List.ConfiguratorForMultiDoubledSub is not { } page || !IsSubscriptionAvailable(config.EliteSubscriptionId))
            return;

        page.Node.SetActive(true);
        SetUpTab(page.EliteSubOffer, config.EliteSubscriptionId);
        page.Init(partsManager, prefabsManager);
        page.InfoButtonClickedSignal.AddListener(ShowFullWindowOffer);
        if (IsSubscriptionAvailable(config.RegularSubscriptionId))
            SetUpTab(page.RegularSubOffer, config.RegularSubscriptionId);
    }

    // A tab's view sells its subscription through its button.
    private void SetUpTab(SubscriptionOffer tab, string subscriptionId)
    {
        tab.id = subscriptionId;
        SetUpSubscription(tab);
    }

    private void SetUpSubscription(IOffer view)
    {
        Show(view, true);
        Follow(view);
    }

    /// <summary>
    /// The plain subscriptions; the regular and the elite one show only in their doubled panel. A subscription the player
    /// already has is shown as taken, since the store will not sell it again.
    /// </summary>
    public void UpdateSubscriptionOffer()
    {
        foreach (var view in List.SubscriptionOffers)
        {
            if (iapManager.IsOfferLocked(view.Id, false) || IsDoubled(view.Id))
            {
                Show(view, false);
                continue;
            }

            if (FindSubscription(view.Id) is { } record)
                Update(view, record, iapManager.IsBuyer, iapManager.HasSubscription(record.Id), DateTime.MaxValue);
            else
                Debugger.LogError("ShopPopupMediator -> No subscription with Id: " + view.Id, view.Transform);
        }
    }

    /// <summary>
    /// The two tabs of the doubled page, each with its style: the regular tab is selected while the regular subscription can be
    /// taken, else the page shows the elite one alone. None of it without the elite one.
    /// </summary>
    public void UpdateDoubledSubscriptions()
    {
        var page = List.ConfiguratorForMultiDoubledSub;
        if (page is null || !config.EnableMultiOffer || !IsSubscriptionAvailable(config.EliteSubscriptionId))
        {
            page?.Node.SetActive(false);
            return;
        }

        foreach (var record in config.SubscriptionOffers)
        {
            var isRegular = record.Id == config.RegularSubscriptionId;
            if (!(isRegular && IsSubscriptionAvailable(record.Id)) && record.Id != config.EliteSubscriptionId)
                continue;

            if (config.VisualInfoForShopAdjustableOffers.Find(style => style.OfferId == record.Id) is { } style)
                page.UpdateSubscriptionVisual(style, isRegular);

            var view = isRegular ? page.RegularSubOffer : page.EliteSubOffer;
            Update(view, record, iapManager.IsBuyer, iapManager.HasSubscription(record.Id), DateTime.MaxValue);
            if (isRegular)
                page.ChangeToRegularSub();
        }

        if (!IsSubscriptionAvailable(config.RegularSubscriptionId))
            page.DisableRegularSubscription();
    }

    public void UpdateNoAdsOffer()
    {
        if (List.NoAdsOffer is not { } view)
            return;

        if (!adsManager.IsIntersEnabled)
            Show(view, false);
        else if (iapManager.GetOfferById(view.Id) is { } record)
            Update(view, record, iapManager.IsBuyer, false, DateTime.MaxValue);
    }

    private static CurrencyType DailyType(string id) => id == ShopPurchases.DailyOfferId(CurrencyType.Hard) ? CurrencyType.Hard : CurrencyType.Soft;

    // A view shows or hides as a whole; its transform may be only its button or its available body.
    private static void Show(IOffer view, bool shown) => ((view as Component)?.Node ?? view.Transform).SetActive(shown);

    private bool IsDoubled(string id) => id == config.RegularSubscriptionId || id == config.EliteSubscriptionId;

    // A subscription the player has is not sold again, so the doubled page leaves its tab out as it does a locked one's.
    private bool IsSubscriptionAvailable(string id) =>
        FindSubscription(id) is not null && !iapManager.IsOfferLocked(id, false) && !iapManager.HasSubscription(id);

    private PurchasableOfferData? FindSubscription(string id) => iapManager.FindSubscription(id);

    // The shop can feed a view before the context has reached it, as it is set up in the same frame as its scene.
    private void Update(IOffer view, BaseOfferData record, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        MainContext.Instance.InjectionBinder.InjectOnce(view);

        view.UpdateOffer(record, isBuyer, isLocked, timerDate);
        Follow(view);
    }

    // A view is followed once: it receives the managers and, when it sells a subscription, its purchase is granted here. The
    // other views take their offers themselves.
    private void Follow(IOffer view)
    {
        if (!takenFrom.Add(view))
            return;

        SetNetworkManagers.AddListener(view.SetNetworkManagers);
        if (view is SubscriptionOffer subscription)
            subscription.OnPurchase.AddListener(ProcessSubscriptionPurchased);
    }

    /// <summary>Stops following every view and carousel.</summary>
    public void Clear()
    {
        foreach (var view in takenFrom)
        {
            if (view is SubscriptionOffer subscription)
                subscription.OnPurchase.RemoveListener(ProcessSubscriptionPurchased);
        }

        foreach (var carousel in carousels)
            carousel.OnSubscriptionPurchasedSignal.RemoveListener(ProcessSubscriptionPurchased);

        takenFrom.Clear();
        carousels.Clear();
        SetNetworkManagers.RemoveAllListeners();
        list?.ConfiguratorForMultiDoubledSub?.InfoButtonClickedSignal.RemoveListener(ShowFullWindowOffer);
    }

    public void ProcessSubscriptionPurchased(string subscriptionId)
    {
        if (FindSubscription(subscriptionId) is { } record)
            applySubscription.Dispatch(record);
    }

    /// <summary>Opens the carousel popup on one offer, when the carousel may show it.</summary>
    public void ShowFullWindowOffer(string offerId)
    {
        if (config.PossibleMultiOffers.Exists(offer => offer.Id == offerId))
            viewsManager.ShowNotificationPopup(SceneViewType.MultiOfferPopup, new AdditionalShopData { Id = offerId });
    }

    /// <summary>Sends the currency of a listed offer flying from its view to the counter.</summary>
    public void ProcessFlyingCurrencyEffect(string offerId)
    {
        if (List.Offers.Find(offer => offer.Id == offerId) is not { } view)
        {
            Log.Error("ShopPopupMediator -> No offer with Id: " + offerId);
            return;
        }

        if (FlyingAmount(view) is not ({ } currency, > 0 and var amount))
            return;

        sendFlyingCurrency.Dispatch(new FlyingCurrencyModel { showCase = ShowCase.Shop, currencyType = currency, amount = amount, sendingPosition = view.Transform });
    }

    private (ItemType?, int) FlyingAmount(IOffer view)
    {
        if (iapManager.GetOfferById(view.Id) is { } store)
        {
            var item = store.BuyerItems.Find(entry => entry.Type is ItemType.Currency_Soft or ItemType.Currency_Hard);
            return (item?.Type, item?.Amount ?? 0);
        }

        if (purchases.FindInnerOffer(view.Id) is { } inner)
            return (inner.BuyerItem.Type == CurrencyType.Hard ? ItemType.Currency_Hard : ItemType.Currency_Soft, inner.BuyerItem.CurrencyAmount);

        if (view is DailyOffer && iapManager.GetDailyData(DailyType(view.Id)) is { } daily)
            return (daily.Type == CurrencyType.Hard ? ItemType.Currency_Hard : ItemType.Currency_Soft, daily.Amount);

        return (null, 0);
    }
}
