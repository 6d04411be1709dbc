namespace Quorvex.Engine.Tests.Ui;

public sealed class QuadRunsTests
{
    private static readonly Texture Icons = new(8, 8);
    private static readonly Texture Letters = new(8, 8);

    public static TheoryData<string, string, string> Layouts => new()
    {
        // Icons and their labels side by side, none touching: all the icons, then all the labels.
        { "row of labelled icons", "I0 L20 I40 L60 I80 L100", "I0 I40 I80 L20 L60 L100" },

        // A label over its own icon must still be painted after it, and the icon after it after the label.
        { "label over an icon", "I0 L0 I0", "I0 L0 I0" },

        // The third quad is apart from the label, so it joins the first icon's run; the fourth lies under the label.
        { "one blocked, one free", "I0 L0 I20 I0", "I0 I20 L0 I0" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void QuadsThatTouchKeepTheirOrderAndTheRestGatherByTexture(string layout, string given, string expected)
    {
        var quads = Parse(given);
        Order(quads);
        Assert.True(Describe(quads) == expected, $"{layout}: {Describe(quads)}");
    }

    [Fact]
    public void AnotherClipStartsAnotherRun()
    {
        var quads = Parse("I0 I20");
        quads[1] = quads[1] with { Clip = new Rect(Vector2.Zero, new Vector2(100)) };
        quads.Add(Parse("I40")[0]);
        Order(quads);
        Assert.Equal([0, 40, 20], quads.Select(quad => (int)quad.A.Position.X));
    }

    [Fact]
    public void InTheWorldQuadsAreToldApartWhereTheyLandOnThePicture()
    {
        // Seen from in front, a label far behind an icon lands on it, and one beside it does not.
        var quads = Parse("I0 L0 I0");
        quads[1] = Moved(quads[1], new Vector3(0, 0, -50));
        // An eye at (5, 5, 20) facing down the z axis.
        var camera = Matrix4x4.CreateTranslation(-5, -5, -20) * Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 100);
        var behind = new List<Quad>(quads);
        new QuadRuns().Order(behind, camera, new Vector2(500));
        Assert.Equal("I0 L0 I0", Describe(behind));

        quads[1] = Moved(quads[1], new Vector3(200, 0, 0));
        new QuadRuns().Order(quads, camera, new Vector2(500));
        Assert.Equal("I0 I0 L200", Describe(quads));
    }

    /// <summary>Quads laid out in pixels on a 1000-pixel screen, drawn as the screen's UI is.</summary>
    private static void Order(List<Quad> quads) =>
        new QuadRuns().Order(quads, Matrix4x4.CreateScale(2f / 1000, 2f / 1000, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), new Vector2(1000));

    private static Quad Moved(Quad quad, Vector3 by) => quad with
    {
        A = quad.A with { Position = quad.A.Position + by },
        B = quad.B with { Position = quad.B.Position + by },
        C = quad.C with { Position = quad.C.Position + by },
        D = quad.D with { Position = quad.D.Position + by },
    };

    /// <summary>"I20" is a 10-pixel icon quad at x = 20; "L" a label quad.</summary>
    private static List<Quad> Parse(string layout) =>
    [
        .. layout.Split(' ').Select(word =>
        {
            var x = float.Parse(word[1..], System.Globalization.CultureInfo.InvariantCulture);
            return new Quad
            {
                A = new QuadCorner(new Vector3(x, 0, 0), Vector2.Zero),
                B = new QuadCorner(new Vector3(x, 10, 0), Vector2.Zero),
                C = new QuadCorner(new Vector3(x + 10, 10, 0), Vector2.Zero),
                D = new QuadCorner(new Vector3(x + 10, 0, 0), Vector2.Zero),
                Texture = word[0] == 'I' ? Icons : Letters,
                Clip = Rect.Unbounded,
            };
        }),
    ];

    private static string Describe(List<Quad> quads) =>
        string.Join(' ', quads.Select(quad => (quad.Texture == Icons ? "I" : "L") + quad.A.Position.X));
}
