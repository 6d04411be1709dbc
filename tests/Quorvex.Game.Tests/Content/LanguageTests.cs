/*
 * Reads the text file of each language and the nickname lists from the shipped folder and checks
 * them against English and against the fonts. Each test starts a Runtime on a temporary profile in
 * Isolation.Run before it reads a file. Defects are gathered as sentences in a list declared
 * outside that call and asserted empty at the end, so one failing run names them all and not just
 * the first.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quorvex.Game.Tests.Content;

/// <summary>Every language says everything that English says, with the same places to fill, in letters that its font has.</summary>
public sealed partial class LanguageTests
{
    [Fact]
    public void EveryLanguageHasEveryTermWithTheSamePlacesAndOnlyLettersItsFontHolds()
    {
        var problems = new List<string>();
        Isolation.Run(() =>
        {
            using var profile = new Profile();
            _ = new Runtime(new RuntimeOptions { DataFolder = profile.Folder });
            var english = Texts("English");
            foreach (var (name, _, font) in Languages.All)
            {
                var texts = Texts(name);
                problems.AddRange(english.Keys.Except(texts.Keys).Select(term => $"{name} lacks {term}"));
                problems.AddRange(texts.Keys.Except(english.Keys).Select(term => $"{name} has {term}, which English lacks"));
                foreach (var (term, text) in texts)
                {
                    // A term that English lacks has been reported above and has no original to
                    // compare with, so it is passed over here.
                    if (english.TryGetValue(term, out var original) && Places(original) != Places(text))
                        problems.Add($"{name} {term}: \"{text}\" fills {Places(text)}, English {Places(original)}");

                    // The text is walked by runes and not by chars, so that a letter stored as a
                    // surrogate pair is looked up as one code point. Whitespace needs no glyph,
                    // and a letter is reported once per text.
                    var unheld = text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && !font.Holds(rune.Value)).Distinct();
                    problems.AddRange(unheld.Select(rune => $"{name} {term}: no font holds '{rune}' (U+{rune.Value:X4})"));
                }
            }
        });

        Assert.Empty(problems);
    }

    [Fact]
    public void EveryCompetitorsNameIsInLettersItsFontHolds()
    {
        var problems = new List<string>();
        Isolation.Run(() =>
        {
            using var profile = new Profile();
            _ = new Runtime(new RuntimeOptions { DataFolder = profile.Folder });
            foreach (var (language, font) in LeaderboardScreens.NicknameFonts)
            {
                // The list of a language is named after its enum value in lower case.
                var file = language.ToString().ToLowerInvariant();
                foreach (var name in File.ReadAllLines(Path.Combine(App.ShippedFolder, "Nicknames", file + ".txt")))
                {
                    // A language without a font counts as holding no letter, so its names are
                    // reported and not skipped.
                    var unheld = name.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && font?.Holds(rune.Value) != true).Distinct();
                    problems.AddRange(unheld.Select(rune => $"{file} \"{name}\": no font holds '{rune}' (U+{rune.Value:X4})"));
                }
            }
        });

        Assert.Empty(problems);
    }

    private static Dictionary<string, string> Texts(string language) =>
        JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Languages.FileOf(language)))!;

    /// <summary>The numbered places and the inline pictures of a text, in a canonical order.</summary>
    private static string Places(string text) =>
        string.Join(" ", PlaceOrPicture().Matches(text).Select(match => match.Value.Replace(" ", "")).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches places such as {0} and {1:N0}, and sprite tags. Places removes the spaces and sorts
    /// the matches, so a translation may reorder them: "{1} of {0}" agrees with "{0} of {1}". A
    /// place used twice must be used twice in both.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|<sprite[^>]*>")]
    private static partial Regex PlaceOrPicture();
}
