using Newtonsoft.Json;

namespace Quorvex.Authoring.Levels;

/// <summary>The levels tables that ship, as the game reads them, and a way to write one out again.</summary>
public static class LevelTables
{
    public static Option<string?> Choice() => new("--levels")
    {
        Description = $"The levels table, by id; by default the first of {string.Join(", ", PresetLibrary.Levels.Select(levels => levels.Id))}.",
    };

    public static List<StateRemoteInfo> Read(string? id)
    {
        var levels = id is null ? PresetLibrary.Levels[0] : PresetLibrary.Levels.Find(levels => levels.Id == id)
            ?? throw new ArgumentException($"No levels table is named {id}.");
        return [.. JsonConvert.DeserializeObject<List<StateRemoteInfo?>>(levels.TextAsset.Value, ConfigHelper.JsonSettings)!.OfType<StateRemoteInfo>()];
    }

    /// <summary>Writes to the file, or to the console without one.</summary>
    public static void Write(object value, string? file)
    {
        var json = JsonConvert.SerializeObject(value, Formatting.Indented, ConfigHelper.JsonSettings);
        if (file is null)
        {
            Console.WriteLine(json);
            return;
        }

        File.WriteAllText(file, json);
        Console.WriteLine($"Wrote {Path.GetFullPath(file)}.");
    }
}
