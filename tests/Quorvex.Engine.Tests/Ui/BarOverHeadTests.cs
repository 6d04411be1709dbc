namespace Quorvex.Engine.Tests.Ui;

/// <summary>
/// A bar over someone's head that walks past a price hung over the world rises over the price, so that both read, and never
/// leaves the head: it moves only up, never leaps, and the price stays by its pad.
/// </summary>
public sealed class BarOverHeadTests : EngineTest
{
    private const float Frame = 0.02f;
    private const int Frames = 120;

    // A hop over the price is eased over a fifth of a second, during which the bar may still cross it.
    private const int HopFrames = 11;

    // The price is 60 by 40 reference pixels and hangs at the world's middle; the bar is 120 by 24, half a unit over its head.
    private const float PriceHalfWidth = 0.3f, PriceHalfHeight = 0.2f;
    private const float BarHalfWidth = 0.6f, BarHalfHeight = 0.12f, OverHead = 0.5f;
    private const float MostRise = 300;

    // Too little to rise over the price and the sign over it, as a boss's bar at the camp may find.
    private const float LowRise = 120;

    // The sign over the price is wider, as the camp's bar is, and hangs a tenth of a unit over it.
    private const float SignHalfWidth = 0.9f, SignHalfHeight = 0.15f, SignGap = 0.1f;

    // Heads walking together stand this far apart, so that their bars at rest lie over each other.
    private const float Beside = 0.8f;

    // A bob of about a dozen frames, as quick as a stride.
    private const float BobPerFrame = 0.5f;

    // How far the bar's scale punches to either side, and how quickly.
    private const float Punch = 0.2f, PunchPerFrame = 1.3f;

    private readonly Camera camera;

    public BarOverHeadTests() => camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;

    /// <summary>
    /// Each walk of the head, whether its bar meets the price from below, where it hops over it, how far the head bobs up and
    /// down as it goes, in world units, as a figure's stride or a shaking camera moves it, how many heads walk side by side, each
    /// a little to the right of the one before, as bosses walking together do, and whether a wider sign, as the camp's bar, hangs
    /// just over the price, too near it for a bar to stand between them; and whether the bar may rise too little to clear them,
    /// when it must stand where it lies under less of them, at its head or as high as it may.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, bool, float, int, bool, bool> Walks => new()
    {
        { "up from below, through the price", new(0, -2), new(0, 1), true, 0, 1, false, false },
        { "down from above, through the price", new(0.2f, 1), new(0.2f, -2), true, 0, 1, false, false },
        { "across from one side, its bar at the price's height", new(-2.5f, -0.5f), new(2.5f, -0.5f), false, 0, 1, false, false },
        { "across from the other side, a little lower", new(2.5f, -0.7f), new(-2.5f, -0.7f), false, 0, 1, false, false },
        { "slant, from low at one side to high at the other", new(-2, -1.5f), new(1.5f, 0.5f), true, 0, 1, false, false },
        { "along just under the price, where it must not hop up and down", new(-2.5f, -0.85f), new(2.5f, -0.72f), true, 0, 1, false, false },
        { "along the price's foot, bobbing over and under it", new(-2.5f, -0.82f), new(2.5f, -0.82f), true, 0.04f, 1, false, false },
        { "standing with its bar on the price", new(0.1f, -0.5f), new(0.1f, -0.5f), false, 0, 1, false, false },
        { "two side by side, across at the price's height", new(-3, -0.5f), new(2.5f, -0.5f), true, 0, 2, false, false },
        { "two side by side, up from below, through the price", new(-0.4f, -2), new(-0.4f, 0.5f), true, 0, 2, false, false },
        { "three side by side, across a little lower", new(2, -0.7f), new(-3.5f, -0.7f), true, 0, 3, false, false },
        { "across at the price's height, under a sign just over it", new(-3, -0.5f), new(3, -0.5f), false, 0, 1, true, false },
        { "up from below, through the price and the sign over it", new(0.1f, -2), new(0.1f, 1.2f), true, 0, 1, true, false },
        { "across at the price's height, under a sign just over it, with too little rise", new(-3, -0.5f), new(3, -0.5f), false, 0, 1, true, true },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void ABarRisesOverAPriceItPassesWithoutLeapingAndStaysOverItsHead(
        string walk, Vector2 from, Vector2 to, bool hops, float bob, int heads, bool stacked, bool capped)
    {
        var signs = new List<(Node Sign, float HalfWidth, float HalfHeight)> { (Price(Vector3.Zero, PriceHalfWidth, PriceHalfHeight), PriceHalfWidth, PriceHalfHeight) };
        if (stacked)
            signs.Add((Price(new Vector3(0, PriceHalfHeight + SignGap + SignHalfHeight, 0), SignHalfWidth, SignHalfHeight), SignHalfWidth, SignHalfHeight));

        // The signs stand before the heads come, as a pad's do before a boss walks up to it.
        Step(2, Frame);
        var walkers = new List<(Node Head, Node Bar)>();
        for (var h = 0; h < heads; h++)
            walkers.Add(Walker(from + new Vector2(h * Beside, 0), capped ? LowRise : MostRise));

        var places = signs.ConvertAll(sign => sign.Sign.Children[0].Position);
        var bound = (capped ? LowRise : MostRise) * Canvas.ScreenScale;
        var perUnit = HudClearance.PixelsPerUnit(camera, Vector3.Zero);
        // The tallest hop is over the whole stack of signs, or over another bar.
        var stack = stacked ? 2 * (PriceHalfHeight + SignHalfHeight) + SignGap : 2 * PriceHalfHeight;
        var hop = (stack + 2 * BarHalfHeight) * perUnit + HudClearance.RisingRoom * Canvas.ScreenScale;
        var (overlapped, rose, crossing, turns, underMore) = (false, 0f, new List<int>(), new int[heads], new List<int>());
        var riseBefore = new float?[heads];
        var headBefore = new Vector2[heads];

        for (var i = 0; i <= Frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)Frames) + new Vector2(0, bob * MathF.Sin(i * BobPerFrame));
            for (var h = 0; h < heads; h++)
            {
                walkers[h].Head.Position = new Vector3(at + new Vector2(h * Beside, 0), 0);
                // The bar punches as it is hit, as it is all through a fight.
                walkers[h].Bar.LocalScale = new Vector3(1 + Punch * MathF.Sin(i * PunchPerFrame + h));
            }

            Step(1, Frame);
            var areas = signs.ConvertAll(sign => Area(sign.Sign.Children[0].Position, sign.HalfWidth, sign.HalfHeight));
            var bars = walkers.ConvertAll(walker => Area(walker.Bar.Position, BarHalfWidth, BarHalfHeight));
            for (var h = 0; h < heads; h++)
            {
                var (head, barArea) = (walkers[h].Head, bars[h]);
                var resting = Area(head.Position + new Vector3(0, OverHead, 0), BarHalfWidth, BarHalfHeight);
                var rise = barArea.Min.Y - resting.Min.Y;
                var headOnScreen = camera.WorldToScreen(head.Position).XY();
                overlapped |= areas.Exists(area => resting.Overlap(area) > 0) || bars.Exists(other => other != barArea && resting.Overlap(other) > 0);
                rose = MathF.Max(rose, rise);

                // Once a frame at most, for whichever bar lies over a sign or another bar.
                if ((areas.Exists(area => barArea.Overlap(area) >= 0.5f) || bars.Exists(other => other != barArea && barArea.Overlap(other) >= 0.5f))
                    && (crossing.Count == 0 || crossing[^1] != i))
                {
                    crossing.Add(i);
                }

                // Too low to clear them, it lies under no more of them than the better of its head and its highest place would, but
                // for a quarter of itself, that it keeps to the one it took, and the frames of a hop from one to the other.
                var under = Under(barArea, areas, bars);
                if (capped && under > MathF.Min(Under(resting, areas, bars), Under(resting.Moved(new Vector2(0, bound)), areas, bars)) + resting.Overlap(resting) / 4)
                    underMore.Add(i);

                Assert.True(Math.Abs(barArea.Min.X - resting.Min.X) < 0.01f && rise >= -0.01f && rise <= bound + 0.01f, $"{walk}, head {h}, frame {i}: the bar stood {barArea.Min - resting.Min} off its head, not above it within {bound}");
                if (riseBefore[h] is { } before)
                {
                    var walked = Vector2.Distance(headOnScreen, headBefore[h]);
                    Assert.True(Math.Abs(rise - before) <= 2 * walked + hop / 3 + 0.5f, $"{walk}, head {h}, frame {i}: the bar leapt from {before} to {rise} pixels over its place as its head moved {walked}");
                    Assert.True(walked > 0 || i <= HopFrames || Math.Abs(rise - before) < 0.01f, $"{walk}, head {h}, frame {i}: the bar shook from {before} to {rise} pixels over its place while its head stood still");
                }

                turns[h] += riseBefore[h] is { } last && (rise > 0) != (last > 0) ? 1 : 0;
                (riseBefore[h], headBefore[h]) = (rise, headOnScreen);
            }

            for (var s = 0; s < signs.Count; s++)
                AssertNear(places[s], signs[s].Sign.Children[0].Position);
        }

        // A bar crosses a sign or another bar only while it hops over it, and it is clear of it once the hop is done: once at most
        // over the signs for each head, and once over the bars beside it for each head but the first.
        var hopped = crossing.Count > 0 && crossing.Count < HopFrames * (2 * heads - 1);
        Assert.True(underMore.Count <= HopFrames, $"{walk}: a bar lay under more than it had to on frames {string.Join(", ", underMore)}");
        Assert.True(capped || crossing.Count == 0 || (hops && hopped), $"{walk}: a bar lay over a sign or another bar on frames {string.Join(", ", crossing)}");
        Assert.True(turns.All(count => count <= 2), $"{walk}: the bars rose and came down again {string.Join(", ", turns)} times");
        Assert.True(overlapped && rose > 0 && rose <= bound + 0.01f, $"{walk}: a bar over its place met a sign, {overlapped}, and it rose {rose} of at most {bound} pixels");
    }

    /// <summary>
    /// A bar risen over the bar of a head beside it comes back to its own head once that bar is gone, whether it hides, as a boss's
    /// does when he dies, or its head is taken away, as a level's end takes all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarComesBackToItsHeadOnceTheBarItRoseOverIsGone(bool destroyed)
    {
        var (first, firstBar) = Walker(new(0, 0), MostRise);
        Step(2, Frame);
        var (second, bar) = Walker(new(Beside, 0), MostRise);
        Step(HopFrames + 2, Frame);
        var resting = second.Position + new Vector3(0, OverHead, 0);
        Assert.True(bar.Position.Y > resting.Y + 2 * BarHalfHeight, $"the bar that came second stood at {bar.Position}, not over the bar beside it");

        if (destroyed)
            first.Destroy();
        else
            firstBar.SetActive(false);

        // It eases down as over a sign, and eases out slowly at the end.
        Step(2 * HopFrames, Frame);
        AssertNear(resting, bar.Position);
    }

    /// <summary>A sign hung over the world, of the size given in world units, that keeps clear of the signs drawn over it.</summary>
    private static Node Price(Vector3 at, float halfWidth, float halfHeight) => Spawn(new Node().At(at.X, at.Y, at.Z).Holding(new Node().Scaled(0.01f)
        .With(new Canvas { InWorld = true, OnTop = true, Order = 2 }, new HudClearance { HalfWidth = halfWidth, Above = halfHeight, Below = halfHeight })
        .Holding(new Node().With(new UiRect { SizeDelta = new(200 * halfWidth, 200 * halfHeight) }, new Image { Texture = Texture.White }))));

    /// <summary>A head holding a bar of two sprites, as over a boss, that keeps clear of the signs drawn over it by rising.</summary>
    private static (Node Head, Node Bar) Walker(Vector2 at, float mostRise)
    {
        var bar = new Node("Bar").At(0, OverHead, 0)
            .With(new SpriteRenderer { Size = new(2 * BarHalfWidth, 2 * BarHalfHeight), OnTop = true, Sprite = null })
            .With(new HudClearance { RisesOverSigns = true, HalfWidth = BarHalfWidth, Above = BarHalfHeight, Below = BarHalfHeight, MostShift = mostRise });
        var head = Spawn(new Node("Head").At(at.X, at.Y, 0).Holding(bar));
        return (head, bar);
    }

    /// <summary>How much of a bar's area lies under the signs and under the other bars.</summary>
    private static float Under(ScreenRect bar, List<ScreenRect> signs, List<ScreenRect> bars) =>
        signs.Sum(bar.Overlap) + bars.Where(other => other != bar).Sum(bar.Overlap);

    private ScreenRect Area(Vector3 middle, float halfWidth, float halfHeight)
    {
        var (a, b) = (camera.WorldToScreen(middle - new Vector3(halfWidth, halfHeight, 0)).XY(), camera.WorldToScreen(middle + new Vector3(halfWidth, halfHeight, 0)).XY());
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
