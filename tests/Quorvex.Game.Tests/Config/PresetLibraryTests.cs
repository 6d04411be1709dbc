using Quorvex.Content.Presets;

namespace Quorvex.Game.Tests.Config;

/// <summary>The shipped presets are made once and handed out as copies, and a changed file is read again.</summary>
public sealed class PresetLibraryTests
{
    [Fact]
    public void AReadGivesItsOwnCopyAndFollowsAChangedFileOrANewRule() => InAShippedFolder((shipped, home) =>
    {
        var folder = Path.Combine(shipped, ConfigCategory.ABTests.FolderPath);
        var baseFile = Write(Path.Combine(folder, "Base", "Settings.json"), """{ "EnableMenu": false, "SkipWinAnimation": false }""");
        Write(Path.Combine(folder, "Variant", "Settings.json"), """{ "Base": "Base", "SkipWinAnimation": true }""");
        ABTestsConfig Variant() => (ABTestsConfig)PresetLibrary.Read(ConfigCategory.ABTests, "Variant");

        var first = Variant();
        Assert.Equal((false, true), (first.EnableMenu, first.SkipWinAnimation));
        first.EnableMenu = true;
        Assert.False(Variant().EnableMenu);

        // The base that the variant names changes on disk.
        File.WriteAllText(baseFile, """{ "EnableMenu": true, "SkipWinAnimation": false }""");
        File.SetLastWriteTimeUtc(baseFile, File.GetLastWriteTimeUtc(baseFile).AddSeconds(5));
        Assert.Equal((true, true), (Variant().EnableMenu, Variant().SkipWinAnimation));

        PresetLibrary.Expand<ABTestsConfig>(config => config.SkipWinAnimation = false);
        Assert.False(Variant().SkipWinAnimation);
    });

    [Fact]
    public void PresetsMadeAheadAreTheChosenOnesAndAreNotMadeAgainWhileABrokenOneFailsWhereItIsRead() => InAShippedFolder((shipped, home) =>
    {
        foreach (var category in ConfigCategory.All)
            Write(Path.Combine(shipped, category.FolderPath, PresetLibrary.DefaultId, "Settings.json"), "{}");
        Write(Path.Combine(shipped, ConfigCategory.ABTests.FolderPath, "Variant", "Settings.json"), """{ "SkipWinAnimation": true }""");
        Write(Path.Combine(shipped, ConfigCategory.Ads.FolderPath, PresetLibrary.DefaultId, "Settings.json"), "{ broken");
        Preferences.Set(ConfigCategory.ABTests.PreferenceKey, "Variant");

        var made = new List<bool>();
        PresetLibrary.Expand<ABTestsConfig>(config =>
        {
            lock (made)
                made.Add(config.SkipWinAnimation);
        });
        PresetLibrary.MakeAhead().Wait();
        Assert.Equal([true], made);

        // Read on the main thread, the chosen preset is handed out without being made again; the broken one fails here.
        Assert.True(((ABTestsConfig)PresetLibrary.Read(ConfigCategory.ABTests, "Variant")).SkipWinAnimation);
        Assert.Equal([true], made);
        Assert.Throws<InvalidDataException>(() => PresetLibrary.Read(ConfigCategory.Ads, PresetLibrary.DefaultId));
    });

    /// <summary>Writes a file of a fixture's shipped folder.</summary>
    /// <summary>Runs the body in a game whose shipped presets are read from a folder of the test's own, beside its data.</summary>
    internal static void InAShippedFolder(Action<string, string> body)
    {
        using var profile = new Profile();
        var shipped = Path.Combine(profile.Folder, "shipped");
        Isolation.Run(() =>
        {
            _ = new Runtime(new RuntimeOptions { DataFolder = Path.Combine(profile.Folder, "data"), ShippedFolder = shipped });
            body(shipped, profile.Folder);
        });
    }

    internal static string Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }
}
