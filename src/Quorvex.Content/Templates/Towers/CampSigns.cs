namespace Quorvex.Content.Templates.Towers;

/// <summary>What floats over the camp: its level, its hit points and the sign that it is under fire.</summary>
internal sealed class CampSigns
{
    private const float BarWidth = 330;

    private static readonly Sprite Crosshair = Painter.Paint("Signs/Under fire", 128, 128, sign =>
    {
        var sight = Figure.Circle(64, 64, 40).Rim(11) | Figure.Circle(64, 64, 9)
            | ((Figure.Line(11, 64, 12, 64, 116) | Figure.Line(11, 12, 64, 116, 64)) - Figure.Circle(64, 64, 24));
        sign.Fill(sight.Grown(5), Palette.Ink).Fill(sight, Palette.Theirs);
    });

    public CampSigns()
    {
        BarBackground = SignParts.Plate(Palette.Ink).Put(0, 0, BarWidth, 54).Holding(
            SignParts.Plate(Palette.Charcoal).Put(0, 0, BarWidth - 16, 38),
            SignParts.Plate(Palette.Gem, out var fill).Put(0, 0, BarWidth - 16, 38));
        var badge = SignParts.Plate(Palette.Ink).Put(-BarWidth / 2 - 34, 0, 96, 96).Holding(
            SignParts.Plate(Palette.Ours).Put(0, 0, 82, 82),
            SignParts.Term("Camp/level", 58, Align.Center, out var level).Put(0, 0, 80, 76));
        level.SetParameters(1);

        Level = level;
        Danger = SignParts.Icon(Crosshair, out _).Put(0, 115, 140, 140).Inactive();
        Bar = new Node("Hit points").Holding(SignParts.Canvas("Bar", 2).Holding(BarBackground, badge, Danger)).Add(new HitpointsBar
        {
            progressBar = BarBackground.Add(new Slider { Interactable = false, FillImage = fill }),
            progressImage = fill,
            stagesGradient = new Gradient((0.25f, Palette.Theirs), (0.5f, Palette.Coin), (0.75f, Color.Hex(0x6CE04A))),
            IgnoreProgress = true,
        });
        Root = new Node("Camp signs").At(0, 5, 0).Holding(Bar.Node);
    }

    public Node Root { get; }

    public HitpointsBar Bar { get; }

    public Node BarBackground { get; }

    public LocalizedLabel Level { get; }

    public Node Danger { get; }
}
