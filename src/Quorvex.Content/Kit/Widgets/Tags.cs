namespace Quorvex.Content.Kit.Widgets;

/// <summary>Small things that sit on others: prices, counters, badges and clocks.</summary>
public static class Tags
{
    // The countdown strip over a side button's foot, wider than the tile.
    private const float SideClockWidth = 196;
    private const float SideClockSymbol = 44;

    /// <summary>A currency's icon and an amount. Grab its <see cref="Image"/> to change the currency.</summary>
    public static Node Price(Sprite? currency, out Label amount, float size = Texts.Large, float widest = 480) => Boxes.Row(
        8,
        currency is null ? null : Pictures.Icon(currency, size * 1.3f),
        Texts.Plain("0", size).AtMost(widest - (currency is null ? 0 : size * 1.3f + 8)).Grab(out amount));

    /// <summary>The room that a plate leaves at each end of what it fits.</summary>
    public const float PlatePadding = 20;

    /// <summary>
    /// A price on a dark plate, for a button: the plate keeps it readable on a face of any colour, also in the red of a price the
    /// player cannot pay. The price is a label without a width, so that the plate fits it.
    /// </summary>
    public static Node Plated(Node price, float padding = PlatePadding, Color? plate = null) =>
        Fitted(price, padding, plate).Named("Price plate");

    /// <summary>
    /// A dark plate as wide as its content and a padding at each side: the content is a label without a width, whose widest size
    /// leaves the plate's padding inside the room the plate may take.
    /// </summary>
    public static Node Fitted(Node content, float padding = PlatePadding, Color? plate = null) =>
        Boxes.Row(0, content).Named("Plate").Padded(new Edges(padding, 0)).Backed(Skin.Plate(plate ?? Skin.Inset));

    /// <summary>A balance on a dark strip, with its icon over the left end.</summary>
    public static Node Counter(Sprite currency, out Label amount, out Node icon, float width = 240) => Panels.Shade(
        width,
        64,
        Texts.Plain("0", 40, width).Stretched(new Edges(62, 0, 20, 0)).Grab(out amount),
        Pictures.Icon(currency, 84).Astride(Align.Left, 18).Keep(out icon));

    /// <summary>The red dot that says "look here", on the top right corner of its parent.</summary>
    public static Node Dot() => Dot(Pictures.Symbol("alert", 32));

    public static Node Count(out Label count) => Dot(Texts.Plain("1", Texts.Small, 48).Grab(out count));

    /// <summary>A word on a coloured plate: "New", "Best value".</summary>
    public static Node Badge(string term, Color? color = null) => Badge(Texts.Term(term, Texts.Small).AtMost(320), color);

    public static Node Badge(Node content, Color? color = null) =>
        Boxes.Row(0, content).Named("Badge").Padded(new Edges(20, BadgePadding)).Backed(Skin.Plate(color ?? Skin.Red));

    /// <summary>How tall a badge of one line of words stands.</summary>
    public static float BadgeHeight => Texts.Height(Texts.Small) + 2 * BadgePadding;

    private const float BadgePadding = 8;

    /// <summary>A starburst for a short text such as "x2" or "-50%".</summary>
    public static Node Burst(string text, float size = 144, Color? color = null)
    {
        var (star, tint) = (Figure.Star(96, 96, 84, 68, 12).Grown(3), color ?? Skin.Red);
        var sprite = Skin.Once(("Burst", tint), () =>
            Painter.Paint("Burst", 192, 192, paint => paint.Fill(star.Grown(7), Palette.Ink).Fill(star, tint.Lighter(0.2f), tint.Darker(0.1f))));
        return Boxes.Of(size, size, Texts.Plain(text, size * 0.32f, size * 0.76f)).Backed(sprite).Turned(0, 0, 10);
    }

    /// <summary>A clock and a time on a dark strip. Give the label to a countdown.</summary>
    public static Node Clock(out Label time, float width = 264) => Clock(out time, width, 52, 16);

    /// <summary>
    /// The countdown over a side button's foot. The strip juts out of the tile on both sides, but its time keeps to one line
    /// within the tile, shrinking where it is long; its clock is a little smaller to leave the time that room. The words for
    /// the units are a letter each in every language, so that two units and their four digits fit at a readable size.
    /// </summary>
    public static Node SideClock(out Label time)
    {
        var strip = Clock(out time, SideClockWidth, SideClockSymbol, (SideClockWidth - Buttons.SideWidth) / 2 + 2);
        time.Wrap = false;
        return strip;
    }

    // The time starts just past the clock and stops the given distance short of the strip's right edge.
    private static Node Clock(out Label time, float width, float symbol, float end) => Panels.Shade(
        width,
        56,
        Pictures.Symbol("clock", symbol, Skin.Gold).Pinned(Align.Left, 4),
        Texts.Plain("", 32, width).Stretched(new Edges(4 + symbol + 2, 0, end, 0)).Grab(out time));

    private static Node Dot(Node content) =>
        Boxes.Of(56, 56, content.Pinned(Align.Center, 0, 2)).Named("Dot").Backed(Skin.Disc(Skin.Red)).Astride(Align.TopRight, -12, -12);
}
