namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// The shop's list, in the popup and on the menu's page alike: the groups placed in the scene, the panels made from templates
/// under the remote switches, the carousels and the endless offers. Its groups stand in the order of the remote list of group
/// ids. A mediator feeds the listed offer views.
/// </summary>
public sealed class ShopListView : Component
{
    public const string TicketsTemplate = "Shop/TicketsLayer";
    public const string ChestsTemplate = "Shop/ChestsLayer";
    public const string DoubledSubscriptionTemplate = "Shop/MultiDoubleSubLayer";
    public const string DailyTemplate = "Shop/DailyRewardLayer";
    public const string SpecialTemplate = "Shop/SpecialLayer";
    public const string SubscriptionTemplate = "Shop/SubscriptionLayer";
    public const string StarterTemplate = "Shop/StarterPackLayer";
    public const string CarouselTemplate = "Shop/Carousel";
    public const string EndlessTemplate = "Shop/EndlessEntry";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly OfferTimerEndSignal offerTimerEnd = null!;

    public required List<ShopOfferGroupInfo> offerGroups;
    public List<SubscriptionOffer> subscriptionOffers = [];
    public BaseOffer? noAdsOffer;

    /// <summary>The views taken without the store, which their own purchase buttons drive.</summary>
    public List<BaseNoStoreOffer> noStoreOffers = [];

    /// <summary>The coin packs, each bound to an inner offer.</summary>
    public List<BaseNoStoreOffer> noStoreCoinOffers = [];
    public required List<ScrollPointInfo> pointInfos;
    public required List<ShopGroupObject> groupObjects;
    public required ShopScrollRect shopScroll;
    public required UiRect offersParent;

    /// <summary>The popup adds scroll points for the tickets and the chests and hides the no-ads offer beside the tickets.</summary>
    public bool isPopup;
    public float timeOfScrolling = 0.5f;
    public float timeBeforeScrolling = 0.2f;

    private readonly List<IOffer> offers = [];
    private readonly List<MultiOfferController> multiOffers = [];
    private readonly List<GroupableBase> panels = [];
    private Routine? scrollPositionRoutine;
    private Tween? scrollingTween;

    public List<ShopOfferGroupInfo> OfferGroups => offerGroups;

    public List<BaseNoStoreOffer> BaseNoStoreOffers => noStoreCoinOffers;

    public List<IOffer> Offers => offers;

    public List<MultiOfferController> MultiOffers => multiOffers;

    public BaseOffer? OrderOffer { get; private set; }

    public BaseOffer? NoAdsOffer => noAdsOffer;

    public List<SubscriptionOffer> SubscriptionOffers => subscriptionOffers;

    public ConfiguratorForMultiDoubledSubscriptionOffer? ConfiguratorForMultiDoubledSub { get; private set; }

    public SubscriptionOffer? RegularDoubledSubscription => ConfiguratorForMultiDoubledSub?.RegularSubOffer;

    public SubscriptionOffer? EliteDoubledSubscription => ConfiguratorForMultiDoubledSub?.EliteSubOffer;

    /// <summary>Whether a scroll asked for is still waiting or moving the list.</summary>
    public bool IsScrolling => scrollPositionRoutine is { IsDone: false } || scrollingTween is { IsPlaying: true };

    /// <summary>The first chest, which the shop lesson points at.</summary>
    public Node? TutorialChest { get; private set; }

    /// <summary>Where the page shows the soldier's picture in the starter pack.</summary>
    public Node? PlaceForRawImageInStarterPack { get; private set; }

    public float NormalizedPosition => shopScroll.VerticalPosition;

    public bool IsInited { get; private set; }

    public ShopOfferGroupInfo Group(ShopOfferGroupType type) => offerGroups.First(group => group.Type == type);

    /// <summary>Makes the panels that the remote switches call for, in the order they are listed.</summary>
    public void Init()
    {
        MainContext.Instance.InjectionBinder.Inject(this);
        if (config.EnableTockens)
            CreatePanel<TicketsLayer>(TicketsTemplate, AddTickets);

        if (config.InventoryEnabled)
            CreatePanel<ChestsLayerOffer>(ChestsTemplate, AddChests);

        if (config.EnableMultiOffer)
        {
            CreatePanel<MultiDoubleSubLayer>(DoubledSubscriptionTemplate, layer => ConfiguratorForMultiDoubledSub = layer.configurator);
        }
        else
        {
            CreatePanel<DailyRewardLayer>(DailyTemplate, layer => noStoreOffers.AddRange(layer.noStoreOffers));
            CreatePanel<SpecialLayer>(SpecialTemplate, layer => offers.Add(OrderOffer = layer.offer));
            CreatePanel<SubscriptionLayer>(SubscriptionTemplate, layer => subscriptionOffers.Add(layer.offer));
            CreatePanel<StarterPackLayer>(StarterTemplate, AddStarterPack);
        }

        IsInited = true;
    }

    private void AddTickets(TicketsLayer layer)
    {
        Group(ShopOfferGroupType.HardCurrency).Offers.AddRange(layer.hardCurrencyOffers);
        if (!isPopup)
            return;

        pointInfos.Add(new ScrollPointInfo(ScrollStartPointType.Ticket, 0, layer.Node));
        noAdsOffer?.Node.SetActive(false);
    }

    private void AddChests(ChestsLayerOffer layer)
    {
        noStoreOffers.AddRange(layer.noStoreOffers);
        if (!isPopup)
            return;

        pointInfos.Add(new ScrollPointInfo(ScrollStartPointType.Chests, 0, layer.Node));
        TutorialChest = layer.noStoreOffers.FirstOrDefault()?.Node;
    }

    private void AddStarterPack(StarterPackLayer layer)
    {
        Group(ShopOfferGroupType.AlwaysShowing).Offers.Add(layer.offer);
        PlaceForRawImageInStarterPack = layer.playerSpawnPos;
    }

    private void CreatePanel<T>(string template, Action<T> take)
        where T : GroupableBase
    {
        if (prefabsManager.LoadPrefabFromPath(template)?.Instantiate<T>(offersParent.Node) is not { } panel)
            return;

        groupObjects.Add(new ShopGroupObject(panel.GroupId, panel.Node));
        panels.Add(panel);
        take(panel);
    }

    /// <summary>A panel made for one offer shows exactly while that offer's view does, so that no heading stands over nothing.</summary>
    public void ShowPanelsWithTheirCards()
    {
        foreach (var panel in panels)
        {
            if (panel.Card is { } card)
                panel.Node.SetActive(card.IsActive);
        }
    }

    /// <summary>Lists every offer view, follows their countdowns, and adds the carousels and endless offers that can be taken.</summary>
    public void InitOffers()
    {
        foreach (var group in offerGroups)
            offers.AddRange(group.Offers);

        offers.AddRange(noStoreOffers);
        offers.AddRange(subscriptionOffers);
        if (noAdsOffer is not null)
            offers.Add(noAdsOffer);

        foreach (var offer in offers)
            offer.OnTimerEnd.AddListener(ProcessOfferTimerEnd);

        if (config.EnableMultiOffer)
            CreateCarousels();

        CreateEndlessEntries();
    }

    private void CreateCarousels()
    {
        foreach (var entry in config.MultiOffersInShop)
        {
            var ids = entry.OffersIds.FindAll(id => !iapManager.IsOfferLocked(id, false) && !IsExpiredProgressPack(id));
            if (ids.Count == 0 || prefabsManager.LoadPrefabFromPath(CarouselTemplate)?.Instantiate<MultiOfferController>(offersParent.Node) is not { } carousel)
                continue;

            carousel.Init(ids, ids[0], true);
            groupObjects.Add(new ShopGroupObject(entry.GroupId, carousel.Node));
            multiOffers.Add(carousel);
        }
    }

    private bool IsExpiredProgressPack(string id) =>
        id.Contains(IAPManager.ProgressPackMark, StringComparison.Ordinal) && iapManager.IsProgressOfferExpired(id);

    private void CreateEndlessEntries()
    {
        foreach (var endless in config.EndlessOffers)
        {
            if (iapManager.IsOfferLocked(endless.Id, false)
                || prefabsManager.LoadPrefabFromPath(EndlessTemplate)?.Instantiate<EndlessOfferInShop>(offersParent.Node) is not { } entry)
                continue;

            entry.Init(endless, viewsManager, config, dataManager);
            groupObjects.Add(new ShopGroupObject(entry.GroupId, entry.Node));
        }
    }

    public void Reset()
    {
        foreach (var offer in offers)
            offer.Reset();
    }

    public void SetMultiOffersBlockStatus(bool isBlocked)
    {
        foreach (var carousel in multiOffers)
            carousel.BlockPurchase(isBlocked);

        foreach (var offer in offers)
            offer.SetBlockPurchase(isBlocked);
    }

    public void ProcessOfferTimerEnd(IOffer offer) => offerTimerEnd.Dispatch(offer);

    public void SortOfferGroups() => ShopGroupObject.Sort(groupObjects, config.OfferGroupsOrder);

    /// <summary>Sorts the groups once the frame's changes are done.</summary>
    public void SortOfferGroupsAtEndOfFrame() => After(Wait.EndOfFrame, SortOfferGroups);

    /// <summary>
    /// Scrolls to the first point of the type, after a frame and a short pause, on real time. The page stops an earlier scroll
    /// first; the popup lets both run.
    /// </summary>
    public void InitScrollPosition(ScrollStartPointType type)
    {
        if (!isPopup)
        {
            scrollPositionRoutine?.Stop();
            scrollingTween?.Kill();
        }

        scrollPositionRoutine = Run(ScrollTowards(type));
    }

    private IEnumerator<Wait> ScrollTowards(ScrollStartPointType type)
    {
        yield return Wait.Frame;
        var point = pointInfos.Find(info => info.Type == type);
        yield return Wait.RealSeconds(timeBeforeScrolling);
        if (point is null)
            yield break;

        var target = type == ScrollStartPointType.Default ? 1 : TargetOf(point.PointTransform);
        scrollingTween = Tween.To(() => shopScroll.VerticalPosition, shopScroll.SetLayoutValue, target, timeOfScrolling).Unscaled();
    }

    /// <summary>The position that brings the point's top to the top of the view: its distance from the list's top over the scroll range.</summary>
    private float TargetOf(Node point)
    {
        offersParent.Rebuild();
        var range = offersParent.Area.Size.Y - shopScroll.Viewport.Area.Size.Y;
        if (range <= 0)
            return 1;

        var top = point.Rect.Area.Max.Y;
        for (var node = point; node != offersParent.Node && node.Parent is { } parent; node = parent)
            top += node.LocalPosition.Y;

        return 1 - Math.Clamp((offersParent.Area.Max.Y - top) / range, 0, 1);
    }

    /// <summary>Writes where the list stands, for looking into scrolling.</summary>
    public void ShowNormalizedPosition() => Log.Info($"Shop scroll position: {NormalizedPosition}");
}
