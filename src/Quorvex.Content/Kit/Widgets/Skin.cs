namespace Quorvex.Content.Kit.Widgets;

/// <summary>The colours of the screens, and the sliced sprites that panels, buttons and bars are cut from.</summary>
public static class Skin
{
    public static readonly Color Panel = Color.Hex(0x34468F);
    public static readonly Color Inset = Color.Hex(0x26336E);
    public static readonly Color Card = Color.Hex(0x4A62BD);
    public static readonly Color Green = Color.Hex(0x52C93F);
    public static readonly Color Yellow = Color.Hex(0xFFBE21);
    public static readonly Color Blue = Color.Hex(0x3B96F5);
    public static readonly Color Red = Color.Hex(0xEE4B50);
    public static readonly Color Purple = Color.Hex(0xA55EF5);
    public static readonly Color Orange = Color.Hex(0xFF8F2B);
    public static readonly Color Grey = Color.Hex(0x8F99B0);
    public static readonly Color Dim = new(0.04f, 0.05f, 0.14f, 0.74f);

    // Colours of text on panels.
    public static readonly Color Muted = Color.Hex(0xB9C8FF);
    public static readonly Color Gold = Color.Hex(0xFFD94A);
    public static readonly Color Gain = Color.Hex(0x8CF562);
    public static readonly Color Loss = Color.Hex(0xFF6B70);

    private const float Line = 6;

    private static readonly Color[] Rarities = [.. new uint[] { 0x9AA5B8, 0x58C750, 0x3FA2FF, 0xB266FF, 0xFFA928 }.Select(Color.Hex)];
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<object, Sprite> Made = [];

    /// <summary>Red when nearly empty, green when full.</summary>
    public static Gradient Health { get; } = new((0.15f, Red), (0.5f, Yellow), (0.8f, Green));

    /// <summary>A white rounded rectangle without an outline, to be tinted.</summary>
    public static Sprite Rounded => Sliced("Rounded", default, 64, 28, (paint, shape) => paint.Fill(shape, Color.White));

    /// <summary>A white shape with round ends at any height, to be tinted.</summary>
    public static Sprite Pill => Sliced("Pill", default, 128, 62, (paint, shape) => paint.Fill(shape, Color.White));

    /// <summary>A white bar with a shine along its top, to be tinted.</summary>
    public static Sprite BarFill => Sliced("Bar", default, 48, 18, (paint, shape) => paint
        .Fill(shape, new Color(0.8f, 0.8f, 0.84f))
        .Fill(shape & shape.Moved(0, -8), Color.White));

    /// <summary>A bright border that marks something as chosen.</summary>
    public static Sprite Selection => Sliced("Selection", default, 96, 38, (paint, shape) => paint
        .Fill(shape - shape.Grown(-16), Palette.Ink)
        .Fill(shape.Grown(-8).Rim(9), Color.White));

    /// <summary>A soft white spot.</summary>
    public static Sprite Glow => Once("Glow", () => Painter.Paint("Glow", 128, 128, paint => paint.Fill(Figure.Circle(64, 64, 32), Color.White, 62)));

    /// <summary>White rays that fade outwards, for behind a reward.</summary>
    public static Sprite Rays => Once("Rays", () => Painter.Paint("Rays", 256, 256, paint => paint.Fill(Figure.Circle(128, 128, 128), point =>
    {
        var offset = point - new Vector2(128);
        var beam = Scalar.Clamp01(MathF.Sin(MathF.Atan2(offset.Y, offset.X) * 12) * offset.Length() / 20 + 0.5f);
        return Color.White.WithAlpha((0.3f + 0.7f * beam) * Scalar.Clamp01(1 - offset.Length() / 128));
    })));

    /// <summary>White at the top, fading to nothing at the bottom.</summary>
    public static Sprite Fade => Once("Fade", () => Painter.Paint("Fade", 4, 64, paint => paint.Fill(Figure.Everything, Color.White, Color.White.WithAlpha(0))));

    /// <summary>The colour of a rarity, from Common (0) to Legendary (4).</summary>
    public static Color Rarity(Enum rarity) => Rarities[Convert.ToInt32(rarity)];

    /// <summary>A raised slab with a dark outline, a light top edge and a thick lip: a button, a card or a cell.</summary>
    public static Sprite Slab(Color color) => Sliced("Slab", color, 112, 32, (paint, shape) => Raise(paint, shape, color, lip: 12, shine: 0.16f));

    /// <summary>A large, calmer slab: the body of a popup.</summary>
    public static Sprite Window(Color color) => Sliced("Window", color, 160, 52, (paint, shape) => Raise(paint, shape, color, lip: 16, shine: 0.03f));

    /// <summary>A round slab, its outline <paramref name="line"/> pixels of its 160 across.</summary>
    public static Sprite Disc(Color color, float line = 9) => Once(("Disc", color, line), () =>
        Painter.Paint("Disc", 160, 160, paint => Raise(paint, Figure.Circle(80, 80, 79), color, lip: 13, shine: 0.16f, line: line)));

    /// <summary>A hollow in a panel, shaded along its top.</summary>
    public static Sprite Hollow(Color color) => Sliced("Hollow", color, 96, 30, (paint, shape) => paint
        .Fill(shape, color.Darker(0.28f))
        .Fill(shape & shape.Moved(0, 7), color));

    /// <summary>A flat shape with a dark outline and small corners: a tag or the track of a bar.</summary>
    public static Sprite Plate(Color color) => Sliced("Plate", color, 64, 24, (paint, shape) => paint
        .Fill(shape, Palette.Ink)
        .Fill(shape.Grown(-5), color));

    /// <summary>A band with swallow tails, for titles. It stretches sideways only.</summary>
    public static Sprite Ribbon(Color color) => Once(("Ribbon", color), () => Painter.Paint("Ribbon", 320, 144, paint =>
    {
        var tails = Figure.Polygon(10, 40, 310, 40, 286, 87, 310, 134, 216, 134, 216, 60, 104, 60, 104, 134, 10, 134, 34, 87).Grown(3);
        paint.Fill(tails.Grown(Line), Palette.Ink).Fill(tails, color.Darker(0.25f));
        Raise(paint, Figure.Box(56, 0, 208, 122, 26), color, lip: 12, shine: 0.16f);
    }, new Edges(120, 0)));

    internal static Sprite Once(object key, Func<Sprite> make) => Made.GetOrAdd(key, _ => make());

    private static Sprite Sliced(string name, Color color, int size, float radius, Action<Painter, Figure> paint) => Once((name, color), () =>
        Painter.Paint(name, size, size, painter => paint(painter, Figure.Box(0, 0, size, size, radius)), MathF.Min(radius + 12, size / 2f - 1)));

    /// <summary>Paints a shape as a slab.</summary>
    internal static Painter Raise(Painter paint, Figure shape, Color color, float lip = 12, float shine = 0.16f, float line = Line)
    {
        var inner = shape.Grown(-line);
        var top = inner & inner.Moved(0, -lip);
        return paint
            .Fill(shape, Palette.Ink)
            .Fill(inner, Color.Lerp(color, Palette.Ink, 0.38f))
            .Fill(top, color.Lighter(0.25f + shine))
            .Fill(top & top.Moved(0, 5), color.Lighter(shine), color.Darker(0.05f));
    }
}
