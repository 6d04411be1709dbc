namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The shop: one list of groups under the player's balances, shown as a popup or as a page of the menu. The scene places the
/// currency packs and the no-ads offer; the other panels are templates that the list makes under the remote switches.
/// </summary>
public static class ShopScreens
{
    public const string PlainSubscriptionId = "pass_weekly";
    public const string RewardedPackId = "rewarded_gems";

    private const float ListWidth = ShopCards.BundleWidth + 24;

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
        var daily = Section("ShopPopup/daily", Boxes.Row(24, ShopCards.Daily(CurrencyType.Soft), ShopCards.Daily(CurrencyType.Hard)));
        var hard = HardSection(out var hardPacks);
        var soft = SoftSection(out var coinPacks, out var rewarded);
        var content = Boxes.Column(24, daily, hard, soft).Padded(new Edges(12, 12, 12, 48));
        var window = Scroll(1440, content, out _);
        var popup = Screens.Popup.Page("ShopPopup/title", Balances().Pinned(Align.Top, 0, -12), window.Pinned(Align.Top, 0, -108));
        return popup.For(new CurrencyShopPopupView
        {
            closeButton = popup.CloseButton,
            noStoreOffers = [.. Offers(daily), .. coinPacks, rewarded],
            storeOffers = hardPacks,
            hardCurrencyPanel = hard,
            softCurrencyPanel = soft,
            dailyRewardsLayer = daily,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    private static Node List(float height, bool isPopup, out ShopListView view)
    {
        var hard = HardSection(out var hardPacks).Named(ShopGroups.HardCurrency);
        var soft = SoftSection(out var coinPacks, out var rewarded).Named(ShopGroups.SoftCurrency);
        var noAds = ShopCards.Listed(ShopCards.Bundle(ShopCards.BundleWidth), ShopOfferKind.Store, "no_ads").Named(ShopGroups.NoAds);
        var content = Boxes.Column(24, hard, soft, noAds).Padded(new Edges(12, 12, 12, 48));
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
            noAdsOffer = Offer(noAds),
            pointInfos = [new(ScrollStartPointType.HardCurrency, 0, hard), new(ScrollStartPointType.SoftCurrency, 0, soft)],
            groupObjects = [new(ShopGroups.HardCurrency, hard), new(ShopGroups.SoftCurrency, soft), new(ShopGroups.NoAds, noAds)],
            shopScroll = scroll,
            offersParent = content.Rect,
            isPopup = isPopup,
        });
        return window;
    }

    private static Node Scroll(float height, Node content, out ShopScrollRect scroll) =>
        Boxes.Viewport(ListWidth, height, content.Pinned(Align.Top)).Named("Shop list").With(new ShopScrollRect { Content = content.Rect }, out scroll);

    private static Node HardSection(out List<IOffer> packs) => Section("ShopPopup/hard", Packs(HardPackIds, id => ShopCards.Pack(CurrencyType.Hard, id, Place(HardPackIds, id)), out packs));

    private static Node SoftSection(out List<IOffer> packs, out IOffer rewarded)
    {
        var rewardedView = NoStoreView(OfferViewTemplates.RewardedOffer, RewardedPackId);
        rewarded = Offer(rewardedView);
        return Section("ShopPopup/soft", Packs(CoinPackIds, id => NoStoreView(OfferViewTemplates.SoftCurrencyOffer, id), out packs), rewardedView);
    }

    /// <summary>A view of an offer taken without the store, which names its inner offer; its purchase button drives it.</summary>
    private static Node NoStoreView(string template, string id)
    {
        var node = Assets.Require<Template>(template).Build();
        node.Require<BaseNoStoreOffer>().id = id;
        return node;
    }

    private static Node Packs(string[] ids, Func<string, Node> card, out List<IOffer> offers)
    {
        var cards = ids.Select(card).ToList();
        offers = cards.ConvertAll(Offer);
        return Boxes.Row(24, cards);
    }

    private static int Place(string[] ids, string id) => Array.IndexOf(ids, id);

    private static IOffer Offer(Node view) => view.Require<IOffer>();

    private static List<IOffer> Offers(Node panel) => panel.FindAll<IOffer>(includeInactive: true);

    /// <summary>A heading and its cards, which move together.</summary>
    private static Node Section(string term, params Node[] cards) => Boxes.Column(24, [Panels.Heading(term, ListWidth), .. cards]).Named(term);

    private static Node TicketsLayer()
    {
        var panel = Section("ShopPopup/tickets", Packs(TicketPackIds, id => ShopCards.Pack(CurrencyType.Ticket, id, Place(TicketPackIds, id)), out var packs));
        return panel.With(new TicketsLayer { GroupId = ShopGroups.Tickets, hardCurrencyOffers = packs });
    }

    private static Node ChestsLayer()
    {
        var panel = Section("ShopPopup/chests", ChestCards.Row(out var first));
        return panel.With(new ChestsLayer { GroupId = ShopGroups.Chests, firstChest = first });
    }

    // The two cards are fed with the regular and the elite subscription when the shop opens; the elite one, which gives more, goes first.
    private static Node DoubledSubscriptionLayer()
    {
        var regular = ShopCards.Subscription("", ShopCards.BundleWidth);
        var elite = ShopCards.Subscription("", ShopCards.BundleWidth);
        var panel = Section("ShopPopup/subscriptions", elite, regular);
        return panel.With(new MultiDoubleSubLayer
        {
            GroupId = ShopGroups.DoubledSubscriptions,
            regularOffer = Offer(regular),
            eliteOffer = Offer(elite),
            regularPanel = regular,
        });
    }

    private static Node DailyLayer()
    {
        var panel = Section("ShopPopup/daily", Boxes.Row(24, ShopCards.Daily(CurrencyType.Soft), ShopCards.Daily(CurrencyType.Hard)));
        return panel.With(new DailyRewardLayer { GroupId = ShopGroups.Daily, noStoreOffers = Offers(panel) });
    }

    // Fed with whichever offer the shop's order names now.
    private static Node SpecialLayer()
    {
        var card = ShopCards.Listed(ShopCards.Bundle(ShopCards.BundleWidth), ShopOfferKind.Store, "");
        return Section("ShopPopup/special_offer", card).With(new SpecialLayer { GroupId = ShopGroups.Special, offer = Offer(card) });
    }

    private static Node SubscriptionLayer()
    {
        var card = ShopCards.Subscription(PlainSubscriptionId, ShopCards.BundleWidth);
        return Section("ShopPopup/subscriptions", card).With(new SubscriptionLayer { GroupId = ShopGroups.Subscription, offer = Offer(card) });
    }

    private static Node StarterLayer()
    {
        var card = ShopCards.Listed(ShopCards.Bundle(ShopCards.BundleWidth), ShopOfferKind.Store, "starter_pack");
        var spawn = Boxes.Of(240, 320).Named("Soldier picture").Pinned(Align.Left, 24, 0);
        card.Holding(spawn);
        return Boxes.Column(0, card).Named(ShopGroups.StarterPack)
            .With(new StarterPackLayer { GroupId = ShopGroups.StarterPack, offer = Offer(card), playerSpawnPos = spawn });
    }
}
