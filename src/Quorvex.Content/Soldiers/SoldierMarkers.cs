/*
 * Builds the node trees for the soldier's markers: a range ring with its trigger sphere, a health
 * bar with a shield strip, and a reload marker. The sprites are painted once by static
 * initialisers and shared by the markers that use them. Nothing that is built is kept here, so
 * placing it and switching it on are left to the caller. The reload marker moves through its
 * animator, whose clips set size and rotation by way of one local function.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>What floats round the soldier or lies under him: his range, his health and his reloading.</summary>
public static class SoldierMarkers
{
    /// <summary>How high the health bar floats over the soldier's feet.</summary>
    public const float HealthBarHeight = 2.9f;

    /// <summary>How far the shield strip's upper edge stands above the middle of the health bar.</summary>
    public const float ShieldStripTop = ShieldStripOffset + StripThickness / 2;

    /// <summary>
    /// Measured from the middle of the health bar to the middle of the strip, so ShieldStripTop
    /// comes to 0.2 + 0.22 / 2 = 0.31.
    /// </summary>
    private const float ShieldStripOffset = 0.2f;
    private const float StripThickness = 0.22f;

    private static readonly Sprite ReloadArrow = Painter.Paint("Reload/Arrow", 128, 128, icon =>
    {
        var arc = Figure.Circle(64, 64, 44).Rim(15) - Figure.Polygon(64, 64, 64, 0, 128, 0, 128, 40);
        var arrow = arc | Figure.Polygon(58, 3, 86, 22, 58, 41);
        // The ink shape goes down first and the smaller white one over it, which leaves a dark
        // outline 5 units wide.
        icon.Fill(arrow.Grown(4), Palette.Ink).Fill(arrow.Grown(-1), Palette.White);
    });

    private static readonly Sprite Disc =
        Painter.Paint("Reload/Disc", 128, 128, disc => disc.Fill(Figure.Circle(64, 64, 40), Palette.Ink.WithAlpha(0.7f)));

    public static Sprite Cartridge { get; } = Painter.Paint("Reload/Cartridge", 64, 64, icon =>
    {
        var (tip, casing) = (Figure.Ellipse(32, 27, 10, 21), Figure.Box(21, 28, 22, 30, 3));
        // Ink under the union gives tip and casing one shared outline. The casing is filled last,
        // so it covers the lower part of the tip.
        icon.Fill((tip | casing).Grown(4), Palette.Ink).Fill(tip, Palette.Flame).Fill(casing, Palette.Spark, Palette.Coin);
    });

    /// <summary>A ring of that radius at scale 1, and beside it the sphere that finds enemies.</summary>
    public static TView Range<TView>(float ringRadius, Color color, Func<Node, SphereCollider, TView> view)
        where TView : RangeRingView
    {
        // Ring and sphere take the same radius, so the circle on the ground matches the reach of
        // the trigger.
        var ring = new Node("Ring").Holding(Pads.Range().Tinted(color).Scaled(ringRadius, 1, ringRadius));
        var sphere = new SphereCollider { IsTrigger = true, Radius = ringRadius, Detects = LayerMask.Of(Layers.Enemy) };
        return new Node("Range").Holding(ring, new Node("Sphere").With(sphere, new TriggerEventsSender())).Add(view(ring, sphere));
    }

    /// <summary>The enemies' bar in friendly colours, with a strip for the shield above it.</summary>
    public static SpriteHitpointsBar HealthBar(out Node shieldBack)
    {
        var bar = HealthBars.Build();
        bar.stagesGradient = new((0, Palette.Theirs), (0.35f, Palette.Coin), (0.7f, Palette.Gem), (1, Palette.Gem));
        // Equal limits hold the bar at one width, which the shield's backing below repeats; change
        // the two together.
        bar.minMaxSize = new(1.6f, 1.6f);
        bar.hideDelay = 1.5f;
        bar.shieldImage =
            new SpriteRenderer { Sprite = HealthBars.Pill, Tint = Palette.Lightning, OnTop = true, Order = 1, BorderScale = 0.005f };
        var back = new SpriteRenderer
        {
            Sprite = HealthBars.Pill,
            Size = new(1.6f, StripThickness),
            Tint = Palette.Ink,
            OnTop = true,
            BorderScale = 0.008f
        };
        shieldBack = new Node("Shield back").Inactive().At(0, ShieldStripOffset, 0).With(back);
        // Backing and shield share one offset, and the shield's Order of 1 matters because they
        // overlap.
        bar.Node.Inactive().Holding(shieldBack, new Node("Shield").Inactive().At(0, ShieldStripOffset, 0).Scaled(-1, 1, 1).With(bar.shieldImage));
        return bar;
    }

    public static Node ReloadIndicator()
    {
        var arrow = Picture(ReloadArrow, 1.1f, order: 3);
        var marker = new Node("Marker").Holding(Picture(Disc, 1.1f, order: 2), arrow, Picture(Cartridge, 0.5f, order: 4));
        void Draw(float size, float turns)
        {
            marker.Scaled(size);
            // Only the arrow turns, so the cartridge stays upright while the whole marker scales.
            arrow.Turned(0, 0, -360 * turns);
        }

        // Appear ends at half a turn, where Turn begins, and Turn runs from 0.5 to 1.5, a whole
        // turn, so neither the handover nor the loop jumps. Clearing "Loop" during Appear still
        // lets Turn start, and Leave follows once Turn is past its middle.
        var animator = new Animator(
                Clip.Driving("Appear", 0.4f, phase => Draw(Ease.OutBack.Evaluate(phase), phase / 2)),
                Clip.Driving("Turn", 0.8f, phase => Draw(1, 0.5f + phase), loops: true),
                Clip.Driving("Leave", 0.25f, phase => Draw(1 - phase, 0.5f + phase / 3)))
            .AtEnd("Appear", "Turn")
            .When(static turning => !turning.GetBool("Loop") && turning.Progress > 0.5f, "Leave", from: "Turn");
        var holder = new Node("Reload marker").At(1.25f, 2.1f, 0).With(new Billboard(), animator).Holding(marker);
        return new Node("Reload indicator").Holding(holder)
            .With(new WeaponReloadIndicatorView { indicatorParent = holder, animator = animator });
    }

    private static Node Picture(Sprite sprite, float size, int order) =>
        new Node(sprite.Name).With(new SpriteRenderer { Sprite = sprite, Size = new(size), OnTop = true, Order = order });
}
