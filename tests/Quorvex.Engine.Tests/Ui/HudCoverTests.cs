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

        // Long enough for the signs to ease out from under the strip, which covers nothing until it is first gathered.
        Step(12);

        // The UI itself asks once a frame, to tell when the cover changed.
        Assert.Equal((12, 12 * (signs.Count + 1)), (cover.Gathered, cover.Asked));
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
        // Long enough for it to have eased out from under the strip, which covers nothing until it is first gathered.
        Step(12);

        Assert.True(camera.WorldToScreen(sign.Position - new Vector3(0.5f, 0, 0)).X >= LeftStrip.Width - 0.01f, $"{sign.Position}");
    }

    /// <summary>
    /// Signs drawn on the screen itself, such as arrows at its edge, keep clear by the same rule as those in the world: where two
    /// would stand at one spot, the one of the lower order makes way along the edge and the other stays; one under a side column
    /// moves along the edge past the column's end, not out over the world; each stays in its bounds; and each hangs where it
    /// stands, so that a sign in the world drawn under them keeps clear of it.
    /// </summary>
    [Fact]
    public void SignsOnTheScreenKeepClearOfTheHudAndOfEachOther()
    {
        Runtime.Ui.HudCover = new Column();
        var (camp, enemy, skull) = (Spawn(new EdgeSign { Place = new(60, 300), Order = 3 }), Spawn(new EdgeSign { Place = new(60, 300), Order = 2 }),
            Spawn(new EdgeSign { Place = new(60, 600), Order = 1 }));
        EdgeSign[] signs = [camp, enemy, skull];

        Step(3);

        Assert.Equal(camp.Place, Middle(camp.Stood));
        Assert.All(signs, sign => Assert.Equal(60, Middle(sign.Stood).X));
        Assert.All(signs, sign => Assert.Equal(0, sign.Stood.Overlap(Column.Area)));
        Assert.All(signs, sign => Assert.InRange(Middle(sign.Stood).Y, EdgeSign.Inset, App.ScreenSize.Y - EdgeSign.Inset));
        for (var i = 0; i < signs.Length; i++)
        {
            for (var j = i + 1; j < signs.Length; j++)
                Assert.True(signs[i].Stood.Overlap(signs[j].Stood) == 0, $"{signs[i].Stood} lies on {signs[j].Stood}");
        }

        Assert.All(signs, sign => Assert.Contains(new HangingSign(sign.Stood, sign.Order), Runtime.Ui.Hanging));
    }

    /// <summary>
    /// A sign that made way below another keeps below it as that slides down the edge towards the end of the bounds, pressed against
    /// that end for a while; once there is no room left below, it steps in beside the other rather than over to the far side of it.
    /// </summary>
    [Fact]
    public void ASignWithNoRoomLeftOnItsSideStepsInBesideRatherThanOver()
    {
        Runtime.Ui.HudCover = new Column();
        var (camp, other) = (Spawn(new EdgeSign { Place = new(60, 220), Order = 3 }), Spawn(new EdgeSign { Place = new(60, 220), Order = 2, Keeps = true }));
        Step(2);
        Assert.True(Middle(other.Stood).Y < Middle(camp.Stood).Y, $"{other.Stood} made way above {camp.Stood}");

        for (var frame = 0; frame < 30; frame++)
        {
            camp.Place -= new Vector2(0, 5);
            other.Place = camp.Place;
            Step(1);
            Assert.True(Middle(other.Stood).Y <= Middle(camp.Stood).Y, $"frame {frame}: {other.Stood} has gone over {camp.Stood}");
        }

        Assert.True(other.Stood.Overlap(camp.Stood) == 0, $"{other.Stood} lies on {camp.Stood}");
    }

    /// <summary>
    /// A sign that keeps its row comes out from under a short side column across the screen, at its own height and with the room
    /// it asks for between it and the column, where a sign that does not goes down below the column's foot, the nearer way; out
    /// from under the top band, where no way across frees it, it goes down with that room; in the clear it stays, but just over
    /// the column's top it has only begun to slide across, as it comes toward the column; and it tells which way it moved only
    /// when the HUD moved it.
    /// </summary>
    [Fact]
    public void ASignThatKeepsItsRowComesOutBesideAColumnAtItsOwnHeight()
    {
        var camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        const float Gap = 40;
        HudClearance Sign(float x, float y, bool keepsRow) => Spawn(new Node().Holding(new Node().At(x, y, 0).With(new Canvas { InWorld = true },
            new HudClearance { HalfWidth = 0.3f, Above = 0.2f, Below = 0.2f, KeepsRow = keepsRow, RowGap = Gap }))).Children[0].Get<HudClearance>()!;
        var screen = App.ScreenSize;
        var spot = camera.WorldToScreen(new Vector3(1.2f, 0, 0)).XY();
        var top = camera.WorldToScreen(new Vector3(0, 3, 0)).Y;
        // A column of one button at the right, whose foot lies just under the sign's middle, and a band over the top of the screen.
        var column = new ScreenRect(new(spot.X - 20, spot.Y - 10), new(screen.X, spot.Y + 150));
        Runtime.Ui.HudCover = new Areas(column, new(new(0, top), screen));
        var (plain, keeping, inBand, inClear) = (Sign(1.2f, 0, false), Sign(1.2f, 0, true), Sign(0, 3, true), Sign(0, 0, true));
        // One in the clear just over the column's top, nearer it than the room it keeps.
        var perUnit = camera.WorldToScreen(new Vector3(0, 1, 0)).Y - camera.WorldToScreen(Vector3.Zero).Y;
        var overTopY = (column.Max.Y + Gap * Canvas.ScreenScale / 2 - camera.WorldToScreen(Vector3.Zero).Y) / perUnit + 0.2f;
        var overTop = Sign(1.2f, overTopY, true);
        ScreenRect Taken(HudClearance sign) => new(camera.WorldToScreen(sign.Node.Position - new Vector3(0.3f, 0.2f, 0)).XY(),
            camera.WorldToScreen(sign.Node.Position + new Vector3(0.3f, 0.2f, 0)).XY());

        Step(3);

        var (down, beside, band, gap) = (Taken(plain), Taken(keeping), Taken(inBand), Gap * Canvas.ScreenScale);
        Assert.True(down.Max.Y <= column.Min.Y + 0.01f && Middle(down).X == spot.X, $"The plain sign stood at {down}");
        Assert.Equal(spot.Y, Middle(beside).Y, 0.01f);
        Assert.Equal(column.Min.X - gap, beside.Max.X, 0.05f);
        Assert.True(keeping.Away.X < 0 && keeping.Away.Y == 0, $"{keeping.Away}");
        Assert.Equal(top - gap, band.Max.Y, 0.05f);
        Assert.True(inBand.Away.X == 0 && inBand.Away.Y < 0, $"{inBand.Away}");
        Assert.Equal((Vector3.Zero, Vector2.Zero), (inClear.Node.Position, inClear.Away));
        var nearTop = Taken(overTop);
        Assert.True(overTop.Node.Position.Y == overTopY && overTop.Away.Y == 0 && overTop.Away.X < 0 && -overTop.Away.X < -keeping.Away.X,
            $"Just over the column's top it stood at {nearTop}, moved by {overTop.Away}");
    }

    /// <summary>
    /// A sign that keeps its row, carried toward a side column a little at a time, moves on the screen no more at any step than
    /// its place does: it gives way as it comes within the room it keeps, rather than leaping that room when it first touches the
    /// column, and it ends beside it with that room.
    /// </summary>
    [Fact]
    public void ASignThatKeepsItsRowSlidesAwayFromAColumnItNears()
    {
        var camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        const float Gap = 40;
        var column = new ScreenRect(new(camera.WorldToScreen(new Vector3(1, 0, 0)).X, 0), App.ScreenSize);
        Runtime.Ui.HudCover = new Areas(column);
        var holder = Spawn(new Node().Holding(new Node().With(new Canvas { InWorld = true },
            new HudClearance { HalfWidth = 0.3f, Above = 0.2f, Below = 0.2f, KeepsRow = true, RowGap = Gap })));
        var sign = holder.Children[0];
        float RightEdge() => camera.WorldToScreen(sign.Position + new Vector3(0.3f, 0, 0)).X;
        var perStep = camera.WorldToScreen(new Vector3(0.02f, 0, 0)).X - camera.WorldToScreen(Vector3.Zero).X;

        var moves = new List<float>();
        Step(1);
        for (var (x, last) = (0f, RightEdge()); x <= 0.9f; x += 0.02f, last = RightEdge())
        {
            holder.Position = new Vector3(x, 0, 0);
            Step(1);
            moves.Add(MathF.Abs(RightEdge() - last));
        }

        Assert.True(moves.Max() <= perStep + 0.05f, $"It leapt {moves.Max()} px where its place moved {perStep}");
        Assert.Equal(column.Min.X - Gap * Canvas.ScreenScale, RightEdge(), 0.05f);
    }

    /// <summary>
    /// A sign that keeps its row, carried a little at a time past a side column and into the top band, moves on the screen at no
    /// step more than a few times as far as its place does: it slides off across as it nears the column and back as it passes
    /// the column's top or foot, rather than leaping back to its place, and off the band as it nears that, rather than leaping the
    /// room it keeps. Shown, it is never under the HUD, and it never stands off its place without telling that the HUD moved it,
    /// for its pointer: where keeping its row would take it farther than it may go, it hides rather than stand under the column,
    /// and it shows again once it comes out from under it. Held still at any step, it neither moves nor hides or shows.
    /// </summary>
    [Theory]
    [InlineData("up past the column's foot", 1.3f, -1.5f, 1.3f, 0.5f, false, "shown")]
    [InlineData("down past the column's top", 1.3f, 2.4f, 1.3f, 0.5f, false, "shown")]
    [InlineData("back out past the foot", 1.3f, 0.5f, 1.3f, -1.5f, false, "shown")]
    [InlineData("up into the top band", -0.5f, 1.8f, -0.5f, 3.4f, false, "shown")]
    [InlineData("deep under the column, near its foot", 0.4f, -0.1f, 2.2f, -0.1f, true, "shown, hidden")]
    [InlineData("from deep under the column out below its foot", 1.5f, -0.1f, 1.5f, -1.9f, true, "hidden, shown")]
    public void ASignThatKeepsItsRowMovesSmoothlyPastTheHud(
        string path, float fromX, float fromY, float toX, float toY, bool limited, string shows)
    {
        var camera = Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true })).Get<Camera>()!;
        const float Gap = 40;
        ScreenRect At(float minX, float minY, float maxX, float maxY) =>
            new(camera.WorldToScreen(new Vector3(minX, minY, 0)).XY(), camera.WorldToScreen(new Vector3(maxX, maxY, 0)).XY());
        var screen = App.ScreenSize;
        var column = new ScreenRect(At(1, -0.3f, 1, 1.5f).Min, new(screen.X, At(1, -0.3f, 1, 1.5f).Max.Y));
        var band = new ScreenRect(new(0, At(0, 3, 0, 3).Min.Y), screen);
        Runtime.Ui.HudCover = new Areas(column, band);
        // Where it is limited, the way down below the column's foot is within the limit and the way across, deep under it, is not.
        var perUnit = At(0, 0, 1, 1).Max.X - At(0, 0, 1, 1).Min.X;
        var most = limited ? (0.4f * perUnit + Gap * Canvas.ScreenScale / 2) / Canvas.ScreenScale : float.PositiveInfinity;
        var canvas = new Canvas { InWorld = true };
        var clearance = new HudClearance { HalfWidth = 0.3f, Above = 0.2f, Below = 0.2f, KeepsRow = true, RowGap = Gap, MostShift = most };
        var holder = Spawn(new Node().At(fromX, fromY, 0).Holding(new Node().With(canvas, clearance)));
        var sign = holder.Children[0];
        ScreenRect Taken() => At(sign.Position.X - 0.3f, sign.Position.Y - 0.2f, sign.Position.X + 0.3f, sign.Position.Y + 0.2f);
        const int Steps = 100;
        var step = new Vector3(toX - fromX, toY - fromY, 0) / Steps;
        var perStep = step.Length() * perUnit;

        Step(1);
        var (last, seen) = (Taken(), new List<string> { clearance.Shown ? "shown" : "hidden" });
        for (var i = 1; i <= Steps; i++)
        {
            var wasShown = clearance.Shown;
            holder.Position = new Vector3(fromX, fromY, 0) + step * i;
            Step(1);
            var (now, shown) = (Taken(), clearance.Shown);
            Step(1);
            Assert.True((Taken(), clearance.Shown) == (now, shown), $"{path}, step {i}: held still, it went from {now} to {Taken()}, shown {clearance.Shown}");
            if (seen[^1] != (shown ? "shown" : "hidden"))
                seen.Add(shown ? "shown" : "hidden");
            if (!shown)
                continue;

            Assert.True(now.Overlap(column) == 0 && now.Overlap(band) == 0, $"{path}, step {i}: it stood under the HUD at {now}");
            Assert.True(sign.Position == holder.Position || clearance.Away != Vector2.Zero, $"{path}, step {i}: it stood off its place at {now} with no pointer");
            var leap = Vector2.Distance(Middle(now), Middle(last));
            Assert.True(!wasShown || leap <= 2.5f * perStep, $"{path}, step {i}: it leapt {leap} px where its place moved {perStep}");
            last = now;
        }

        Assert.Equal(shows, string.Join(", ", seen));
    }

    private static Vector2 Middle(ScreenRect area) => (area.Min + area.Max) / 2;

    /// <summary>Covers the rectangles it is given.</summary>
    private sealed class Areas(params ScreenRect[] areas) : IHudCover
    {
        public void Gather()
        {
        }

        public void AddCover(List<ScreenRect> into) => into.AddRange(areas);
    }

    /// <summary>Stands at the left edge of the screen, moving only up and down it to keep clear.</summary>
    private sealed class EdgeSign : Component
    {
        public const float Inset = 60;

        private static readonly Vector2 Half = new(40);

        private Vector2 keptBy;

        public required Vector2 Place { get; set; }

        public required int Order { get; init; }

        /// <summary>Whether it keeps to the side it made way to on the last frame, as an arrow does.</summary>
        public bool Keeps { get; init; }

        public ScreenRect Stood { get; private set; }

        protected override void OnUpdate()
        {
            var sign = new ScreenRect(Place - Half, Place + Half);
            var bounds = new ScreenRect(new Vector2(Inset) - Half, App.ScreenSize - new Vector2(Inset) + Half);
            keptBy = HudClearance.OnScreen(sign, Order, bounds, new Vector2(0, 1), kept: Keeps ? keptBy : null);
            Stood = sign.Moved(keptBy);
        }
    }

    /// <summary>A column of buttons at the left side, from 400 to 800 pixels up the screen.</summary>
    private sealed class Column : IHudCover
    {
        public static readonly ScreenRect Area = new(new(0, 400), new(150, 800));

        public void Gather()
        {
        }

        public void AddCover(List<ScreenRect> into) => into.Add(Area);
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
