namespace Quorvex.Engine.Tests.Text;

public sealed class ChangingTextTests
{
    // A counter in a fight takes a new number on most frames: its label is measured for its layout and fitted for drawing each time.
    [Fact]
    public void A_label_whose_number_changes_reads_and_lays_it_out_without_allocating()
    {
        new Node().With(new UiRect()).With(new Label { FontSize = 10, Wrap = false, Text = "+0" }, out var label);
        label.Rect.Size = new Vector2(44, 25);
        var numbers = Enumerable.Range(0, 200).Select(number => $"+{number}").ToArray();
        ShowAll(label, numbers);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowAll(label, numbers);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector2(20, 12), label.Measure());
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
