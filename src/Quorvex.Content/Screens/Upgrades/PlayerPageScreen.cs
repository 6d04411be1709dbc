namespace Quorvex.Content.Screens.Upgrades;

/// <summary>
/// The stage upgrade of the inventory mode: the soldier large, turned by a drag, his stats with what his items add, and
/// the one button that buys the next stage. It is a menu page, and the content of the popup that the inventory opens.
/// </summary>
public static class PlayerPageScreen
{
    private const float Width = 1008;
    private const float Padding = 36;
    private const float RowWidth = 912;

    // The popup has the whole screen under its title, so its soldier is as wide as the panel allows and the panel fills
    // the page; the menu page shares the screen with the bars.
    private const float ShowcaseInMenu = 620;
    private const float ShowcaseInPopup = Width - 2 * Padding;

    public static void Register()
    {
        MenuPages.Register(MenuPage.PlayerPage, () => Page(inMenu: true));
        Popup.Register(SceneViewType.PlayerUpgradePopupNew, HostingPopup);
    }

    private static Node HostingPopup()
    {
        var page = Page(inMenu: false);
        var popup = Popup.Page("Upgrade/title", page);
        return popup.For(new PlayerUpgradePopupNewView
        {
            closeButton = popup.CloseButton,
            simplePlayerUpgradePageView = page.Require<SimplePlayerUpgradePageView>(),
            playOpenSound = true,
            openSound = SoundType.UpgradePlayerPopupShow,
        });
    }

    private static Node Page(bool inMenu)
    {
        var rows = PlayerUpgradeScreens.Stats.Select(stat => PlayerUpgradeScreens.StatRow(stat.Type, stat.Symbol, stat.Color, RowWidth)).ToList();
        var showcase = SoldierShowcase.Build(inMenu ? ShowcaseInMenu : ShowcaseInPopup, out var soldier, out var rotator);
        var byAd = Buttons.Of(Skin.Yellow, 600, Buttons.Height, out var adButton, Boxes.Row(
            16,
            Pictures.Symbol("video", 72).Keep(out var rewardedFace),
            Texts.Term("WeaponPage/tickets_price", Texts.Large).WithSprites(CurrencyIcons.Of(ItemType.Ticket)).Keep(out var ticketsFace)
                .Grab(out LocalizedLabel tickets),
            Texts.Term("Common/upgrade", Texts.Large).AtMost(360)));
        var byCoins = Buttons.Of(Skin.Green, 600, 144, out var coinsButton, Boxes.Column(-8,
            Texts.Term("Common/upgrade", Texts.Small, 552),
            Texts.Term("WeaponPage/tickets_price", Texts.Large, 552).WithSprites(CurrencyIcons.Of(CurrencyType.Soft)).Grab(out LocalizedLabel price)));
        var content = Boxes.Column(24,
                showcase,
                Boxes.Column(12, rows.Select(row => row.Node)),
                Boxes.Of(600, 144, byCoins, byAd).Named("Buy"))
            .Padded(new Edges(Padding, Padding)).Backed(Skin.Window(Skin.Panel)).Wide(Width);
        content.Require<SizeFitter>().FitWidth = false;

        var area = inMenu
            ? Boxes.Layer("Player page", Panels.Backdrop(), content.Pinned(Align.Top, 0, -24)).Stretched(MenuFrame.PageMargins)
            : Boxes.Layer("Player page", content.Pinned(Align.Center, 0, 10));
        return new Node("Player").Stretched().Holding(area).With(new SimplePlayerUpgradePageView
        {
            menuPage = MenuPage.PlayerPage,
            initFromMenuManager = inMenu,
            // Within its popup the page stays, whatever page the menu behind it turns to.
            ObjectsToHideOnPageChange = inMenu ? [area] : [],
            statsPanels = rows,
            UIObjectRotator = rotator,
            levelUpgradeWithAdButton = adButton,
            levelUpgradeWithCoinsButton = coinsButton,
            upgradeCoinsText = price,
            priceText = tickets,
            ticketsUpgrade = ticketsFace,
            rewardedUpgrade = rewardedFace,
            buttonLoading = GameWidgets.Loading(adButton),
            StatisticsUpgradeAnimation = PlayerUpgradeScreens.StatsAnimation(content, rows),
            playerUI = soldier,
        });
    }
}
