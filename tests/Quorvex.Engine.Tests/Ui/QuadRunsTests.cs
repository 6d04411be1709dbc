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
        new QuadRuns().Order(quads);
        Assert.True(Describe(quads) == expected, $"{layout}: {Describe(quads)}");
    }

    [Fact]
    public void AnotherClipStartsAnotherRun()
    {
        var quads = Parse("I0 I20");
        quads[1] = quads[1] with { Clip = new Rect(Vector2.Zero, new Vector2(100)) };
        quads.Add(Parse("I40")[0]);
        new QuadRuns().Order(quads);
        Assert.Equal([0, 40, 20], quads.Select(quad => (int)quad.A.Position.X));
    }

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
