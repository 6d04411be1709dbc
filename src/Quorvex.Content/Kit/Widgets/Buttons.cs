namespace Quorvex.Content.Kit.Widgets;

/// <summary>Buttons. Green confirms or buys, yellow is paid with an ad, blue is neutral; one that is not interactable turns grey.</summary>
public static class Buttons
{
    public const float Width = 480;
    public const float Height = 132;

    /// <summary>The height of a buy button with a caption over its price.</summary>
    public const float CaptionedBuyHeight = 144;

    /// <summary>The width of a side button's tile.</summary>
    public const float SideWidth = 156;

    private const float Lip = 12;

    public static Node Confirm(string term, out Button button, float width = Width) => Captioned(Skin.Green, term, out button, width);

    public static Node Neutral(string term, out Button button, float width = Width) => Captioned(Skin.Blue, term, out button, width);

    public static Node Danger(string term, out Button button, float width = Width) => Captioned(Skin.Red, term, out button, width);

    public static Node Rewarded(string term, out Button button, float width = Width, float height = Height, float? captionSize = null) =>
        Captioned(Skin.Yellow, term, out button, width, Symbols.Of("video"), height, captionSize);

    /// <summary>A caption, with an icon before it if one is given. A low button captions itself at body size unless told.</summary>
    public static Node Captioned(
        Color color, string term, out Button button, float width = Width, Sprite? icon = null, float height = Height, float? captionSize = null) => Of(
        color,
        width,
        height,
        out button,
        Boxes.Row(
            16,
            icon is null ? null : Pictures.Icon(icon, height * 0.56f),
            Texts.Term(term, captionSize ?? (height < 120 ? Texts.Body : Texts.Large)).AtMost(width - 52 - (icon is null ? 0 : height * 0.56f + 16))));

    /// <summary>A green button with a price, under a small caption if a term is given.</summary>
    public static Node Buy(string? term, Sprite? currency, out Button button, out Label price, float width = 360) => Of(
        Skin.Green,
        width,
        term is null ? 120 : CaptionedBuyHeight,
        out button,
        Boxes.Column(0,
            term is null ? null : Texts.Term(term, Texts.Small, width - 48),
            Tags.Plated(Tags.Price(currency, out price, widest: width - 88))));

    /// <summary>A slab of any size with any content, which is centred on its top.</summary>
    public static Node Of(Color color, float width, float height, out Button button, params IEnumerable<Node?> content) =>
        Around(Boxes.Of(width, height, Boxes.Layer("Content", content).Stretched(new Edges(0, 0, 0, Lip))).Backed(Skin.Slab(color)), out button);

    /// <summary>A square button with a symbol.</summary>
    public static Node Square(string symbol, out Button button, Color? color = null, float size = 108) =>
        Of(color ?? Skin.Blue, size, size, out button, Pictures.Symbol(symbol, size * 0.6f));

    public static Node Round(string symbol, out Button button, Color? color = null, float size = 96) =>
        Around(Boxes.Of(size, size, Pictures.Symbol(symbol, size * 0.54f).Pinned(Align.Center, 0, size * 0.03f)).Backed(Skin.Disc(color ?? Skin.Blue)), out button);

    public static Node Close(out Button button) => Round("close", out button, Skin.Red, 108);

    /// <summary>Only a muted caption: "No thanks".</summary>
    public static Node Quiet(string term, out Button button, float width = Width) =>
        Around(Boxes.Of(width, 96, Texts.Term(term, 40, width).Colored(Skin.Muted)), out button);

    /// <summary>A picture on a tile with a caption along its bottom, for the sides of the HUD and the menu.</summary>
    public static Node Side(Sprite? icon, string? term, out Button button, Color? color = null) => Around(
        Boxes.Of(
            SideWidth,
            168,
            Panels.Card(color ?? Skin.Card, 144, 144).Pinned(Align.Top),
            Pictures.Icon(icon, 116).Pinned(Align.Top, 0, -8),
            term is null ? null : SideCaption(term)),
        out button);

    /// <summary>
    /// A side button's caption along the tile's foot, a little wider than the tile. A long one takes a second line upwards
    /// over the tile rather than shrinking below the smallest size, so every caption's last line stands at the same height.
    /// </summary>
    public static Node SideCaption(string term) =>
        Texts.Term(term, Texts.Small, 184, lines: 2).Balanced().Justified(Align.Bottom).Pinned(Align.Bottom, 0, 4);

    /// <summary>Makes any widget of a set size a button: it takes presses and sinks.</summary>
    public static Node Around(Node face, out Button button)
    {
        var root = new Node("Button").Sized(face.Rect.Width, face.Rect.Height);
        button = root.Add(new Button { Face = face, Image = face.Get<Image>() });
        return root.Holding(face.Stretched().Blocking());
    }

    /// <summary>Covers its parent and takes a tap anywhere.</summary>
    public static Node Anywhere(out Button button) => Boxes.Layer("Tap anywhere").Blocking().With(new Button(), out button);

    /// <summary>One of a row of tabs. <paramref name="chosen"/> is its bright face, inactive until it is the current one.</summary>
    public static Node Tab(string term, float width, out Button button, out Node chosen) => Around(
        Panels.Card(
            Skin.Inset,
            width,
            108,
            Boxes.Layer("Chosen").Backed(Skin.Slab(Skin.Blue)).Inactive().Keep(out chosen),
            Texts.Term(term, 40, width - 36).Pinned(Align.Center, 0, Lip / 2)),
        out button);
}
