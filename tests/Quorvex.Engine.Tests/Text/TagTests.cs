namespace Quorvex.Engine.Tests.Text;

/// <summary>Without a font every letter is half the font size wide: at size 10, five units.</summary>
public sealed class TagTests
{
    // The tags the game's own texts and log lines carry take no room; a tag the reader does not know stays as written.
    [Theory]
    [InlineData("<color=cyan>got: install</color>", 60)]
    [InlineData("<color=white>Checking</color>", 40)]
    [InlineData("<color=#FF6161>-3</color>", 10)]
    [InlineData("<size=120%>x</size>", 6)]
    [InlineData("<color=teal>ab", 70)]
    public void Known_tags_are_read_and_take_no_room(string text, float width)
    {
        var size = new Label { FontSize = 10, Wrap = false, Text = text }.Measure();

        Assert.Equal(width, size.X, 0.01f);
    }
}
