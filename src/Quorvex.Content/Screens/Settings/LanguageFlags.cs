/*
 * Paints a small flag for each language and pairs it with the language's name, for the language
 * switch in the settings. Flag lays the dark edge, then a callback paints the design inside the
 * cloth, with Stripes and Crosses as the shared designs.
 */
namespace Quorvex.Content.Screens.Settings;

/// <summary>The flag of each language.</summary>
public static class LanguageFlags
{
    /// <summary>
    /// Leaves 5 on each side of the 120 by 84 picture, which the ink fills when Flag grows this
    /// shape by 5. Keep these fields above All: static initialisers run in textual order, and the
    /// flags are built from them.
    /// </summary>
    private static readonly Figure Cloth = Figure.Box(5, 5, 110, 74, 10);
    private static readonly Color Red = Color.Hex(0xE03A3E);
    private static readonly Color Blue = Color.Hex(0x2450B5);
    private static readonly Color Gold = Color.Hex(0xFFCE2E);

    public static List<LanguageParams> All { get; } =
    [
        Flag("English", Crosses),
        Flag("German", paint => Stripes(paint, Color.Hex(0x24242C), Red, Gold)),
        Flag("Spanish", paint => Stripes(paint, Red, Gold, Gold, Red)),
        Flag("Russian", paint => Stripes(paint, Color.White, Blue, Red)),
        Flag("Japanese", paint => paint.Fill(Cloth, Color.White).Fill(Figure.Circle(60, 42, 22), Red)),
    ];

    private static LanguageParams Flag(string language, Action<Painter> paint) =>
        new(language, Painter.Paint(language, 120, 84, painter => paint(painter.Fill(Cloth.Grown(5), Palette.Ink))));

    private static void Stripes(Painter paint, params Color[] colors)
    {
        // Each band reaches past the cloth, and the next one paints over its excess, so the order
        // of colours matters. Four colours start at 5, 23.5, 42 and 60.5, which is why Spanish
        // names gold twice: its band becomes half of the 74.
        foreach (var (index, color) in colors.Index())
            paint.Fill(Cloth & Figure.Box(0, 5 + 74f * index / colors.Length, 120, 84), color);
    }

    private static void Crosses(Painter paint)
    {
        var diagonals = Figure.Line(0, 5, 5, 115, 79) | Figure.Line(0, 5, 79, 115, 5);
        var upright = Figure.Line(0, 60, 0, 60, 84) | Figure.Line(0, 0, 42, 120, 42);
        // Wide white goes under narrow red to leave a white border, 4.5 on the diagonals and 5 on
        // the upright cross. The upright cross comes last so that it covers the middle of the
        // diagonals.
        paint
            .Fill(Cloth, Blue)
            .Fill(Cloth & diagonals.Grown(7), Color.White)
            .Fill(Cloth & diagonals.Grown(2.5f), Red)
            .Fill(Cloth & upright.Grown(12), Color.White)
            .Fill(Cloth & upright.Grown(7), Red);
    }
}
