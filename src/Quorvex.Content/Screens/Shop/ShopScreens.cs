namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The shop: one list of groups under the player's balances, shown as a popup or as a page of the menu. The scene places the
/// currency packs and the no-ads offer; the other panels are templates that the list makes under the remote switches.
/// </summary>
public static class ShopScreens
{
    public const string PlainSubscriptionId = "pass_weekly";
    public const string RewardedPackId = "rewarded_gems";

    /// <summary>The offers of the shop taken for an ad rather than paid for: the shop's marks light while one can be taken.</summary>
    public static readonly string[] FreeOrRewardedOfferIds = [RewardedPackId];

    private const float ListWidth = OfferViews.WideWidth + 24;

    private static readonly string[] HardPackIds = ["hard_pack_1", "hard_pack_2", "hard_pack_3"];
    private static readonly string[] CoinPackIds = ["soft_pack_1", "soft_pack_2", "soft_pack_3"];
    private static readonly string[] TicketPackIds = ["tickets_pack_1", "tickets_pack_2", "tickets_pack_3"];

    public static void Register()
    {
        Assets.AddTemplate(ShopListView.TicketsTemplate, TicketsLayer);
        Assets.AddTemplate(ShopListView.ChestsTemplate, ChestsLayer);
        Assets.AddTemplate(ShopListView.DoubledSubscriptionTemplate, DoubledSubscriptionLayer);
        Assets.AddTemplate(ShopListView.DailyTemplate, DailyLayer);
        Assets.AddTemplate(ShopListView.SpecialTemplate, SpecialLayer);
        Assets.AddTemplate(ShopListView.SubscriptionTemplate, SubscriptionLayer);
        Assets.AddTemplate(ShopListView.StarterTemplate, StarterLayer);
    }

    public static Node Popup()
    {
        var list = List(1560, isPopup: true, out var view);
        var popup = Screens.Popup.Page("ShopPopup/title", Balances().Pinned(Align.Top, 0, -12), list.Pinned(Align.Top, 0, -108));
        return popup.For(new ShopPopupView
        {
            closeButton = popup.CloseButton,
            list = view,
            pauseGame = true,
            hideUiOnOpen = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    public static Node Page()
    {
        var list = List(1440, isPopup: false, out var view);
        return Boxes.Layer("Shop page", Panels.Backdrop(), list.Stretched(MenuFrame.PageMargins with { Top = MenuFrame.PageMargins.Top + 24 }))
            .With(new ShopPageView { menuPage = MenuPage.ShopPage, initFromMenuManager = true, list = view });
    }

    private static Node Balances() => Boxes.Row(
        24,
        CurrencyCounters.Counter(CurrencyType.Soft, out _, 300),
        CurrencyCounters.Counter(CurrencyType.Hard, out _, 300));

    /// <summary>The currency packs alone, for a player who is short of one; the panel he is short of comes first.</summary>
    public static Node CurrencyPopup()
    {
        var daily = DailyRow(out var dailyOffers);
        var dailySection = Section("ShopPopup/daily", daily);
        var hard = HardSection(out var hardPacks);
        var soft = SoftSection(out var coinPacks, out var rewarded);
        var content = Boxes.Column(24, dailySection, hard, soft).Padded(new Edges(12, 12, 12, 48));
        var window = Scroll(1560, content, out _);
        var popup = Screens.Popup.Page("ShopPopup/title", Balances().Pinned(Align.Top, 0, -12), window.Pinned(Align.Top, 0, -108));
        return popup.For(new CurrencyShopPopupView
        {
            closeButton = popup.CloseButton,
            noStoreOffers = [.. dailyOffers, .. coinPacks, rewarded],
            storeOffers = hardPacks,
            hardCurrencyPanel = hard,
            softCurrencyPanel = soft,
            dailyRewardsLayer = dailySection,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    private static Node List(float height, bool isPopup, out ShopListView view)
    {
        var hard = HardSection(out var hardPacks).Named(ShopGroups.HardCurrency);
        var soft = SoftSection(out var coinPacks, out var rewarded).Named(ShopGroups.SoftCurrency);
        var noAds = OfferViews.Store("no_ads", "Offers/no_ads", ItemType.NoAds).Named(ShopGroups.NoAds);
        // The top leaves room for the badge that stands out above a wide offer, which may be the first in the list.
        var content = Boxes.Column(24, hard, soft, noAds).Padded(new Edges(12, 36, 12, 48));
        List<ShopGroupObject> groups = [new(ShopGroups.HardCurrency, hard), new(ShopGroups.SoftCurrency, soft), new(ShopGroups.NoAds, noAds)];
        List<ScrollPointInfo> points = [new(ScrollStartPointType.HardCurrency, 0, hard), new(ScrollStartPointType.SoftCurrency, 0, soft)];
        if (!isPopup)
            AddPagePoints(content, groups, points);

        var window = Scroll(height, content, out var scroll);
        view = window.Add(new ShopListView
        {
            offerGroups =
            [
                new ShopOfferGroupInfo { Type = ShopOfferGroupType.AlwaysShowing },
                new ShopOfferGroupInfo { Type = ShopOfferGroupType.HardCurrency, Offers = hardPacks },
            ],
            noStoreOffers = [rewarded],
            noStoreCoinOffers = coinPacks,
            noAdsOffer = noAds.Require<BaseOffer>(),
            pointInfos = points,
            groupObjects = groups,
            shopScroll = scroll,
            offersParent = content.Rect,
            isPopup = isPopup,
        });
        return window;
    }

    /// <summary>
    /// The page marks every panel a scroll request may name in its own scene: the top of the list, and a mark for the tickets
    /// and for the chests under their group's id, which the group order stands just before the panel made for it.
    /// </summary>
    private static void AddPagePoints(Node content, List<ShopGroupObject> groups, List<ScrollPointInfo> points)
    {
        points.Add(new(ScrollStartPointType.Default, 1, content));
        foreach (var (type, group) in (ReadOnlySpan<(ScrollStartPointType, string)>)[(ScrollStartPointType.Ticket, ShopGroups.Tickets), (ScrollStartPointType.Chests, ShopGroups.Chests)])
        {
            var mark = Boxes.Of(ListWidth, 0).Named(group + " mark").Under(content);
            groups.Add(new(group, mark));
            points.Add(new(type, 0, mark));
        }
    }

    private static Node Scroll(float height, Node content, out ShopScrollRect scroll) =>
        Boxes.Viewport(ListWidth, height, content.Pinned(Align.Top)).Named("Shop list").With(new ShopScrollRect { Content = content.Rect }, out scroll);

    private static Node HardSection(out List<BaseOffer> packs) =>
        Section("ShopPopup/hard", Packs(HardPackIds, (id, place) => Heaped(OfferViews.CurrencyPack(CurrencyType.Hard, id, CurrencyIcons.Of(CurrencyType.Hard)), CurrencyType.Hard, place), out packs));

    private static Node SoftSection(out List<BaseNoStoreOffer> packs, out BaseNoStoreOffer rewarded)
    {
        var rewardedView = NoStoreView(OfferViewTemplates.RewardedOffer, RewardedPackId);
        rewarded = rewardedView.Require<BaseNoStoreOffer>();
        var row = Boxes.Row(24, CoinPackIds.Select((id, place) => Heaped(NoStoreView(OfferViewTemplates.SoftCurrencyOffer, id), CurrencyType.Soft, place)));
        packs = row.FindAll<BaseNoStoreOffer>(includeInactive: true);
        return Section("ShopPopup/soft", row, rewardedView);
    }

    /// <summary>A view of an offer taken without the store, which names its inner offer; its purchase button drives it.</summary>
    private static Node NoStoreView(string template, string id)
    {
        var node = Assets.Require<Template>(template).Build();
        node.Require<BaseNoStoreOffer>().id = id;
        return node;
    }

    /// <summary>
    /// How many pieces heap up in the picture of each pack of a row, the cheapest first, and how big that picture is drawn: a
    /// heap of six in the square of one piece would shrink each piece to two fifths of its size.
    /// </summary>
    private static readonly (int Pieces, float Size)[] Heaps = [(1, 100), (3, 112), (CurrencyModels.MostInPile, OfferViews.MostPictureSize)];

    private static Node Heaped(Node pack, CurrencyType type, int place)
    {
        var (pieces, size) = Heaps[Math.Min(place, Heaps.Length - 1)];
        return OfferViews.ShowPicture(pack, CurrencyIcons.Pile(type, pieces), size);
    }

    /// <summary>A row of store packs, the bigger ones drawn with bigger piles.</summary>
    private static Node Packs(string[] ids, Func<string, int, Node> pack, out List<BaseOffer> offers)
    {
        var views = ids.Select(pack).ToList();
        offers = views.ConvertAll(view => view.Require<BaseOffer>());
        return Boxes.Row(24, views);
    }

    private static Node DailyRow(out List<BaseNoStoreOffer> offers)
    {
        var row = Boxes.Row(24, OfferViews.Daily(CurrencyType.Soft), OfferViews.Daily(CurrencyType.Hard));
        offers = row.FindAll<BaseNoStoreOffer>(includeInactive: true);
        return row;
    }

    /// <summary>A heading and its cards, which move together.</summary>
    private static Node Section(string term, params Node[] cards) => Boxes.Column(24, [Panels.Heading(term, ListWidth), .. cards]).Named(term);

    private static Node TicketsLayer()
    {
        var panel = Section("ShopPopup/tickets", Packs(TicketPackIds, (id, _) => OfferViews.CurrencyPack(CurrencyType.Ticket, id, CurrencyIcons.Of(CurrencyType.Ticket)), out var packs));
        return panel.With(new TicketsLayer { GroupId = ShopGroups.Tickets, hardCurrencyOffers = packs.ConvertAll(pack => (HardCurrencyOffer)pack) });
    }

    private static Node ChestsLayer()
    {
        var row = ChestCards.Row();
        return Section("ShopPopup/chests", row).With(new ChestsLayerOffer { GroupId = ShopGroups.Chests, noStoreOffers = row.FindAll<BaseNoStoreOffer>(includeInactive: true) });
    }

    // The shop binds the page's tabs to the regular and the elite subscription when it opens.
    private static Node DoubledSubscriptionLayer()
    {
        var page = Assets.Require<Template>(SubscriptionScreens.DoubledPageTemplate).Build();
        return page.With(new MultiDoubleSubLayer { GroupId = ShopGroups.DoubledSubscriptions, configurator = page.Require<ConfiguratorForMultiDoubledSubscriptionOffer>() });
    }

    private static Node DailyLayer()
    {
        var panel = Section("ShopPopup/daily", DailyRow(out var offers));
        return panel.With(new DailyRewardLayer { GroupId = ShopGroups.Daily, noStoreOffers = offers });
    }

    // Fed with whichever offer the shop's order names now.
    private static Node SpecialLayer()
    {
        var view = OfferViews.BattlePack("");
        return Section("ShopPopup/special_offer", view).With(new SpecialLayer { GroupId = ShopGroups.Special, offer = view.Require<BaseOffer>() });
    }

    private static Node SubscriptionLayer()
    {
        var view = OfferViews.Subscription(PlainSubscriptionId, "Offers/" + PlainSubscriptionId);
        return Section("ShopPopup/subscriptions", view).With(new SubscriptionLayer { GroupId = ShopGroups.Subscription, offer = view.Require<SubscriptionOffer>() });
    }

    private static Node StarterLayer()
    {
        var view = OfferViews.Store("starter_pack", "Offers/starter_pack", ItemType.Weapon, ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.NoAds);
        var spawn = Boxes.Of(240, 320).Named("Soldier picture").Pinned(Align.Left, 24, 0);
        view.Holding(spawn);
        return Boxes.Column(0, view).Named(ShopGroups.StarterPack)
            .With(new StarterPackLayer { GroupId = ShopGroups.StarterPack, offer = view.Require<BaseOffer>(), playerSpawnPos = spawn });
    }
}
