namespace Quorvex.Engine.Tests.Ui;

public sealed class HudCoverTests : EngineTest
{
    /// <summary>
    /// The HUD is gathered once a frame, after layout, however many signs keep clear of it, and each sign comes out from under
    /// what was gathered.
    /// </summary>
    [Fact]
    public void TheCoverIsGatheredOnceAFrameAndEverySignKeepsClearOfIt()
    {
        var camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        var cover = new LeftStrip();
        Runtime.Ui.HudCover = cover;
        var signs = new[] { -1.5f, -1f, 0 }.Select(x => Spawn(new Node().Holding(new Node().At(x, 0, 0).With(new HudClearance
        {
            HalfWidth = 0.5f,
            Above = 0.5f,
            Below = 0.5f,
        }))).Children[0]).ToList();

        Step(4);

        Assert.Equal((4, 4 * signs.Count), (cover.Gathered, cover.Asked));
        Assert.All(signs, sign => Assert.True(camera.WorldToScreen(sign.Position - new Vector3(0.5f, 0, 0)).X >= LeftStrip.Width - 0.01f, $"{sign.Position}"));
    }

    /// <summary>
    /// A sign drawn under another comes out from under where that stood on the last frame, one drawn over the world with it or
    /// later stays put, and neither is kept closer to the screen's edge than the margin.
    /// </summary>
    [Fact]
    public void ASignComesOutFromUnderTheSignsDrawnOverIt()
    {
        var camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        Node Sign(float x, bool onTop, int order) => Spawn(new Node().Holding(new Node().At(x, 0, 0)
            .With(new Canvas { InWorld = true, OnTop = onTop, Order = order }, new HudClearance { HalfWidth = 0.5f, Above = 0.5f, Below = 0.5f }))).Children[0];
        var (panel, beside, price, edge) = (Sign(0, true, 3), Sign(0.6f, true, 3), Sign(0.3f, false, 1), Sign(-2.2f, false, 1));
        ScreenRect Taken(Node sign) => new(camera.WorldToScreen(sign.Position - new Vector3(0.5f, 0.5f, 0)).XY(), camera.WorldToScreen(sign.Position + new Vector3(0.5f, 0.5f, 0)).XY());

        Step(3);

        Assert.Equal((0f, 0.6f), (panel.Position.X, beside.Position.X));
        Assert.Equal((0f, 0f), (Taken(price).Overlap(Taken(panel)), Taken(price).Overlap(Taken(beside))));
        Assert.True(Taken(edge).Min.X >= HudClearance.EdgeMargin * Canvas.ScreenScale - 0.01f, $"{Taken(edge)}");
    }

    /// <summary>
    /// A sign sized by what it shows keeps clear for what it shows now, though its canvas has not been drawn since that grew: a
    /// price whose text changed while it was out of sight, or before it was first drawn, once kept clear for its old width.
    /// </summary>
    [Fact]
    public void ASignMeasuredByItsContentKeepsClearForItsCurrentSize()
    {
        var camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        Runtime.Ui.HudCover = new LeftStrip();
        var text = new Node().With(new UiRect { SizeDelta = new(10, 50) });
        var content = new Node().With(new UiRect(), new StackLayout(), new SizeFitter { FitWidth = true, FitHeight = true }).Holding(text);
        var sign = Spawn(new Node().Holding(new Node().At(-1.5f, 0, 0).Scaled(0.01f)
            .With(new Canvas { InWorld = true, OnTop = true }, new HudClearance { Measured = content })
            .Holding(content))).Children[0];

        Step(2);
        text.Get<UiRect>()!.SizeDelta = new(100, 50);
        Step(2);

        Assert.True(camera.WorldToScreen(sign.Position - new Vector3(0.5f, 0, 0)).X >= LeftStrip.Width - 0.01f, $"{sign.Position}");
    }

    /// <summary>Covers the left of the screen, but only once it has been gathered.</summary>
    private sealed class LeftStrip : IHudCover
    {
        public const float Width = 200;

        public int Gathered { get; private set; }

        public int Asked { get; private set; }

        public void Gather() => Gathered++;

        public void AddCover(List<ScreenRect> into)
        {
            Asked++;
            if (Gathered > 0)
                into.Add(new(Vector2.Zero, new(Width, App.ScreenSize.Y)));
        }
    }
}
