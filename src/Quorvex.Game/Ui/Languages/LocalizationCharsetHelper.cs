/*
 * Make collects the texts that the mode selects, reduces them to unique characters and leaves the
 * finished list in resultData. BuildOutput turns the characters into hexadecimal codes, sorting
 * them and joining neighbours into ranges as the options say. The unit is the UTF-16 char, so a
 * character beyond the basic plane is listed as its two surrogates.
 */
namespace Quorvex.Game.Ui.Languages;

/// <summary>Where <see cref="LocalizationCharsetHelper"/> takes its characters from.</summary>
public enum SourceMode
{
    TermsOnly = 0,
    TextAssetsOnly = 1,
    TermsPlusTextAssets = 2,
}

/// <summary>An authoring tool: lists, as hexadecimal codes, the characters that a font must hold for a language.</summary>
public sealed class LocalizationCharsetHelper : Component
{
    private const int LastBasicLatin = 255;

    public SourceMode mode;
    public bool useActiveLanguage = true;
    public string editorLanguageName = "";
    public string?[] textAssets = [];
    public bool ignoreBasicLatin;
    public bool compressToRanges = true;
    public bool sortByCodePoint = true;
    public string resultData = "";

    /// <summary>
    /// Filled by the first call of AllLanguages and kept until RefreshLanguages drops it.
    /// </summary>
    private List<string>? cachedLanguages;

    /// <summary>
    /// Expects ascending codes without duplicates: 65, 66, 67, 97 gives "41-43,61". A repeated code
    /// breaks a run, so 65, 65, 66 gives "41,41-42", and in an unsorted list only codes that happen
    /// to follow each other are joined.
    /// </summary>
    public static string CompressToRanges(IReadOnlyList<int> sortedCodes)
    {
        List<string> parts = [];
        for (var i = 0; i < sortedCodes.Count; i++)
        {
            var first = sortedCodes[i];
            // Leaves i on the last code of the run, so the outer loop goes on with the next run.
            while (i + 1 < sortedCodes.Count && sortedCodes[i + 1] == sortedCodes[i] + 1)
                i++;

            parts.Add(first == sortedCodes[i] ? $"{first:X}" : $"{first:X}-{sortedCodes[i]:X}");
        }

        return string.Join(",", parts);
    }

    public void Make()
    {
        var language = Localization.Languages.FirstOrDefault(candidate => candidate.Name == GetSelectedLanguageName());
        // An unknown language contributes no terms and raises no error; text assets are still read
        // if the mode includes them.
        var terms = mode == SourceMode.TextAssetsOnly || language is null ? [] : language.Texts.Values;
        var texts = terms.Concat(mode == SourceMode.TermsOnly ? [] : textAssets.OfType<string>());
        var characters = texts.SelectMany(text => text).Where(character => !ignoreBasicLatin || character > LastBasicLatin).ToHashSet();
        resultData = BuildOutput(characters);
        Log.Info($"Unique characters: {characters.Count}, output length: {resultData.Length}");
    }

    public string BuildOutput(IEnumerable<char> chars)
    {
        var codes = chars.Select(character => (int)character).ToList();
        if (sortByCodePoint)
            codes.Sort();

        return compressToRanges ? CompressToRanges(codes) : string.Join(",", codes.Select(code => $"{code:X}"));
    }

    public string GetSelectedLanguageName() => useActiveLanguage || editorLanguageName == "" ? Localization.CurrentLanguage : editorLanguageName;

    // A current language is always one of these, so an empty list has none to fall back on.
    public List<string> AllLanguages() =>
        cachedLanguages ??= [.. Localization.Languages.Select(language => language.Name).Distinct().Order(StringComparer.Ordinal)];

    public void RefreshLanguages()
    {
        // The cache goes first, so that the chosen name is checked against the present languages;
        // one that has gone is replaced by the first in ordinal order.
        cachedLanguages = null;
        if (editorLanguageName != "" && !AllLanguages().Contains(editorLanguageName))
            editorLanguageName = AllLanguages().FirstOrDefault("");
    }
}
