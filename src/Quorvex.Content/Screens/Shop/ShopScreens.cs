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

    private static Node Catalogue(float height, out ShopCatalogueView view)
    {
        var featured = Boxes.Column(24).Named("Featured");
        var carousels = Boxes.Column(24).Named("Carousels");
        var daily = Boxes.Row(24).Named("Daily");
        var hard = Boxes.Row(24).Named("Hard packs");
        var soft = Boxes.Row(24).Named("Soft packs");
        var (dailyHeading, hardHeading, softHeading) =
            (Panels.Heading("ShopPopup/daily", ListWidth), Panels.Heading("ShopPopup/hard", ListWidth), Panels.Heading("ShopPopup/soft", ListWidth));
        var list = Boxes.Column(24, featured, carousels, dailyHeading, daily, hardHeading, hard, softHeading, soft).Padded(new Edges(12, 12, 12, 48));
        var window = Boxes.Scroll(ListWidth, height, list, out var scroll).Named("Shop list");
        view = window.Add(new ShopCatalogueView
        {
            content = list.Rect,
            featuredHolder = featured,
            carouselHolder = carousels,
            dailyHolder = daily,
            hardHolder = hard,
            softHolder = soft,
            scroll = scroll,
            scrollPoints =
            [
                new(ScrollStartPointType.HardCurrency, hardHeading),
                new(ScrollStartPointType.SoftCurrency, softHeading),
            ],
        });
        return window;
    }
}
