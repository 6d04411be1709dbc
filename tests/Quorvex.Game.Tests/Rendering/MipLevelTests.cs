namespace Quorvex.Game.Tests.Rendering;

public sealed class MipLevelTests
{
    /// <summary>A picture of numbered bytes, whose levels below were read back from the software renderer's own.</summary>
    private static byte[] Numbered(int width, int height) =>
        [.. Enumerable.Range(0, width * height * 4).Select(i => (byte)((i * 97 + 13) % 256))];

    public static TheoryData<int, int, byte[][]> RendererLevels => new()
    {
        { 4, 2, [[87, 120, 153, 122, 95, 128, 161, 130], [91, 124, 157, 126]] },

        // An odd side gives uneven weights, and the edge pixel is sampled twice.
        { 5, 3, [[68, 101, 198, 103, 78, 111, 208, 113], [73, 106, 203, 108]] },
    };

    [Theory]
    [MemberData(nameof(RendererLevels))]
    public void LevelsMatchThoseTheRendererMakes(int width, int height, byte[][] expected)
    {
        var levels = MipLevels.Below(Numbered(width, height), width, height).ToList();

        Assert.Equal(expected, levels.Select(level => level.Pixels));
        Assert.Equal((1, 1), (levels[^1].Width, levels[^1].Height));
    }

    [Theory]
    [InlineData(720, 720, true)]
    [InlineData(96, 32, true)]
    [InlineData(63, 1, true)]
    [InlineData(2048, 2048, true)]
    [InlineData(65, 64, false)]
    [InlineData(130, 8, false)]
    [InlineData(4, 660, false)]
    public void OnlySidesThatHalveExactlyAreMadeHere(int width, int height, bool exact) =>
        Assert.Equal(exact, MipLevels.AreExact(width, height));
}
