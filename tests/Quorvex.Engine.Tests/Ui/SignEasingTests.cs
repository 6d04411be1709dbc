using Quorvex.Engine.Ui.Quads;

namespace Quorvex.Engine.Tests.Ui;

/// <summary>
/// A sign that keeps clear of the HUD fades as it must hide and may show again, and eases where a change of the HUD moves it,
/// on unscaled time; turned off by the game, it goes at once.
/// </summary>
public sealed class SignEasingTests : EngineTest
{
    private const float Frame = 0.02f;

    private readonly List<Quad> quads = [];
    private readonly Cover cover = new();
    private readonly Camera camera;

    public SignEasingTests()
    {
        camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        Runtime.Ui.HudCover = cover;
        // Paused: the fade and the easing must still run their course.
        Time.Scale = 0;
    }

    [Fact]
    public void ASignThatMustHideFadesOutOverItsTimeAndBackIn()
    {
        var (_, canvas) = Sign(mostShift: 20);
        Step(2);
        Assert.Equal(1, DrawnAlpha());

        Change(DeepUnderTheLeftColumn());
        var fadingOut = Frames(() => DrawnAlpha() > 0);
        Change(null);
        var fadingIn = Frames(() => DrawnAlpha() < 1);

        foreach (var (name, alphas, from) in new[] { ("out", fadingOut, 1f), ("in", fadingIn, 0f) })
        {
            Assert.True(alphas.Count is >= 8 and <= 10, $"Fading {name} took {alphas.Count} frames: {string.Join(", ", alphas)}");
            Assert.True(Math.Abs(alphas[0] - from) is > 0 and < 0.2f, $"Fading {name}, it was drawn at {alphas[0]} on the first frame");
            Assert.True(alphas.Zip(alphas.Skip(1), (a, b) => from == 1 ? b < a : b > a).All(step => step), $"Fading {name}: {string.Join(", ", alphas)}");
        }

        // Faded out, it is not drawn at all, as before there was a fade.
        Assert.True(canvas.Enabled);
        Change(DeepUnderTheLeftColumn());
        Frames(() => DrawnAlpha() > 0);
        Assert.False(canvas.Enabled);
    }

    /// <summary>A pad turned off by the game takes its price at once, however far a fade has run, and brings it back whole.</summary>
    [Fact]
    public void ASignTurnedOffGoesAtOnceAndComesBackWhole()
    {
        var (holder, _) = Sign(mostShift: 20);
        Change(DeepUnderTheLeftColumn());
        Step(12, Frame);
        Change(null);
        Step(2, Frame);
        Assert.InRange(DrawnAlpha(), 0.05f, 0.95f);

        holder.SetActive(false);
        Step(1, Frame);
        Assert.Equal(0, DrawnAlpha());

        holder.SetActive(true);
        Step(1, Frame);
        Assert.Equal(1, DrawnAlpha());
    }

    /// <summary>
    /// Where the HUD comes over a sign, it eases out from under it over a fifth of a second rather than leaping, ending where the
    /// HUD leaves room; its own moves it still follows at once.
    /// </summary>
    [Fact]
    public void ASignEasesWhereAChangeOfTheHudMovesIt()
    {
        var (holder, _) = Sign(mostShift: float.PositiveInfinity);
        var sign = holder.Children[0];
        float Left() => camera.WorldToScreen(sign.Position - new Vector3(0.3f, 0, 0)).X;
        Step(2);
        var (start, edge) = (Left(), camera.WorldToScreen(Vector3.Zero).X);
        Change(new ScreenRect(Vector2.Zero, new(edge, App.ScreenSize.Y)));

        var lefts = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            Step(1, Frame);
            lefts.Add(Left());
        }

        Assert.True(lefts[0] > start && lefts[0] < edge - (edge - start) * 0.1f, $"On the first frame it went from {start} to {lefts[0]}, with {edge} to go to");
        Assert.True(lefts.Zip(lefts.Skip(1), (a, b) => b >= a).All(step => step), string.Join(", ", lefts));
        Assert.True(lefts.Count(left => left < edge - 0.05f) >= 7, $"It was on its way for fewer than 7 frames: {string.Join(", ", lefts)}");
        Assert.Equal(edge, lefts[^1], 0.05f);

        var before = sign.Position;
        holder.Position += new Vector3(0, 0.1f, 0);
        Step(1, Frame);
        Assert.Equal(before.Y + 0.1f, sign.Position.Y, 0.001f);
    }

    /// <summary>
    /// A sign slid along under the edge of a column by its own anchor keeps clear of it on every frame, though something else in
    /// the HUD, as a clock's caption, changes the cover as it goes: only what the change of the cover moves it by is eased.
    /// </summary>
    [Fact]
    public void ASignSlidingUnderTheHudKeepsClearWhileTheHudChangesElsewhere()
    {
        var (holder, _) = Sign(mostShift: float.PositiveInfinity);
        var sign = holder.Children[0];
        float Left() => camera.WorldToScreen(sign.Position - new Vector3(0.3f, 0, 0)).X;
        var edge = camera.WorldToScreen(Vector3.Zero).X;
        Change(new ScreenRect(Vector2.Zero, new(edge, App.ScreenSize.Y)));
        Step(12, Frame);

        var lefts = new List<float>();
        for (var i = 1; i <= 16; i++)
        {
            // About seven pixels a frame to the left, while a corner far from the sign grows and shrinks by a pixel.
            holder.Position = new Vector3(-0.05f * i, 0, 0);
            cover.Elsewhere = new ScreenRect(App.ScreenSize - new Vector2(10, 10 + i % 2), App.ScreenSize);
            Step(1, Frame);
            lefts.Add(Left());
        }

        Assert.True(lefts.All(left => left >= edge - 0.05f), $"Kept clear of {edge}: {string.Join(", ", lefts)}");
    }

    /// <summary>A sign 60 by 40 reference pixels at the world's middle, drawn as one white quad.</summary>
    private (Node Holder, Canvas Canvas) Sign(float mostShift)
    {
        var canvas = new Canvas { InWorld = true };
        var picture = new Node().With(new UiRect { SizeDelta = new(60, 40) }, new Image { Texture = Texture.White });
        var holder = Spawn(new Node().Holding(new Node().Scaled(0.01f)
            .With(canvas, new HudClearance { HalfWidth = 0.3f, Above = 0.2f, Below = 0.2f, MostShift = mostShift })
            .Holding(picture)));
        return (holder, canvas);
    }

    /// <summary>A left column reaching well past the sign, so that it could come out only by going farther than it may.</summary>
    private ScreenRect DeepUnderTheLeftColumn() => new(Vector2.Zero, new(camera.WorldToScreen(new Vector3(1.5f, 0, 0)).X, App.ScreenSize.Y));

    /// <summary>Steps a frame at a time while <paramref name="going"/> holds, at most a second, and gives how opaque it was drawn on each.</summary>
    private List<float> Frames(Func<bool> going)
    {
        var alphas = new List<float>();
        for (var i = 0; i < 50; i++)
        {
            Step(1, Frame);
            alphas.Add(DrawnAlpha());
            if (!going())
                break;
        }

        return alphas;
    }

    /// <summary>How opaque the sign is drawn; 0 when it is not drawn.</summary>
    private float DrawnAlpha()
    {
        Runtime.Ui.CollectWorld(quads, camera.View);
        return quads.Count == 0 ? 0 : quads.Max(quad => quad.Color.A);
    }

    /// <summary>Changes the HUD, which takes the change as it lays out at the end of a frame: the signs see it on the next.</summary>
    private void Change(ScreenRect? area)
    {
        cover.Next = area;
        Step(1, Frame);
    }

    /// <summary>Covers what it is given, once gathered, as the HUD covers what it was laid out over.</summary>
    private sealed class Cover : IHudCover
    {
        private ScreenRect? area;

        private ScreenRect? elsewhere;

        public ScreenRect? Next { get; set; }

        /// <summary>A second area, away from the sign.</summary>
        public ScreenRect? Elsewhere { get; set; }

        public void Gather() => (area, elsewhere) = (Next, Elsewhere);

        public void AddCover(List<ScreenRect> into)
        {
            if (area is { } covered)
                into.Add(covered);
            if (elsewhere is { } other)
                into.Add(other);
        }
    }
}
