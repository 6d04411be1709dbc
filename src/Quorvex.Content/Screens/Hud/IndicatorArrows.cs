namespace Quorvex.Content.Screens.Hud;

/// <summary>The arrows at the edge of the screen: a disc with a symbol, and a tip that turns towards the target.</summary>
public static class IndicatorArrows
{
    private const float Size = 96;
    private const float StragglerSize = 44;

    /// <summary>The share of the screen's height that the HUD's top bar (progress, rank, three currencies) and half an arrow take.</summary>
    private const float TopBarShare = 0.17f;

    // How far the gauge round the camp's arrow stands out of its disc.
    private const float GaugeReach = 6;

    // The ink round a disc and round a tip, in the pixels of their pictures at an arrow's full size. A smaller arrow is painted
    // with more, so that its outline is as thick on the screen and it reads as plainly against the world.
    private const float DiscInk = 9;
    private const float TipInk = 7;

    /// <summary>The band at the top of the screen down to the foot of an arrow to something above it, which points up.</summary>
    public static readonly HudArea TopBand = new(new(0, 1 - TopBarShare), Vector2.One, new(0, -Size / 2 - GaugeReach), Vector2.Zero);

    private static readonly Figure Tip = Figure.Polygon(8, 10, 50, 40, 8, 70).Grown(1);

    public static Node Enemy(out EnemyOffscreenIndicatorView view) => Arrow("Enemy", Skin.Red, "death-skull", out var body, out var ring)
        .With(view = new EnemyOffscreenIndicatorView { indicator = body, outerRingTrans = ring, topIntendPercent = TopBarShare });

    /// <summary>
    /// The enemy that lags farthest behind: a small dark dart, within the enemy arrow's limits and making way for every other arrow,
    /// so that it reads as second to that one.
    /// </summary>
    public static Node Straggler(EnemyOffscreenIndicatorView enemy)
    {
        // The widget turns the whole dart, so the tip is set on the disc rather than on a ring of its own.
        var dart = new Template(() => Disc(StragglerSize, Palette.TheirsDark, null, out _));
        var widget = new OffscreenIndicator
        {
            Kinds = [dart],
            Limits = () => enemy.Limits,
            Beside = enemy.BesideColumns,
            Order = BaseOffscreenIndicatorView.HangingOrder - 1,
        };
        return Boxes.Layer("Straggler indicator").With(widget, new EnemyIndicatorView { indicator = widget });
    }

    public static Node DestroyedTower() => Arrow("Destroyed tower", Palette.Charcoal, "tower-fall", out var body, out var ring)
        .With(new DestroyedTowerOffscreenIndicatorView { indicator = body, outerRingTrans = ring, topIntendPercent = TopBarShare });

    public static Node Landmark() => Arrow("Landmark", Skin.Purple, "capitol", out var body, out var ring)
        .With(new LandmarkOffscreenIndicatorView { indicator = body, outerRingTrans = ring, topIntendPercent = TopBarShare });

    public static Node Camp()
    {
        var arrow = Arrow("Camp", Skin.Blue, "barracks-tent", out var body, out var ring);
        body.Holding(Gauge(Skin.Green, out var health), Tags.Dot().Inactive().Keep(out var alarm));
        return arrow.With(new CampOffscreenIndicatorView
        {
            indicator = body,
            outerRingTrans = ring,
            topIntendPercent = TopBarShare,
            hidesUnderButtons = false,
            healthIndicator = health,
            stagesGradient = Skin.Health,
            exclaimSignTrans = alarm,
        });
    }

    /// <summary>Stays over its tower while that is in view, with the tip pointing down at it.</summary>
    public static Node ThreatenedTower()
    {
        var arrow = Arrow("Threatened tower", Skin.Orange, "dynamite", out var body, out var ring);
        var group = body.Holding(Gauge(Skin.Red, out var timer)).Add<UiGroup>();
        var disc = body.Children[1];
        var animator = new Animator(
                Clip.Driving("Idle", 1, _ => (group.Alpha, disc.LocalScale) = (1, Vector3.One)),
                Clip.Driving("Scale", 0.4f, phase => disc.Scaled(1 + 0.25f * float.SinPi(phase)), loops: true),
                Clip.Driving("Hide", 0.4f, phase => group.Alpha = 1 - phase))
            .OnTrigger("Scale")
            .OnTrigger("Hide");
        return arrow.With(animator, new TowerDestroyingOffscreenIndicatorView
        {
            indicator = body,
            outerRingTrans = ring,
            topIntendPercent = TopBarShare,
            backForIndicator = timer,
            animator = animator,
            needToHide = false,
            targetZOffset = 4,
        });
    }

    private static Node Gauge(Color color, out Image fill) =>
        Meters.Ring(Size + 2 * GaugeReach, Palette.Ink, out _).Holding(Meters.Ring(Size + 2, color, out fill));

    private static Node Arrow(string name, Color color, string symbol, out Node body, out Node ring)
    {
        // Built hidden: an arrow shows only once its view is prepared and has a target, and the landmark arrow is never
        // prepared while there are no landmarks, which would leave it standing in the middle of the screen.
        body = Disc(Size, color, symbol, out ring).Inactive();
        return Boxes.Layer(name + " indicator", body);
    }

    /// <summary>
    /// A disc of <paramref name="size"/> across with the symbol, if any, and the ring that holds its tip, scaled from an arrow of
    /// full size but for the ink round both, which stays as thick on the screen.
    /// </summary>
    private static Node Disc(float size, Color color, string? symbol, out Node ring)
    {
        var scale = size / Size;
        ring = Boxes.Of(0, 0, Boxes.Of(48 * scale, 60 * scale).Backed(TipPicture(color, TipInk / scale)).Astride(Align.Center, (Size / 2 + 10) * scale));
        var face = symbol is null ? null : Pictures.Symbol(symbol, 62 * scale).Pinned(Align.Center, 0, 2 * scale);
        return Boxes.Of(size, size, ring, Boxes.Of(size, size, face).Backed(Skin.Disc(color, DiscInk / scale)));
    }

    /// <summary>The tip, with <paramref name="ink"/> pixels of outline: as much as at full size outside its shape, and the rest inside it.</summary>
    private static Sprite TipPicture(Color color, float ink) => Skin.Once(("Tip", color, ink), () =>
        Painter.Paint("Tip", 64, 80, paint => paint.Fill(Tip.Grown(TipInk), Palette.Ink).Fill(Tip.Grown(TipInk - ink), color.Lighter(0.25f))));
}
