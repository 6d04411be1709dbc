namespace Quorvex.Engine.Tests.Text;

/// <summary>Without a font every letter and space is half the font size wide: at size 10, five units.</summary>
public sealed class WrapTests
{
    [Theory]
    [InlineData("Stand on the pad to build a tower", 150, false, 135, 2)]
    [InlineData("Stand on the pad to build a tower", 150, true, 80, 2)]
    [InlineData("one two three four five six seven eight nine", 100, false, 100, 3)]
    [InlineData("one two three four five six seven eight nine", 100, true, 80, 3)]
    [InlineData("Tap anywhere", 150, true, 60, 1)]
    [InlineData("Spare weapons\nreload", 150, true, 65, 2)]
    public void A_balanced_text_keeps_its_lines_but_evens_them(string text, float width, bool balanced, float widest, int lines)
    {
        var size = new Label { FontSize = 10, Text = text, Balanced = balanced }.Measure(width);

        Assert.Equal(widest, size.X, 0.01f);
        Assert.Equal(lines * 12, size.Y, 0.01f);
    }

    // A box of two lines, as wide as eight and four fifths of these letters at size 10.
    [Theory]
    [InlineData("最大レアのアイテム", 9.5f, 1)]
    [InlineData("最大レジェンドのアイテム", 10, 2)]
    [InlineData("最大レアのアイテ\nム", 10, 2)]
    public void A_letter_is_not_wrapped_onto_the_last_line_alone(string text, float shown, int lines)
    {
        new Node().With(new UiRect()).With(new Label { FontSize = 10, MinFontSize = 5, Text = text }, out var label);
        label.Rect.Size = new Vector2(44, 25);

        Assert.Equal(shown, label.ShownFontSize, 0.01f);
        Assert.Equal(lines * 12 * shown / 10, label.DrawnWorldArea.Size.Y, 0.01f);
    }

    // A box as wide as twelve of these letters at size 10, and two lines high.
    [Theory]
    [InlineData("SNAKE_CASE_NAME:")]
    [InlineData("CONFIG_V2_16PLUS")]
    public void A_long_identifier_breaks_after_an_underscore_rather_than_inside_a_word(string text)
    {
        new Node().With(new UiRect()).With(new Label { FontSize = 10, Text = text }, out var label);
        label.Rect.Size = new Vector2(60, 25);

        Assert.False(label.Overflows);
        Assert.Equal(24, label.DrawnWorldArea.Size.Y, 0.01f);
    }
}
