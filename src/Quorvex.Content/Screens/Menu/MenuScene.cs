/*
 * Assembles the menu screen from a MenuFrame, which supplies the swipeable pages and the
 * navigation bar, plus a header, a main page and a settings window. Build is the entry point and
 * wires the parts through out parameters: the header yields the counters that the frame takes and
 * the button that the settings window takes. The nodes made here hold layout and references, while
 * the attached view components receive them as fields and drive them at run time.
 */
namespace Quorvex.Content.Screens.Menu;

/// <summary>The menu over the map: the pages, the counters, the main page with its play button, and the settings window.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        // The header comes first because the frame's constructor needs its counters: MenuFrame
        // passes them on to the inventory page, which receives them through its References entry.
        var header = Header(out var settingsButton, out var counters);
        var frame = new MenuFrame(SceneViewType.Menu, counters);
        // MenuFrame leaves MainPage out of the pages its loader fills, so its holder is filled by
        // hand here. HolderOf is a plain dictionary lookup, so a menu configured without MainPage
        // would throw at this line.
        frame.HolderOf(MenuPage.MainPage).Holding(MainPage());
        var body = Boxes.Layer("Body", frame.Root, header, SettingsScreens.MenuWindow(settingsButton)).Inactive().With(FlyIn());
        return Boxes.Screen("Menu", CanvasOrders.Menu, body).With(new MenuView { popupBody = body.Add<UiGroup>(), hideBanner = false });
    }

    private static Node MainPage()
    {
        var campaign = Boxes.Column(
            6,
            Texts.Term(LocalizedLabel.NoTerm, 54, 720).Grab(out LocalizedLabel map),
            Meters.Bar(600, 56, Skin.Green, out var progress, Texts.Plain("", Texts.Body, 240).Grab(out Label percentage)));
        var play = Buttons.Of(Skin.Green, 540, 192, out var playButton, Texts.Term("Menu/play", 84, 480));
        var (left, right) = (Boxes.Column(12).Named("Left buttons"), Boxes.Column(12).Named("Right buttons"));
        OfferButtons.AddToMenu(left);
        var menuOffers = OfferButtons.MenuOffers(left, right);
        // The margins keep the page clear of the header and the navigation bar, which lie over it:
        // 156 units at the top for a header 132 tall, and 192 at the bottom.
        return Boxes.Layer("Main page")
            .Stretched(MenuFrame.PageMargins)
            .Holding(
                campaign.Pinned(Align.Top, 0, -12),
                left.Pinned(Align.TopLeft, 24, -204),
                right.Pinned(Align.TopRight, -24, -204),
                menuOffers,
                Earnings().Astride(Align.Bottom, 0, 420),
                play.Astride(Align.Bottom, 0, 192).Pulsing(0.025f, 1.6f).With(new PlayButtonView { button = playButton }))
            .With(new MainPagePopUpView { menuPage = MenuPage.MainPage, progressBar = progress, percentageOfWaves = percentage, stateNameLocalize = map });
    }

    private static Node Earnings()
    {
        // The view sits on the outer box and not on this row, so switching the row off leaves the
        // view's own node active. The icon has no sprite until the view picks one of the three it
        // is given.
        var amount = Boxes.Row(12, Texts.Plain("", 84), Pictures.Icon(null, 120)).Inactive();
        return Boxes.Of(600, 132, amount).Named("Earnings").With(new LevelEarningsView
        {
            amtGo = amount,
            softImg = CurrencyIcons.Of(CurrencyType.Soft),
            hardImg = CurrencyIcons.Of(CurrencyType.Hard),
            xpImg = CurrencyIcons.Of(ItemType.Xp),
            textFadeTime = 0.4f,
            intermediateDelay = 0.8f,
        });
    }

    private static Node Header(out Button settings, out Node counters)
    {
        var xp = CurrencyCounters.XpBar(out var xpView, out var xpIcon, 216);
        xpView.mustListenSignal = false;
        counters = Boxes.Row(42, Counter(CurrencyType.Soft, out var soft), Counter(CurrencyType.Hard, out var hard), Counter(CurrencyType.Ticket, out var ticket));
        var targets = new FlyingTargets(soft, hard, ticket, xpIcon);
        // The shade is the first child, so it lies behind the rest, and its -120 edge lets it run
        // 120 units below the 132 of the header.
        return Boxes.Of(0, 132).Named("Header").Spanning(Align.Top).With(targets).Holding(
            Boxes.Layer("Shade").Stretched(new Edges(0, 0, 0, -120)).Backed(Skin.Fade, Palette.Ink.WithAlpha(0.55f)),
            xp.Pinned(Align.Left, 30),
            counters.Pinned(Align.Right, -144),
            Buttons.Square("gear", out settings).Pinned(Align.Right, -24));
    }

    private static Node Counter(CurrencyType type, out Node icon)
    {
        var counter = CurrencyCounters.Counter(type, out icon, 186).Blocking().Grab(out CurrencyAmountTextView view);
        (view.shopEnabler, view.IsWorkIfMenuActivated) = (counter.Add<Button>(), true);
        return counter;
    }

    /// <summary>Comes down from higher up, and ends where the menu's own shot stands.</summary>
    private static MenuCameraAnimView FlyIn() => new()
    {
        cameraStartPositionOffset = new(0, 140, -60),
        cameraStartRotation = new(67, 0, 0),
        cameraEndPositionOffset = -Vector3.UnitZ.Rotated(Rotations.FromAngles(CameraStage.MenuPitch, 0, 0)) * CameraStage.MenuDistance,
        cameraEndRotation = new(CameraStage.MenuPitch, 0, 0),
        cameraFov = CameraStage.FieldOfView,
        cameraClips = new(2, 400),
        flightTime = 0.9f,
    };
}
