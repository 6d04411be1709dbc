namespace Quorvex.Engine.Tests.Text;

public sealed class ChangingTextTests
{
    // A counter in a fight takes a new number on most frames: its label is measured for its layout and fitted for drawing each time.
    // A count of coins ends with the coin's picture, read from its tag, and one in a colour and a size reads those tags as well.
    [Theory]
    [InlineData("+{0}", 20)]
    [InlineData("+{0}<sprite index=0>", 31.5f)]
    [InlineData("<color=yellow><size=120%>+{0}</size></color><sprite name=\"coin\">", 35.5f)]
    public void A_label_whose_number_changes_reads_and_lays_it_out_without_allocating(string format, float width)
    {
        var coin = new Sprite(new Texture(1, 1), "coin");
        new Node().With(new UiRect()).With(new Label { FontSize = 10, Wrap = false, Sprites = new SpriteSet(coin), Text = "+0" }, out var label);
        label.Rect.Size = new Vector2(60, 25);
        var numbers = Enumerable.Range(0, 200).Select(number => string.Format(format, number)).ToArray();
        ShowAll(label, numbers);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowAll(label, numbers);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(width, label.Measure().X, 1);
    }

    private static void ShowAll(Label label, string[] numbers)
    {
        foreach (var number in numbers)
        {
            label.Text = number;
            label.Measure();
            _ = label.ShownFontSize;
        }
    }
}
