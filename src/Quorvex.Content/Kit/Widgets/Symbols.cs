/*
 * Turns a symbol's name into a shape or a finished sprite. Of gets the shape from Figure and
 * paints it once for each name and colour, in the sprite store of Skin. Figure looks among the
 * signs drawn here first, then in the list of font names, where a name's position picks its glyph.
 */
using Flat = Quorvex.Engine.Imaging.Figure;

namespace Quorvex.Content.Kit.Widgets;

/// <summary>Outlined symbols by name: the plain signs drawn here, and every name in Data/Fonts/Symbols.txt.</summary>
public static class Symbols
{
    private const int Pixels = 160;
    private const int FirstCodepoint = 0xE000;

    // Drawn in a square of 100.
    private static readonly Dictionary<string, Flat> Signs = new()
    {
        ["close"] = Flat.Line(22, 22, 22, 78, 78) | Flat.Line(22, 78, 22, 22, 78),
        ["check"] = Flat.Line(22, 14, 54, 39, 78, 86, 24),
        ["plus"] = Flat.Line(24, 50, 15, 50, 85) | Flat.Line(24, 15, 50, 85, 50),
        ["minus"] = Flat.Line(24, 15, 50, 85, 50),
        ["left"] = Flat.Line(22, 64, 16, 30, 50, 64, 84),
        ["right"] = Flat.Line(22, 36, 16, 70, 50, 36, 84),
        ["up"] = Arrow,
        ["down"] = Arrow.Turned(180, 50, 50),
        ["back"] = Arrow.Turned(-90, 50, 50),
        ["forward"] = Arrow.Turned(90, 50, 50),
        ["pause"] = Flat.Box(17, 12, 26, 76, 9) | Flat.Box(57, 12, 26, 76, 9),
        ["play"] = Flat.Polygon(28, 18, 82, 50, 28, 82).Grown(8),
        ["star"] = Flat.Star(50, 54, 44, 23).Grown(5),
        ["heart"] = Flat.Circle(30, 35, 25) | Flat.Circle(70, 35, 25) | Flat.Polygon(15, 49, 50, 36, 85, 49, 50, 87).Grown(5),
        ["alert"] = Flat.Line(22, 50, 15, 50, 52) | Flat.Circle(50, 83, 12),
        ["i"] = Flat.Line(22, 50, 48, 50, 85) | Flat.Circle(50, 17, 13),
        ["video"] = Video,

        // The ad sign struck through, with a gap cut around the stroke so that it reads at a glance.
        ["no-video"] = Video - Flat.Line(30, 12, 16, 88, 84) | Flat.Line(12, 12, 16, 88, 84),
        ["clock"] = Flat.Circle(50, 50, 47) - Flat.Line(11, 50, 24, 50, 52, 69, 63),
        ["lock"] = (Flat.Box(14, 42, 72, 55, 12) | Flat.Box(30, 10, 40, 56, 20).Rim(13)) - Flat.Line(12, 50, 63, 50, 77),
        ["home"] = Flat.Polygon(50, 10, 92, 50, 78, 50, 78, 88, 22, 88, 22, 50, 8, 50).Grown(4) - Flat.Box(40, 62, 20, 50, 8),
        ["gear"] = Enumerable.Range(0, 4).Aggregate(Flat.Circle(50, 50, 36), (gear, i) => gear | Flat.Box(39, 2, 22, 96, 6).Turned(i * 45, 50, 50))
            - Flat.Circle(50, 50, 16),
        ["spinner"] = Flat.Circle(50, 50, 36).Rim(20) - Flat.Box(50, -10, 60, 60),
    };

    /// <summary>
    /// Read on first need, so the drawn signs work without the file. A failed read is remembered
    /// and thrown again on later use.
    /// </summary>
    private static readonly Lazy<string[]> FontNames = new(() => File.ReadAllLines(Fonts.PathOf("Symbols.txt")));

    public static IEnumerable<string> Names => Signs.Keys.Union(FontNames.Value);

    /// <summary>
    /// Computed on each use, as Arrow is: Signs is initialised first and reads both, and a static
    /// field declared down here would still be unset then.
    /// </summary>
    private static Flat Video => Flat.Box(2, 14, 96, 72, 18) - Flat.Polygon(40, 35, 66, 50, 40, 65).Grown(5);

    private static Flat Arrow => Flat.Polygon(50, 10, 87, 52, 64, 52, 64, 88, 36, 88, 36, 52, 13, 52).Grown(5);

    /// <summary>The symbol as a sprite of the same name; white unless a colour is given.</summary>
    public static Sprite Of(string name, Color? color = null)
    {
        // Runs even when the sprite is already made, so an unknown name throws on every call. The
        // shape spans 134 of the 160 pixels, two above centre, which leaves room for the outline
        // of 9 and its copy 4 lower.
        var (figure, tint) = (Figure(name, Pixels / 2f, Pixels / 2f - 2, Pixels - 26), color ?? Color.White);
        return Skin.Once((name, color), () => Painter.Paint(name, Pixels, Pixels, paint => paint
            .Fill(figure.Grown(9).Moved(0, 4), Palette.Ink)
            .Fill(figure.Grown(9), Palette.Ink)
            .Fill(figure.Grown(0.6f), tint.Lighter(0.4f), Color.Lerp(tint, Skin.Card, 0.14f))));
    }

    /// <summary>The symbol's shape, centred on a point, for painting into other sprites.</summary>
    public static Flat Figure(string name, float x, float y, float size)
    {
        // Maps the point into the square of 100 and scales the distance back, so that Grown counts
        // in target pixels. At size 134, a point 67 right of the centre reads as 100, and a
        // distance of 10 there becomes 13.4.
        if (Signs.TryGetValue(name, out var sign))
            return new Flat(point => sign.Distance((point - new Vector2(x, y)) * 100 / size + new Vector2(50)) * size / 100);

        var index = Array.IndexOf(FontNames.Value, name);
        if (index < 0)
            throw new KeyNotFoundException($"No symbol is named \"{name}\". Add it to Symbols.txt and run tools/fonts/build.py.");

        // Traced only when something is painted with it.
        var traced = new Lazy<Flat>(() => Flat.Glyph(Fonts.Symbols, FirstCodepoint + index, x, y, size));
        // Glyph has already placed and sized the shape, so the point goes in unscaled.
        return new Flat(point => traced.Value.Distance(point));
    }
}
