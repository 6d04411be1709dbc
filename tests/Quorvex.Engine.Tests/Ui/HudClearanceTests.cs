namespace Quorvex.Engine.Tests.Ui;

public sealed class HudClearanceTests
{
    // A phone's screen at half the reference size: a band of 141 pixels at the top and columns of 100 at the sides, above 132.
    private static readonly Vector2 Screen = new(540, 960);

    private static readonly List<ScreenRect> Hud = Areas();

    public static TheoryData<string, float, float, float, float, float, float> Cases => new()
    {
        // Name, the panel's corners, and the move that frees it.
        { "in the clear", 200, 400, 340, 500, 0, 0 },
        { "under the top band", 200, 800, 340, 900, 0, -81 },
        { "under the left column", 60, 400, 200, 500, 40, 0 },
        { "under the right column", 400, 400, 480, 500, -40, 0 },
        { "in the top left corner", 50, 780, 190, 860, 50, -41 },
        { "low at the side, under the column's foot", 20, 100, 160, 140, 0, -8 },
        { "partly off the right edge, below the column", 500, 50, 580, 100, -40, 0 },
        { "partly off the top, under the band", 200, 900, 340, 1000, 0, -181 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APanelMovesTheLeastThatFreesIt(string name, float left, float bottom, float right, float top, float x, float y)
    {
        var panel = new ScreenRect(new(left, bottom), new(right, top));

        var shift = HudClearance.Escape(panel, Hud);

        Assert.True(new Vector2(x, y) == shift, $"{name}: moved by {shift}");
        Assert.All(Hud, area => Assert.Equal(0, panel.Moved(shift).Overlap(area)));
    }

    [Fact]
    public void APanelWiderThanTheRoomBetweenTheColumnsStaysOnTheScreenAndIsCoveredNoMoreThanWhereItWas()
    {
        var panel = new ScreenRect(new(80, 400), new(420, 500));

        var moved = panel.Moved(HudClearance.Escape(panel, Hud));

        Assert.InRange(moved.Min.X, 0, Screen.X);
        Assert.InRange(moved.Max.X, 0, Screen.X);
        Assert.True(Hud.Sum(moved.Overlap) <= Hud.Sum(panel.Overlap));
    }

    /// <summary>
    /// A tall panel hanging into the top band, a few pixels nearer its top edge than its bottom one, with the screen's edge a little
    /// inside the window's and overlapping bands at the top: it comes down into the screen, beside the left column, rather than
    /// stepping up and out of sight.
    /// </summary>
    [Fact]
    public void APanelUnderTheTopBandComesDownRatherThanLeavingTheScreen()
    {
        List<ScreenRect> hud = [new(new(0, 769.8f), Screen), new(new(0, 312), new(100, 762)), new(new(443, 486), new(540, 750)), new(new(0, 828), Screen), new(Vector2.Zero, new(540, 117))];
        HudClearance.AddBeyond(hud, Screen, 6);
        var panel = new ScreenRect(new(72.6f, 766), new(294.1f, 969.7f));

        var moved = panel.Moved(HudClearance.Escape(panel, hud));

        Assert.All(hud, area => Assert.Equal(0, moved.Overlap(area)));
        Assert.True(moved.Max.Y <= 769.8f && moved.Min.X >= 100, $"moved to {moved.Min} {moved.Max}");
    }

    /// <summary>Every sign that keeps clear asks on every frame, so freeing one, even one caught in a corner, allocates nothing.</summary>
    [Fact]
    public void FreeingAPanelAllocatesNothing()
    {
        var panel = new ScreenRect(new(50, 780), new(190, 860));
        HudClearance.Escape(panel, Hud);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            HudClearance.Escape(panel, Hud);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<ScreenRect> Areas()
    {
        List<ScreenRect> areas = [new(new(0, 819), Screen), new(new(0, 132), new(100, 960)), new(new(440, 132), Screen)];
        HudClearance.AddBeyond(areas, Screen);
        return areas;
    }

    [Fact]
    public void AnAreaFollowsTheScreensEdgesAtEverySize()
    {
        var column = new HudArea(new(1, 0), Vector2.One, new(-200, 264), Vector2.Zero).On(new(960, 960), 0.5f);

        Assert.Equal(new ScreenRect(new(860, 132), new(960, 960)), column);
    }
}
