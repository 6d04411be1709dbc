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

    // A bob of about a dozen frames, as quick as a stride.
    private const float BobPerFrame = 0.5f;

    // How far the bar's scale punches to either side, and how quickly.
    private const float Punch = 0.2f, PunchPerFrame = 1.3f;

    private readonly Camera camera;

    public BarOverHeadTests() => camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;

    /// <summary>
    /// Each walk of the head, whether its bar meets the price from below, where it hops over it, and how far the head bobs up and
    /// down as it goes, in world units, as a figure's stride or a shaking camera moves it.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, bool, float> Walks => new()
    {
        { "up from below, through the price", new(0, -2), new(0, 1), true, 0 },
        { "down from above, through the price", new(0.2f, 1), new(0.2f, -2), true, 0 },
        { "across from one side, its bar at the price's height", new(-2.5f, -0.5f), new(2.5f, -0.5f), false, 0 },
        { "across from the other side, a little lower", new(2.5f, -0.7f), new(-2.5f, -0.7f), false, 0 },
        { "slant, from low at one side to high at the other", new(-2, -1.5f), new(1.5f, 0.5f), true, 0 },
        { "along just under the price, where it must not hop up and down", new(-2.5f, -0.85f), new(2.5f, -0.72f), true, 0 },
        { "along the price's foot, bobbing over and under it", new(-2.5f, -0.82f), new(2.5f, -0.82f), true, 0.04f },
        { "standing with its bar on the price", new(0.1f, -0.5f), new(0.1f, -0.5f), false, 0 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void ABarRisesOverAPriceItPassesWithoutLeapingAndStaysOverItsHead(string walk, Vector2 from, Vector2 to, bool hops, float bob)
    {
        var price = Spawn(new Node().Holding(new Node().Scaled(0.01f)
            .With(new Canvas { InWorld = true, OnTop = true, Order = 2 }, new HudClearance { HalfWidth = PriceHalfWidth, Above = PriceHalfHeight, Below = PriceHalfHeight })
            .Holding(new Node().With(new UiRect { SizeDelta = new(60, 40) }, new Image { Texture = Texture.White }))));
        // The price stands before the head comes, as a pad's does before a boss walks up to it.
        Step(2, Frame);
        var (head, bar) = Walker(from);
        var pricePlace = price.Children[0].Position;
        var bound = MostRise * Canvas.ScreenScale;
        var perUnit = HudClearance.PixelsPerUnit(camera, Vector3.Zero);
        var hop = (2 * (PriceHalfHeight + BarHalfHeight)) * perUnit + HudClearance.RisingRoom * Canvas.ScreenScale;
        var (overlapped, rose, crossing, turns) = (false, 0f, new List<int>(), 0);
        float? riseBefore = null;
        Vector2 headBefore = default;

        for (var i = 0; i <= Frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)Frames) + new Vector2(0, bob * MathF.Sin(i * BobPerFrame));
            head.Position = new Vector3(at, 0);
            // The bar punches as it is hit, as it is all through a fight.
            bar.LocalScale = new Vector3(1 + Punch * MathF.Sin(i * PunchPerFrame));
            Step(1, Frame);
            var (priceArea, barArea) = (Area(price.Children[0].Position, PriceHalfWidth, PriceHalfHeight), Area(bar.Position, BarHalfWidth, BarHalfHeight));
            var resting = Area(head.Position + new Vector3(0, OverHead, 0), BarHalfWidth, BarHalfHeight);
            var rise = barArea.Min.Y - resting.Min.Y;
            var headOnScreen = camera.WorldToScreen(head.Position).XY();
            overlapped |= resting.Overlap(priceArea) > 0;
            rose = MathF.Max(rose, rise);

            if (barArea.Overlap(priceArea) >= 0.5f)
                crossing.Add(i);
            Assert.True(Math.Abs(barArea.Min.X - resting.Min.X) < 0.01f && rise >= -0.01f && rise <= bound + 0.01f, $"{walk}, frame {i}: the bar stood {barArea.Min - resting.Min} off its head, not above it within {bound}");
            AssertNear(pricePlace, price.Children[0].Position);
            if (riseBefore is { } before)
            {
                var walked = Vector2.Distance(headOnScreen, headBefore);
                Assert.True(Math.Abs(rise - before) <= 2 * walked + hop / 3 + 0.5f, $"{walk}, frame {i}: the bar leapt from {before} to {rise} pixels over its place as its head moved {walked}");
                Assert.True(walked > 0 || i <= HopFrames || Math.Abs(rise - before) < 0.01f, $"{walk}, frame {i}: the bar shook from {before} to {rise} pixels over its place while its head stood still");
            }

            turns += riseBefore is { } last && (rise > 0) != (last > 0) ? 1 : 0;
            (riseBefore, headBefore) = (rise, headOnScreen);
        }

        // It crosses the price only while it hops over it, once at most, and it is clear of it once the hop is done.
        var hopped = crossing.Count > 0 && crossing[^1] - crossing[0] < HopFrames && crossing.Count < HopFrames;
        Assert.True(crossing.Count == 0 || (hops && hopped), $"{walk}: the bar lay over the price on frames {string.Join(", ", crossing)}");
        Assert.True(turns <= 2, $"{walk}: the bar rose and came down again {turns} times");
        Assert.True(overlapped && rose > 0 && rose <= bound + 0.01f, $"{walk}: the bar over its place met the price, {overlapped}, and it rose {rose} of at most {bound} pixels");
    }

    /// <summary>A head holding a bar of two sprites, as over a boss, that keeps clear of the signs drawn over it by rising.</summary>
    private static (Node Head, Node Bar) Walker(Vector2 at)
    {
        var bar = new Node("Bar").At(0, OverHead, 0)
            .With(new SpriteRenderer { Size = new(2 * BarHalfWidth, 2 * BarHalfHeight), OnTop = true, Sprite = null })
            .With(new HudClearance { RisesOverSigns = true, HalfWidth = BarHalfWidth, Above = BarHalfHeight, Below = BarHalfHeight, MostShift = MostRise });
        var head = Spawn(new Node("Head").At(at.X, at.Y, 0).Holding(bar));
        return (head, bar);
    }

    private ScreenRect Area(Vector3 middle, float halfWidth, float halfHeight)
    {
        var (a, b) = (camera.WorldToScreen(middle - new Vector3(halfWidth, halfHeight, 0)).XY(), camera.WorldToScreen(middle + new Vector3(halfWidth, halfHeight, 0)).XY());
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
