namespace Quorvex.Content.Screens.Shop;

/// <summary>The shop: one list of sections under the player's balances, shown as a popup or as a page of the menu.</summary>
public static class ShopScreens
{
    private const float ListWidth = ShopCards.BundleWidth + 24;

    public static Node Popup()
    {
        var catalogue = Catalogue(1560, out var view);
        var popup = Screens.Popup.Page("ShopPopup/title", Balances().Pinned(Align.Top, 0, -12), catalogue.Pinned(Align.Top, 0, -108));
        return popup.For(new ShopPopupView
        {
            closeButton = popup.CloseButton,
            catalogue = view,
            pauseGame = true,
            hideUiOnOpen = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    public static Node Page()
    {
        var catalogue = Catalogue(1440, out var view);
        return Boxes.Layer("Shop page", Panels.Backdrop(), catalogue.Stretched(MenuFrame.PageMargins with { Top = MenuFrame.PageMargins.Top + 24 }))
            .With(new ShopPageView { menuPage = MenuPage.ShopPage, initFromMenuManager = true, catalogue = view });
    }

    private static Node Balances() => Boxes.Row(
        24,
        CurrencyCounters.Counter(CurrencyType.Soft, out _, 300),
        CurrencyCounters.Counter(CurrencyType.Hard, out _, 300));

    /// <summary>The currency packs alone, for a player who is short of one; the panel he is short of comes first.</summary>
    public static Node CurrencyPopup()
    {
        var catalogue = Catalogue(1440, out var view, out var sections, withOffers: false);
        var popup = Screens.Popup.Page("ShopPopup/title", Balances().Pinned(Align.Top, 0, -12), catalogue.Pinned(Align.Top, 0, -108));
        return popup.For(new CurrencyShopPopupView
        {
            closeButton = popup.CloseButton,
            catalogue = view,
            hardCurrencyPanel = sections.Hard,
            softCurrencyPanel = sections.Soft,
            dailyRewardsLayer = sections.Daily,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    private static Node Catalogue(float height, out ShopCatalogueView view) => Catalogue(height, out view, out _, withOffers: true);

    private static Node Catalogue(float height, out ShopCatalogueView view, out (Node Daily, Node Hard, Node Soft) sections, bool withOffers)
    {
        var featured = withOffers ? Boxes.Column(24).Named("Featured") : null;
        var chests = withOffers ? Section("ShopPopup/chests", ChestCards.Row()) : null;
        var carousels = withOffers ? Boxes.Column(24).Named("Carousels") : null;
        var daily = Boxes.Row(24).Named("Daily");
        var rewarded = Boxes.Column(24).Named("Rewarded");
        var hard = Boxes.Row(24).Named("Hard packs");
        var soft = Boxes.Row(24).Named("Soft packs");
        sections = (Section("ShopPopup/daily", daily, rewarded), Section("ShopPopup/hard", hard), Section("ShopPopup/soft", soft));
        var list = Boxes.Column(24, featured, sections.Daily, chests, carousels, sections.Hard, sections.Soft).Padded(new Edges(12, 12, 12, 48));
        var window = Boxes.Scroll(ListWidth, height, list, out var scroll).Named("Shop list");
        view = window.Add(new ShopCatalogueView
        {
            content = list.Rect,
            featuredHolder = featured,
            chestsLayer = chests,
            carouselHolder = carousels,
            dailyHolder = daily,
            rewardedHolder = rewarded,
            hardHolder = hard,
            softHolder = soft,
            scroll = scroll,
            scrollPoints =
            [
                new(ScrollStartPointType.HardCurrency, sections.Hard),
                new(ScrollStartPointType.SoftCurrency, sections.Soft),
                .. chests is null ? [] : new ScrollPointInfo[] { new(ScrollStartPointType.Chests, chests) },
            ],
        });
        return window;
    }

    /// <summary>A heading and its cards, which move together.</summary>
    private static Node Section(string term, params Node[] cards) => Boxes.Column(24, [Panels.Heading(term, ListWidth), .. cards]).Named(term);
}
