namespace Quorvex.Content.Screens;

/// <summary>The title picture over the sea, with the loading bar. The loading scene and the main scene each show a copy.</summary>
public static class LoadingScreen
{
    private const int CanvasOrder = 900;
    private const string Title = "QUORVEX";
    private const int PillPixels = 64;

    private static readonly Vector2 BarSize = new(792, 72);
    private static readonly Sprite Diorama = new(Portrait.Of(TitleDiorama.Build, 720, TitleDiorama.Angle), "Diorama");

    private static readonly Sprite Sea = Painter.Paint("Loading sea", 4, 128, paint =>
        paint.Fill(Figure.Everything, Color.Hex(0x5FD0F2), Color.Hex(0x1F6FC4)));

    private static readonly Sprite Ripple = Painter.Paint("Ripple", 512, 256, paint => paint
        .Fill(Figure.Ellipse(256, 128, 236, 112), Color.White.WithAlpha(0.22f))
        .Fill(Figure.Ellipse(256, 128, 248, 122).Rim(4), Color.White.WithAlpha(0.5f)));

    private static readonly Sprite Wave = Painter.Paint("Wave", 96, 32, paint =>
        paint.Fill(Figure.Line(7, 8, 20, 22, 11, 36, 20, 50, 11, 64, 20, 78, 11, 88, 17), Color.White.WithAlpha(0.35f)));

    private static readonly Sprite Track = Pill("Loading track", Palette.Ink, Color.Hex(0x26336E), Color.Hex(0x34468F));
    private static readonly Sprite Fill = Pill("Loading fill", Palette.Ink, Color.Hex(0xFFE270), Color.Hex(0xF5A81C));

    private static readonly Sprite Ring = Painter.Paint("Loading ring", 128, 128, paint => paint
        .Fill(Figure.Circle(64, 64, 46).Rim(30), Palette.Ink)
        .Fill(Figure.Circle(64, 64, 46).Rim(18) - Figure.Box(64, 0, 64, 64), Palette.Coin));

    private static readonly Vector2[] WavePlaces =
        [new(-400, 800), new(330, 850), new(440, 330), new(-450, 260), new(-390, -480), new(410, -450), new(-250, -830), new(360, -790)];

    public static Node Build(out ProgressBar bar) => Build(out bar, out _);

    public static Node Build(out ProgressBar bar, out Label version) => new Node("Loading screen")
        .With(new Canvas { Order = CanvasOrder })
        .Holding(Filling(new Node("Sea").With(new Image { Sprite = Sea, CatchesPointer = true })))
        .Holding(WavePlaces.Select(place => Picture(Wave, place, new(144, 48))))
        .Holding(
            Picture(Ripple, new(0, -190), new(1120, 560)),
            Picture(Diorama, new(0, 20), new(960, 960)),
            Text(Title, 190, Palette.Ink, new(0, 606), out _),
            Text(Title, 190, Palette.Coin, new(0, 622), out _),
            Bar(out bar),
            Text("", 30, Color.White, new(0, -890), out version));

    /// <summary>Adds the message of a start that cannot finish, switched off. It takes the bar's place.</summary>
    public static LocalizedLabel FailureNotice(Node screen)
    {
        var notice = Text("", 40, Color.White, new(0, -660), out _).Inactive().Under(screen);
        notice.Rect.Size = new Vector2(960, 336);
        return notice.Add(new LocalizedLabel { Term = "Loading/Failed" });
    }

    /// <summary>A turning ring over whatever screen is open.</summary>
    public static Node Spinner() => new Node("Spinner").With(new Canvas { Order = CanvasOrder - 1 })
        .Holding(Picture(Ring, Vector2.Zero, new(144, 144)).With(new RealTimeTurn()));

    private static Node Bar(out ProgressBar bar)
    {
        // The fill is never narrower than its two round ends.
        var fill = Filling(new Node("Fill").With(new Image { Sprite = Fill }));
        fill.Rect.OffsetMin = new Vector2(-PillPixels, 0);
        var travel = Filling(new Node("Travel")).Holding(fill);
        travel.Rect.OffsetMin = new Vector2(PillPixels, 0);

        var slider = new Slider { Interactable = false, FillRect = fill.Rect };
        return Picture(Track, new(0, -670), BarSize)
            .Holding(travel, Text("", 48, Color.White, new(0, 90), out _).With(new LocalizedLabel { Term = "Loading/InProgress" }))
            .With(slider)
            .With(new ProgressBar { slider = slider }, out bar);
    }

    private static Sprite Pill(string name, Color rim, Color top, Color bottom)
    {
        var shape = Figure.Box(0, 0, PillPixels, PillPixels, PillPixels / 2f);
        return Painter.Paint(name, PillPixels, PillPixels, paint => paint.Fill(shape, rim).Fill(shape.Grown(-7), top, bottom),
            border: new Edges(PillPixels / 2f - 1, 0));
    }

    private static Node Picture(Sprite sprite, Vector2 place, Vector2 size) =>
        new Node(sprite.Name).With(new UiRect { AnchoredPosition = place, SizeDelta = size }, new Image { Sprite = sprite });

    private static Node Text(string text, float size, Color color, Vector2 place, out Label label) => new Node("Text")
        .With(new UiRect { AnchoredPosition = place, SizeDelta = new Vector2(1032, size * 1.6f) })
        .With(new Label { Text = text, FontSize = size, MinFontSize = 30, Color = color }, out label);

    private static Node Filling(Node node)
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return node;
    }

    /// <summary>Screens wait for their icons with the game paused.</summary>
    private sealed class RealTimeTurn : Component
    {
        private const float DegreesPerSecond = -360;

        protected override void OnUpdate() => Node.Turn(Vector3.UnitZ * DegreesPerSecond * Time.RealDelta);
    }
}
