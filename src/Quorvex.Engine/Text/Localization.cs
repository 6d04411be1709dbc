using System.Globalization;

namespace Quorvex.Engine.Text;

/// <summary>Translates terms into the current language. The first language stands in for texts that another lacks.</summary>
public static class Localization
{
    private const string PreferenceKey = "Language";

    private static readonly HashSet<string> Missing = [];
    private static Language? current;

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages { get; private set; } = [];

    public static Font? Font => current?.Font;

    /// <summary>The terms that were asked for and that no language has.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Missing;

    /// <summary>The name of the language in use. Setting it retranslates the screen and is remembered; unknown names are ignored.</summary>
    public static string CurrentLanguage
    {
        get => current?.Name ?? "";
        set
        {
            if (Find(value) is not { } language || language == current)
                return;

            current = language;
            Preferences.Set(PreferenceKey, value);
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>Starts with the language chosen last time, else the system's, else the first.</summary>
    public static void Start(params Language[] languages)
    {
        Languages = languages;
        Missing.Clear();
        current = Find(Preferences.GetString(PreferenceKey, ""))
            ?? Array.Find(languages, language => language.Code == App.SystemLanguage)
            ?? languages.FirstOrDefault();
    }

    public static bool HasTerm(string term) => TryTranslate(term, out _);

    public static bool TryTranslate(string term, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? text)
    {
        text = null;
        return current is not null && (current.Texts.TryGetValue(term, out text) || Languages[0].Texts.TryGetValue(term, out text));
    }

    /// <summary>The term's text. A term that no language has is reported once and shown as it is.</summary>
    public static string Translate(string term)
    {
        if (TryTranslate(term, out var text))
            return text;

        if (Missing.Add(term))
            Log.Warning($"No text for the term '{term}'");

        return term;
    }

    /// <summary>The term's text with {0}, {1} and so on filled in.</summary>
    public static string Translate(string term, params object?[] parameters) => Fill(Translate(term), parameters);

    /// <summary>
    /// Fills a pattern's numbered places, words with forms first (<see cref="Plurals"/>). A pattern with stray braces still gets
    /// its plain places filled.
    /// </summary>
    public static string Fill(string pattern, params object?[] parameters)
    {
        pattern = Plurals.Resolve(pattern, parameters, current?.Code ?? "");
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, parameters);
        }
        catch (FormatException)
        {
            for (var i = 0; i < parameters.Length; i++)
                pattern = pattern.Replace($"{{{i}}}", Convert.ToString(parameters[i], CultureInfo.InvariantCulture));

            return pattern;
        }
    }

    private static Language? Find(string name) => Languages.FirstOrDefault(language => language.Name == name);
}
