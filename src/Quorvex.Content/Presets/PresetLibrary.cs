using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Content.Presets;

/// <summary>
/// The presets that ship with the game, in "Data/Configs/category/id". A preset's folder holds "Settings.json" with its single
/// values, and a file for each table, named after the member. A variant names its "Base" in its settings and lists only what differs.
/// </summary>
public static class PresetLibrary
{
    public const string DefaultId = "Default";
    public const string BalanceId = "BC_Rebalance_v2_16plus_VeryHard";

    private const string SettingsName = "Settings";
    private const string BaseMember = "Base";

    private static readonly List<Action<BaseConfig>> Rules = [];

    /// <summary>Entry 0 is the default.</summary>
    public static List<GameInitializer.LevelsPresetInfo> Levels { get; } = [];

    /// <summary>Adds a rule that completes every preset of a category after its files have been read.</summary>
    public static void Expand<T>(Action<T> rule)
        where T : BaseConfig => Rules.Add(preset =>
        {
            if (preset is T ofCategory)
                rule(ofCategory);
        });

    public static void AddLevels(string id, Func<List<StateRemoteInfo>> expand) =>
        Levels.Add(new(id, new Lazy<string>(() => JsonConvert.SerializeObject(expand(), ConfigHelper.JsonSettings))));

    /// <summary>A category's preset ids, the default first.</summary>
    public static List<string> IdsOf(ConfigCategory category) =>
    [
        .. new DirectoryInfo(Path.Combine(DataFiles.Folder, category.FolderPath)).GetDirectories()
            .Select(folder => folder.Name)
            .OrderBy(id => id is not (DefaultId or BalanceId))
            .ThenBy(id => id, StringComparer.Ordinal),
    ];

    public static BaseConfig Read(ConfigCategory category, string id)
    {
        var preset = (BaseConfig)Activator.CreateInstance(category.PresetType)!;
        Fill(preset, Path.Combine(DataFiles.Folder, category.FolderPath, id));
        Rules.ForEach(rule => rule(preset));
        return preset;
    }

    internal static void Clear()
    {
        Rules.Clear();
        Levels.Clear();
    }

    private static void Fill(BaseConfig preset, string folder)
    {
        var files = Directory.GetFiles(folder, "*.json").OrderBy(file => Path.GetFileNameWithoutExtension(file) != SettingsName);
        foreach (var file in files)
        {
            try
            {
                if (Path.GetFileNameWithoutExtension(file) is not SettingsName and var table)
                    preset.LoadConfigFile(table, File.ReadAllText(file));
                else
                    ApplySettings(preset, JObject.Parse(File.ReadAllText(file)), folder);
            }
            catch (JsonException exception)
            {
                throw new InvalidDataException($"{file}: {exception.Message}");
            }
        }
    }

    private static void ApplySettings(BaseConfig preset, JObject settings, string folder)
    {
        if (settings.Value<string>(BaseMember) is { } baseId)
            Fill(preset, Path.Combine(folder, "..", baseId));

        settings.Remove(BaseMember);
        JsonSerializer.Create(ConfigHelper.StrictJsonSettings).Populate(settings.CreateReader(), preset);
    }
}
