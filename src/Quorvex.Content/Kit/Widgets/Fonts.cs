namespace Quorvex.Content.Kit.Widgets;

/// <summary>The shipped faces. Each falls back on the next, so any of them can show a name in any script.</summary>
public static class Fonts
{
    public static Font Korean { get; } = Load("NotoSansKR", null);

    public static Font Chinese { get; } = Load("NotoSansSC", Korean);

    public static Font Japanese { get; } = Load("MPlusRounded", Chinese);

    public static Font Main { get; } = Load("Nunito", Japanese);

    public static Font Symbols { get; } = Load("Symbols", null);

    internal static string PathOf(string file) => Path.Combine(App.ShippedFolder, "Fonts", file);

    private static Font Load(string name, Font? fallback) => new(() => File.ReadAllBytes(PathOf(name + ".ttf")), fallback);
}
