namespace Quorvex.Content.Kit.Widgets;

/// <summary>The game's languages. English comes first, and stands in for missing texts.</summary>
public static class Languages
{
    private static readonly (string Name, string Code)[] All =
        [("English", "en"), ("German", "de"), ("Spanish", "es"), ("Russian", "ru"), ("Japanese", "ja")];

    public static void Start() => Localization.Start([.. All.Select(language =>
        Language.FromFile(language.Name, language.Code, Fonts.Main, Path.Combine(App.ShippedFolder, "Languages", language.Name + ".json")))]);
}
