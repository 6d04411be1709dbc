namespace Quorvex.Content.Kit.Widgets;

/// <summary>
/// The game's languages, each with its font. English comes first, and stands in for missing texts. The main face holds Latin
/// and Cyrillic and falls back to the faces of Japanese and the other scripts, so every language starts from it.
/// </summary>
public static class Languages
{
    public static IReadOnlyList<(string Name, string Code, Font Font)> All { get; } =
    [
        ("English", "en", Fonts.Main),
        ("German", "de", Fonts.Main),
        ("Spanish", "es", Fonts.Main),
        ("Russian", "ru", Fonts.Main),
        ("Japanese", "ja", Fonts.Main),
    ];

    public static string FileOf(string name) => Path.Combine(App.ShippedFolder, "Languages", name + ".json");

    public static void Start() =>
        Localization.Start([.. All.Select(language => Language.FromFile(language.Name, language.Code, language.Font, FileOf(language.Name)))]);
}
