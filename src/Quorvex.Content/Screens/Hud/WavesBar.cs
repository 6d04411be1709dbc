/*
 * Builds the bar that follows a fight's progress and, apart from it, the ribbon that announces a
 * completed wave. Build lays out the texts, the track and the flag, then hands them to a
 * WavesProgressBarView along with templates for the stage markers. Badge paints the discs that the
 * flag and the markers share, and Banner gives its ribbon an animator, which the view holds as
 * well.
 */
namespace Quorvex.Content.Screens.Hud;

/// <summary>The bar that follows a fight, and the banner at the end of each wave.</summary>
public static class WavesBar
{
    private const float Width = 504;
    /// <summary>
    /// Set 12 in from the left, the track ends at 444, while the flag starts at 504 - 84 = 420 and
    /// so covers its last 24 units.
    /// </summary>
    private const float TrackWidth = 432;

    /// <summary>
    /// The banner hangs just under the bar, clear of the counters at its sides. What it covers of the world follows the shot, and
    /// it shows for two seconds only.
    /// </summary>
    private const float BannerWidth = 640;

    private const float BannerFromTop = 300;

    /// <summary>
    /// The banner is not a child of the bar, so the caller has to place it. The bar starts at scale
    /// zero and stays unseen until it is scaled up.
    /// </summary>
    public static Node Build(out Node banner)
    {
        var points = Boxes.Layer("Markers").Stretched(5);
        var flag = Pictures.Icon(Badge("flying-flag", Skin.Red), 84).Grab(out Image flagImage);
        // The green flag lies over the red one at the same size and fills from its foot, so the
        // slider's value reads as the height of the green.
        var flagFill = Pictures.Icon(Badge("flying-flag", Skin.Green), 84).Grab(out Image flagFillImage).Under(flag);
        flagFillImage.Fill = FillMode.FromBottom;
        banner = Banner(out var bannerAnimator);
        return Boxes.Of(
                Width,
                180,
                Texts.Term(LocalizedLabel.NoTerm, 42, Width).Pinned(Align.Top).Grab(out LocalizedLabel name),
                Meters.Bar(TrackWidth, 44, Skin.Yellow, out var progress, points).Pinned(Align.Left, 12, 2),
                flag.Pinned(Align.Right, 0, 2).With(new Slider { Interactable = false, FillImage = flagFill.Require<Image>() }, out var flagSlider),
                Texts.Term("MainUi/wave_number", Texts.Body, Width).Pinned(Align.Bottom, 0, 6).Grab(out LocalizedLabel wave))
            .Named("Waves")
            .Scaled(0)
            .With(new WavesProgressBarView
            {
                progressBar = progress,
                stagePointPrefab = Marker("crossed-swords", Skin.Card, 56),
                stagePointPrefabBox = Marker(null, Skin.Card, 32),
                bossStagePointPrefab = Marker("death-skull", Skin.Red, 68),
                bossStagePointPrefabBox = Marker("death-skull", Skin.Red, 48),
                flagImage = flagImage,
                flagImageFill = flagFillImage,
                flagSprite = Badge("flying-flag", Skin.Red),
                flagFillSprite = Badge("flying-flag", Skin.Green),
                bossSprite = Badge("death-skull", Skin.Red),
                BossFillSprite = Badge("death-skull", Skin.Green),
                pointsContainer = points.Rect,
                stateNameLocalize = name,
                waveNumberText = wave,
                waveText = wave.Label,
                flagSlider = flagSlider,
                waveEndAnimator = bannerAnimator,
            });
    }

    /// <summary>
    /// Painted once for each pair of symbol and colour, then shared by whatever asks for the same
    /// pair.
    /// </summary>
    private static Sprite Badge(string? symbol, Color color) => Skin.Once(("Wave badge", symbol, color), () => Painter.Paint(symbol ?? "Wave", 128, 128, paint =>
    {
        paint.Fill(Figure.Circle(64, 64, 63), Palette.Ink).Fill(Figure.Circle(64, 64, 53), color.Lighter(0.2f), color.Darker(0.12f));
        if (symbol is not null && Symbols.Figure(symbol, 64, 64, 74) is var mark)
            paint.Fill(mark.Grown(5), Palette.Ink).Fill(mark.Grown(1), Color.White);
    }));

    /// <summary>
    /// Each use of the template builds its own face, fill and slider, so markers fill independently
    /// of one another.
    /// </summary>
    private static Template Marker(string? symbol, Color color, float size) => new(() =>
    {
        var marker = Pictures.Icon(Badge(symbol, color), size).Named("Marker").Grab(out Image face);
        Pictures.Icon(Badge(symbol, Skin.Green), size).Grab(out Image fill).Under(marker);
        fill.Fill = FillMode.Clockwise;
        // A finished marker shows a check, or a plain green disc if it had no symbol. The sprite
        // is listed twice below to match the face and the fill.
        var done = Badge(symbol is null ? null : "check", Skin.Green);
        var slider = marker.Add(new Slider { Interactable = false, FillImage = fill });
        return marker.With(new SpriteChangerInWavesProgressBar
        {
            slider = slider,
            targetImages = [face, fill],
            sprites = [done, done],
            rectForImages = new(size),
        });
    });

    private static Node Banner(out Animator animator)
    {
        var ribbon = Panels.Ribbon("MainUi/wave_completed", BannerWidth, Skin.Green).Astride(Align.Top, 0, -BannerFromTop).Scaled(0);
        // Of the two seconds, the ribbon grows for the first 0.36 and shrinks for the last 0.28.
        var show = Clip.Driving("Show", 2, phase => ribbon.Scaled(Clip.Stretch(phase, 0, 0.18f, Ease.OutBack) - Clip.Stretch(phase, 0.86f, 1, Ease.InBack)));
        animator = ribbon.Add(new Animator(Clip.Driving("Idle", 1, _ => ribbon.Scaled(0)), show).OnTrigger("Show").AtEnd("Show", "Idle"));
        return ribbon;
    }
}
