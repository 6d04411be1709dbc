/*
 * Checks the language switch, the colouring of a value in a localized pattern, and the charset
 * tool. The first two run in a game on a fresh profile; the tool is called directly, without one.
 */
namespace Quorvex.Game.Tests.Interface;

public sealed class LanguageSwitchTests
{
    [Fact]
    public void TheSettingsSwitchStepsThroughTheLanguagesAndWrapsAtBothEnds() => Profile.PlayFresh(game =>
    {
        game.Open(SceneViewType.SettingsPopup);
        var view = game.Find<LanguageSwitchView>();
        game.WaitUntil(() => game.Control(view.nextLangButton.Node) is not null);
        var names = view.langParams.ConvertAll(language => language.name);
        Assert.Equal(names[0], Localization.CurrentLanguage);

        // Starting at the first language, a step back lands on the last, so the loop's first step
        // forward wraps around and the rest follow list order.
        game.Press(view.previousLangButton);
        Assert.Equal((names[^1], view.langParams[^1].icon), (Localization.CurrentLanguage, view.langImage.Sprite));

        var seen = new List<string>();
        foreach (var _ in names)
        {
            game.Press(view.nextLangButton);
            seen.Add(Localization.CurrentLanguage);
        }

        Assert.Equal(names, seen);
    });

    [Fact]
    public void AValueIsColouredIntoItsPatternEvenWhenThePatternHasAStrayBrace() => Profile.PlayFresh(game =>
    {
        var text = new LocalizedFormattedText { value = "100", valueColor = new Color(1, 0, 0, 1) };
        Assert.Equal("Win <color=#FF0000FF>100</color> now", text.FormatLocalizedText("Win {0} now"));
        // string.Format would throw on the lone brace; here it stays as text and {0} is still
        // filled.
        Assert.Equal("{ <color=#FF0000FF>100</color>", text.FormatLocalizedText("{ {0}"));
    });

    /// <summary>
    /// Codes are hexadecimal: A, B, C, E are 41, 42, 43, 45, so 41 to 43 fold into a range.
    /// Ignoring basic Latin drops é (E9) along with the space.
    /// </summary>
    [Theory]
    [InlineData("ABCE", true, false, "41-43,45")]
    [InlineData("ABCE", false, false, "41,42,43,45")]
    [InlineData("é ж", true, true, "436")]
    [InlineData("", true, false, "")]
    public void TheCharsetToolListsTheCodesOfItsTexts(string text, bool compress, bool ignoreBasicLatin, string expected)
    {
        var tool = new LocalizationCharsetHelper
        {
            mode = SourceMode.TextAssetsOnly,
            textAssets = [text],
            compressToRanges = compress,
            ignoreBasicLatin = ignoreBasicLatin,
        };
        tool.Make();
        Assert.Equal(expected, tool.resultData);
    }
}
