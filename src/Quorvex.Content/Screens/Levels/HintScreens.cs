namespace Quorvex.Content.Screens.Levels;

/// <summary>The guidance that lies over the level: the line of text, the hand, and the veils of the tower tutorials.</summary>
public static class HintScreens
{
    private const float HandSweep = 190;

    private const float LessonWidth = 696;

    private const float LessonHeight = 144;

    /// <summary>
    /// Between the weapon strip and the lesson standing on it. The shot keeps what the lesson points at above the lesson's top, so
    /// the world in a wider gap would only be room that it could not use.
    /// </summary>
    private const float LessonGap = 12;

    /// <summary>How high the text hint's plate reaches from the bottom of the screen: a notice that may show with it stands above.</summary>
    internal const float TextHintTop = HudSlots.WeaponStripHeight + LessonGap + LessonHeight;

    /// <summary>A glove whose fingertip is at the top, a third of the way from the left.</summary>
    internal static readonly Sprite Glove = Painter.Paint("Glove", 192, 240, paint =>
    {
        var hand = Figure.Line(40, 66, 32, 66, 140) | Figure.Line(36, 102, 94, 102, 140) | Figure.Line(34, 134, 102, 134, 145)
            | Figure.Line(30, 161, 116, 158, 152) | Figure.Line(34, 26, 130, 64, 176) | Figure.Box(50, 122, 124, 80, 36);
        var cuff = Figure.Box(62, 194, 102, 34, 10);
        paint.Fill((hand | cuff).Grown(8), Palette.Ink).Fill(hand, Color.White, Color.Hex(0xDDE6F8)).Fill(cuff.Grown(4), Palette.Ink)
            .Fill(cuff, Skin.Blue);
        foreach (var x in (float[])[85, 118, 148])
            paint.Fill(Figure.Line(4, x, 100 + (x - 85) * 0.3f, x, 128), Palette.Ink.WithAlpha(0.55f));
    });

    /// <summary>Standing on the weapons, below the soldier's range ring, where no badge of the camp or a tower rises into it.</summary>
    public static Node TextHint(out Label text)
    {
        var lesson = Lesson(HudSlots.WeaponStripHeight, out var line);
        text = line.Require<Label>();
        return Boxes.Screen("Text hint", CanvasOrders.Hud + 1, lesson.Scaled(0).Inactive());
    }

    /// <summary>
    /// The plate that a lesson's line of text stands on, across the bottom of the play screen, its lower edge a gap above
    /// <paramref name="above"/>: every lesson over the fight reads alike, whatever it points at.
    /// </summary>
    internal static Node Lesson(float above, out Node text) =>
        Boxes.Of(LessonWidth, LessonHeight, Texts.Term(LocalizedLabel.NoTerm, 44, LessonWidth - 48, lines: 2).Balanced().Keep(out text))
            .Named("Lesson")
            .Backed(Skin.Plate(Skin.Panel))
            .Astride(Align.Bottom, 0, above + LessonGap + LessonHeight / 2);

    public static Node Hand()
    {
        var glove = Boxes.Of(0, 0, Pictures.Glow(150, Color.White.WithAlpha(0.8f)), Pictures.Icon(Glove, 210).Pinned(Align.Center, 26, -86));
        glove.With(new ClipPlayer([], Clip.Driving("Drag", 2.6f, phase => glove.Rect.AnchoredPosition = FigureOfEight(phase), loops: true)));
        var trail = Boxes.Of(0, 0, Enumerable.Range(0, 36).Select(dot => Boxes.Of(16, 16).Backed(Skin.Pill, Color.White.WithAlpha(0.85f))
            .Pinned(Align.Center, FigureOfEight(dot / 36f).X, FigureOfEight(dot / 36f).Y)));

        var screen = Boxes.Screen("Hand", CanvasOrders.Hud + 2, Boxes.Of(
            0,
            0,
            Texts.Term("TextHints/drag_to_move", 56, 840).Balanced().Pinned(Align.Center, 0, 150),
            trail,
            glove).Pinned(Align.Bottom, 0, 480));
        return screen.With(new HandTutorialView { tutorialCanvas = screen.Require<Canvas>() });
    }

    /// <summary>Between the HUD and the popups, so that only the tower buy popup stays in reach.</summary>
    public static Node TowerVeils() => Boxes.Screen(
        "Tower tutorials",
        CanvasOrders.Popup - 1,
        Veil(group => new UpgradeTutorialForBuyingTowersEffectView { fadingGroup = group }),
        Veil(group => new BuySpecialTowerEffectView { fadingGroup = group }));

    private static Node Veil(Func<UiGroup, TowerVeilView> createView) => Boxes
        .Layer("Tutorial", Boxes.Layer("Veil").Backed(null, Skin.Dim.WithAlpha(0.5f)).Blocking().With(new UiGroup { Alpha = 0 }, out var group).Inactive())
        .With(createView(group));

    private static Vector2 FigureOfEight(float phase) => new Vector2(float.SinPi(2 * phase), float.SinPi(4 * phase) * 0.36f) * HandSweep;
}
