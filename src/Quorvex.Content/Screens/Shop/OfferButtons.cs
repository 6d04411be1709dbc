namespace Quorvex.Content.Screens.Shop;

/// <summary>The side buttons of the HUD that lead into the shop and to single offers.</summary>
public static class OfferButtons
{
    /// <summary>
    /// Puts the shop's buttons into the HUD's side columns, each in a root that the switcher may shrink. The running offers
    /// go to the right, so that the left column stays clear of the weapon cards.
    /// </summary>
    public static void AddTo(HudSlots hud)
    {
        hud.Buttons.ShopButtonRoot = Add(hud.Left, Shop());
        hud.Buttons.NoAdsButtonRoot = Add(hud.Left, NoAds());
        hud.Buttons.PiggyBankButtonRoot = Add(hud.Left, Piggy());
        hud.Buttons.OfferButtonRoot = AddOffers(hud.Left);
        Add(hud.Right, Endless());
        Add(hud.Right, Progress());
        Add(hud.Right, Mech());
    }

    /// <summary>The menu's main page has the same offers beside it, but leaves the shop to its page and the mech to the fight.</summary>
    public static void AddToMenu(Node left)
    {
        Add(left, NoAds());
        Add(left, Piggy());
        AddOffers(left);
        Add(left, Endless());
        Add(left, Progress());
    }

    /// <summary>
    /// The single offer slot at the foot of the right column, and the spawner of a button for each configured menu offer into
    /// the two columns; the preset decides which of them works.
    /// </summary>
    public static Node MenuOffers(Node left, Node right)
    {
        right.Holding(OneOffer());
        return Boxes.Of(0, 0).Named("Menu offers").With(new MenuOffersSpawnerView
        {
            buttonPrefab = new Template(MenuOffer, "Menu offer button"),
            leftColumn = left,
            rightColumn = right,
        });
    }

    /// <summary>One place for the configured offer that ends first, with a button for each offer it may show.</summary>
    private static Node OneOffer()
    {
        string[] offers = ["starter_pack", "hard_pack_2", "hard_pack_3"];
        var buttons = offers.Select(id => MenuOffer().Named("Slot " + id).Inactive()).ToList();
        var views = buttons.Select(button => button.Get<OfferMenuButtonView>()!).ToList();
        foreach (var (view, id) in views.Zip(offers))
            view.offerId = id;

        return Boxes.Of(156, 168, buttons).Named("One offer").With(new OneOfferDisplayView { offerButtons = views });
    }

    /// <summary>A configured offer's own button: a chest to open its popup, and the time the offer has left.</summary>
    private static Node MenuOffer()
    {
        var node = Buttons.Side(Symbols.Of("open-treasure-chest", Palette.Coin), null, out var button, Skin.Purple).Named("Menu offer button");
        var clock = Tags.SideClock(out var time);
        node.Holding(Countdown(clock));
        return node.With(new OfferMenuButtonView
        {
            button = button,
            timer = clock,
            basicTimer = clock.Add(new BasicTimer2 { timerText = time }),
        });
    }

    private static Node Add(Node column, Node button)
    {
        var root = HudSlots.AddButton(column, button);
        button.Get<BaseButtonView>()!.parentToDisable = root;
        return root;
    }

    private static Node AddOffers(Node column)
    {
        var button = Offers();
        var root = HudSlots.AddButton(column, button);
        button.Get<MultiOfferButtonView>()!.parent = root;
        return root;
    }

    /// <summary>The newest offers, one icon after another, with a dot for each under the time the one on show has left.</summary>
    private static Node Offers()
    {
        var node = Buttons.Side(null, null, out var button, Skin.Orange).Named("Offers button");
        var icon = Pictures.Icon(null, 116).Pinned(Align.Top, 0, -8).Grab(out Image image);
        var clock = Tags.SideClock(out var time);
        var dots = Boxes.Row(6).Named("Dots").Pinned(Align.Top, 0, -120);
        node.Holding(icon, dots, Countdown(clock)).With(new UiGroup(), out var group);
        return node.With(new MultiOfferButtonView
        {
            button = button,
            icon = image,
            timer = clock.Add(new BasicTimer2 { timerText = time }),
            bulletPoints = dots,
            bulletPointGo = new Template(PageDot, "Offers button dot"),
            fadeGroup = group,
        });
    }

    /// <summary>A dot of the offers button; its second child marks the offer on show.</summary>
    private static Node PageDot() => Boxes.Of(
        24,
        24,
        Boxes.Layer("Dot").Backed(Skin.Disc(Skin.Inset)),
        Boxes.Layer("Mark").Backed(Skin.Disc(Skin.Gold)).Inactive());

    private static Node Shop()
    {
        var node = Buttons.Side(Symbols.Of("shop", Palette.Coin), "ShopPopup/title", out var button, Skin.Purple).Named("Shop button");
        var mark = Tags.Dot().Inactive();
        return node.Holding(mark).With(new ShopButtonView
        {
            button = button,
            exclamationMark = mark,
            freeOrRewardButttonsId = [.. ShopScreens.FreeOrRewardedOfferIds],
        });
    }

    private static Node NoAds()
    {
        var icon = Boxes.Of(100, 100, Pictures.Symbol("tv", 90), Pictures.Symbol("cancel", 72, Skin.Red).Pinned(Align.BottomRight, -2, 2));
        var caption = Buttons.SideCaption("Offers/no_ads");
        var node = Buttons.Side(null, null, out var button, Skin.Red).Named("No ads button");
        node.Holding(icon.Pinned(Align.Top, 0, -6), caption);
        return node.With(new NoAdsButtonView { button = button });
    }

    private static Node Piggy()
    {
        var node = Buttons.Side(null, null, out var button, Skin.Purple).Named("Piggy bank button");
        var piggy = Pictures.Symbol("piggy-bank", 116, Palette.Ticket).Pinned(Align.Top, 0, -8);
        // The mark is a tag in the button's top right corner, over the pig's back only, so that the pig stays in sight and the
        // countdown strip along the foot is left clear; it keeps within the button.
        var full = Tags.Badge("ShopPopup/piggy_full", Skin.Green).Pinned(Align.TopRight).Inactive();
        var clock = Tags.SideClock(out var time).Pinned(Align.Bottom);
        node.Holding(piggy, full, clock);
        return node.With(new PiggyBankButtonView { button = button, piggy = piggy, fullMark = full, basicTimer = clock.Add(new BasicTimer2 { timerText = time }) });
    }

    private static Node Endless()
    {
        var parts = TimedOfferButton("Endless offer button");
        return parts.Node.With(new EndlessOfferButtonView
        {
            button = parts.Button,
            icon = parts.Icon,
            timer = parts.Timer,
            fadeGroup = parts.Group,
            redDot = parts.Dot,
        });
    }

    /// <summary>The running progress pack: its medal, its countdown, and a dot while a mission's reward waits.</summary>
    private static Node Progress()
    {
        var parts = TimedOfferButton("Progress pack button");
        return parts.Node.With(new ProgressPackButtonView
        {
            button = parts.Button,
            icon = parts.Icon,
            timer = parts.Timer,
            fadeGroup = parts.Group,
            redDot = parts.Dot,
        });
    }

    /// <summary>A side button with the offer's picture, its countdown below, and a dot.</summary>
    private static (Node Node, Button Button, Image Icon, BasicTimer2 Timer, UiGroup Group, Node Dot) TimedOfferButton(string name)
    {
        var node = Buttons.Side(null, null, out var button, Skin.Orange).Named(name);
        var icon = Pictures.Icon(null, 116).Pinned(Align.Top, 0, -8).Grab(out Image image);
        var clock = Tags.SideClock(out var time);
        var dot = Tags.Dot().Inactive();
        node.Holding(icon, Countdown(clock), dot).With(new UiGroup(), out var group);
        return (node, button, image, clock.Add(new BasicTimer2 { timerText = time }), group, dot);
    }

    /// <summary>
    /// A button's countdown sits over its lower edge like a badge: hung below the button it would fill the column's gap and
    /// touch the next button.
    /// </summary>
    private static Node Countdown(Node clock) => Boxes.Column(0, clock).Pinned(Align.Bottom);

    private static Node Mech()
    {
        var node = Buttons.Side(Symbols.Of("robot-golem"), null, out var button, Skin.Blue).Named("Mech offer button");
        var clock = Tags.SideClock(out var time);
        var dot = Tags.Dot().Inactive();
        node.Holding(Countdown(clock), dot).With(new UiGroup(), out var group);
        return node.With(new MechOfferButtonView { button = button, timer = clock.Add(new BasicTimer2 { timerText = time }), fadeGroup = group, redDot = dot });
    }
}
