namespace Quorvex.Content.Kit.Widgets;

/// <summary>Surfaces that hold other widgets. To let one fit its content, back a column: <c>Column(..).Padded(24).Backed(Skin.Slab(..))</c>.</summary>
public static class Panels
{
    /// <summary>A raised card: an offer, a mission, a row of a list.</summary>
    public static Node Card(float width, float height, params IEnumerable<Node?> children) => Card(Skin.Card, width, height, children);

    public static Node Card(Color color, float width, float height, params IEnumerable<Node?> children) =>
        Boxes.Of(width, height, children).Named("Card").Backed(Skin.Slab(color));

    // Clear of a slab's rounded corners: a clip this far inside every edge has its corners within the outline's inner curve.
    private const float ShineInset = 16;

    /// <summary>
    /// Turning rays on a card's face, behind its content. The clip keeps them off the card's rounded corners, where a square
    /// clip would show them as pale patches beyond the outline.
    /// </summary>
    public static Node Shine(Node rays) => Boxes.Layer("Shine", rays).Stretched(ShineInset).With(new ClipRect());

    /// <summary>A darker hollow that groups things within a panel.</summary>
    public static Node Inset(float width, float height, params IEnumerable<Node?> children) =>
        Boxes.Of(width, height, children).Named("Inset").Backed(Skin.Hollow(Skin.Inset));

    /// <summary>A see-through dark strip that keeps text readable over the world.</summary>
    public static Node Shade(float width, float height, params IEnumerable<Node?> children) =>
        Boxes.Of(width, height, children).Named("Shade").Backed(Skin.Pill, Palette.Ink.WithAlpha(0.62f));

    // The tails take this much of each end of a ribbon. The title keeps three steps clear of them: its outline is drawn outside
    // its width, and one step left it touching the band's rounded ends.
    private const float RibbonTail = 56;
    private const float RibbonTitleRoom = 2 * (RibbonTail + 36);

    /// <summary>A title on a band with tails. Grab its <see cref="LocalizedLabel"/> to change the title.</summary>
    public static Node Ribbon(string term, float width = 780, Color? color = null) =>
        Boxes.Of(width, 144, Texts.Term(term, Texts.Title, width - RibbonTitleRoom).Tall(96).Pinned(Align.Top, 0, -8))
            .Named("Ribbon")
            .Backed(Skin.Ribbon(color ?? Skin.Blue));

    /// <summary>A caption between two lines, over a section of a list.</summary>
    public static Node Heading(string term, float width) =>
        Boxes.Row(24, Rule().Flexible(), Texts.Term(term, 42).AtMost(width - 160).Colored(Skin.Gold), Rule().Flexible()).Fixed(width, 72);

    /// <summary>A line of a list of stats: a symbol, a name, and whatever stands at its right end.</summary>
    public static Node StatRow(Sprite? symbol, string term, float width, params IEnumerable<Node?> values) =>
        Boxes.Row(12, [Pictures.Icon(symbol, 64), Texts.Term(term, width: width).Justified(Align.Left).Flexible(), .. values])
            .Fixed(width, 88)
            .Padded(new Edges(24, 0))
            .Backed(Skin.Hollow(Skin.Inset));

    /// <summary>A short message on a dark strip, transparent until its group is faded in.</summary>
    public static Node Toast(string term, out UiGroup group, float width = 840) =>
        Boxes.Column(0, Texts.Paragraph(term, width - 72, 40))
            .Named("Toast")
            .Padded(new Edges(36, 24))
            .Backed(Skin.Plate(Skin.Inset))
            .With(new UiGroup { Alpha = 0, BlocksPointer = false }, out group);

    /// <summary>The opaque background of a full-screen page.</summary>
    public static Node Backdrop(Color? color = null) =>
        Boxes.Layer("Backdrop", Boxes.Of(0, 1100).Spanning(Align.Top).Backed(Skin.Fade, color ?? Skin.Card)).Backed(null, Skin.Inset).Blocking();

    private static Node Rule() => Boxes.Of(0, 6).Backed(Skin.Pill, Skin.Muted.WithAlpha(0.35f));
}
