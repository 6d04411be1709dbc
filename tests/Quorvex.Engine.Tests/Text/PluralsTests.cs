/*
 * Checks how a counted word takes the form its number needs in a given language. Plurals.Resolve
 * replaces the placeholders that list forms after a bar and leaves plain ones such as {0} for
 * Localization.Fill, so the first test runs both in that order.
 */
namespace Quorvex.Engine.Tests.Text;

public sealed class PluralsTests
{
    private const string Russian = "{0} {0|сундук|сундука|сундуков}";
    private const string English = "Open {0} {0|chest|chests}";

    /// <summary>
    /// In Russian the last digit picks the form, as in 21 and 22, except that 11 to 14 take the
    /// third, hence 112 does too.
    /// </summary>
    [Theory]
    [InlineData(Russian, "ru", 1, "1 сундук")]
    [InlineData(Russian, "ru", 2, "2 сундука")]
    [InlineData(Russian, "ru", 5, "5 сундуков")]
    [InlineData(Russian, "ru", 11, "11 сундуков")]
    [InlineData(Russian, "ru", 14, "14 сундуков")]
    [InlineData(Russian, "ru", 21, "21 сундук")]
    [InlineData(Russian, "ru", 22, "22 сундука")]
    [InlineData(Russian, "ru", 112, "112 сундуков")]
    [InlineData(Russian, "ru", 0, "0 сундуков")]
    [InlineData(English, "en", 1, "Open 1 chest")]
    [InlineData(English, "en", 3, "Open 3 chests")]
    [InlineData(English, "en", 0, "Open 0 chests")]
    [InlineData("{0}{0|個}", "ja", 7, "7個")]
    public void A_word_agrees_with_its_number(string pattern, string language, int number, string expected) =>
        Assert.Equal(expected, Localization.Fill(Plurals.Resolve(pattern, [number], language), number));

    [Fact]
    public void Shown_amounts_and_plain_braces_are_read_as_they_stand()
    {
        Assert.Equal("1,500 монет", Plurals.Resolve("1,500 {0|монета|монеты|монет}", ["1,500"], "ru"));
        // The digits inside the colour tag must not count: the number is the 1 between the tags.
        Assert.Equal("сундук", Plurals.Resolve("{0|сундук|сундука|сундуков}", ["<color=#FF3366>1</color>"], "ru"));
        Assert.Equal("{0} и {1:00}", Plurals.Resolve("{0} и {1:00}", [1, 2], "ru"));
        // There is no argument 3, so the last form is used.
        Assert.Equal("ещё волны", Plurals.Resolve("ещё {3|волна|волны}", [1], "ru"));
    }
}
