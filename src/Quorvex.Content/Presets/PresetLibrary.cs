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

    /// <summary>
    /// Each preset as its files and the rules made it, with the files as they were then. A read hands out a copy, so that
    /// what a pass forces on its preset stays in that pass.
    /// </summary>
    private static readonly Dictionary<(ConfigCategory Category, string Id), Built> Made = [];

    /// <summary>Entry 0 is the default.</summary>
    public static List<GameInitializer.LevelsPresetInfo> Levels { get; } = [];

    /// <summary>Adds a rule that completes every preset of a category after its files have been read.</summary>
    public static void Expand<T>(Action<T> rule)
        where T : BaseConfig
    {
        lock (Made)
        {
            Made.Clear();
            Rules.Add(preset =>
            {
                if (preset is T ofCategory)
                    rule(ofCategory);
            });
        }
    }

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

    /// <summary>A preset of its own for the caller; its files are read again only when one of them has changed.</summary>
    public static BaseConfig Read(ConfigCategory category, string id) => Ready(category, id).Copy();

    /// <summary>
    /// Starts making, on a worker, the preset of each category that the preferences choose, so that the start-up finds them
    /// made. A preset that fails there is made again, and fails where it is read.
    /// </summary>
    public static Task MakeAhead()
    {
        var chosen = ConfigCategory.All.Select(category => (category, id: Chosen(category))).ToList();
        return Task.Run(() =>
        {
            foreach (var (category, id) in chosen)
            {
                try
                {
                    Ready(category, id);
                }
                catch (Exception exception) when (exception is InvalidDataException or IOException)
                {
                    // Read again, and reported, by the start-up.
                }
            }
        });

        static string Chosen(ConfigCategory category)
        {
            var ids = IdsOf(category);
            var preferred = Preferences.GetString(category.PreferenceKey);
            return ids.Contains(preferred) ? preferred : ids.FirstOrDefault() ?? DefaultId;
        }
    }

    private static BaseConfig Ready(ConfigCategory category, string id)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((category, id), out var built) || !built.IsCurrent())
                Made[(category, id)] = built = Build(category, id);
            return built.Preset;
        }
    }

    internal static void Clear()
    {
        lock (Made)
        {
            Made.Clear();
            Rules.Clear();
            Levels.Clear();
        }
    }

    private static Built Build(ConfigCategory category, string id)
    {
        var preset = (BaseConfig)Activator.CreateInstance(category.PresetType)!;
        var files = new List<FileStamp>();
        Fill(preset, Path.Combine(DataFiles.Folder, category.FolderPath, id), files);
        Rules.ForEach(rule => rule(preset));
        return new Built(preset, files);
    }

    private static IOrderedEnumerable<string> FilesOf(string folder) =>
        Directory.GetFiles(folder, "*.json").OrderBy(file => Path.GetFileNameWithoutExtension(file) != SettingsName);

    private static void Fill(BaseConfig preset, string folder, List<FileStamp> read)
    {
        foreach (var file in FilesOf(folder))
        {
            read.Add(FileStamp.Of(file));
            try
            {
                if (Path.GetFileNameWithoutExtension(file) is not SettingsName and var table)
                    preset.LoadConfigFile(table, File.ReadAllText(file));
                else
                    ApplySettings(preset, JObject.Parse(File.ReadAllText(file)), folder, read);
            }
            catch (JsonException exception)
            {
                throw new InvalidDataException($"{file}: {exception.Message}");
            }
        }
    }

    private static void ApplySettings(BaseConfig preset, JObject settings, string folder, List<FileStamp> read)
    {
        if (settings.Value<string>(BaseMember) is { } baseId)
            Fill(preset, Path.Combine(folder, "..", baseId), read);

        settings.Remove(BaseMember);
        JsonSerializer.Create(ConfigHelper.StrictJsonSettings).Populate(settings.CreateReader(), preset);
    }

    private sealed record FileStamp(string Path, DateTime Written, long Length)
    {
        public static FileStamp Of(string path)
        {
            var file = new FileInfo(path);
            return new FileStamp(path, file.LastWriteTimeUtc, file.Length);
        }
    }

    /// <summary>A made preset and the files it was made of; it holds while those files are unchanged and none has been added.</summary>
    private sealed record Built(BaseConfig Preset, List<FileStamp> Files)
    {
        private static readonly Comparer<FileStamp> ByPath = Comparer<FileStamp>.Create((a, b) => string.CompareOrdinal(a.Path, b.Path));

        public bool IsCurrent()
        {
            try
            {
                return Files.Select(stamp => System.IO.Path.GetDirectoryName(stamp.Path)!).Distinct()
                    .SelectMany(FilesOf).Select(FileStamp.Of).Order(ByPath).SequenceEqual(Files.Order(ByPath));
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
