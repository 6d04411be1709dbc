/*
 * Looks up the named export, reads the preset of its category, runs the export into the --out
 * folder and prints the paths of the JSON files just written there. An unknown name or id returns
 * 2 before anything is written.
 */
namespace Quorvex.Authoring.Presets;

/// <summary>Writes a preset's tables in the form that their remote variables take, to be pasted into the remote configuration.</summary>
public static class ExportCommand
{
    /// <summary>
    /// Each entry's category must match the type its delegate casts to, as a wrong pair compiles
    /// but throws InvalidCastException when run.
    /// </summary>
    private static readonly Dictionary<string, (ConfigCategory Category, Action<BaseConfig, string> Export)> Exports = new()
    {
        ["balance"] = (ConfigCategory.Balance, (preset, folder) => ((BalanceConfig)preset).CreateBalanceConfigFile(folder)),
        ["inventory"] = (ConfigCategory.Inventory, (preset, folder) => ((InventoryConfig)preset).CreateBalanceConfigFile(folder)),
        ["chests"] = (ConfigCategory.Chests, (preset, folder) => ((ChestsConfig)preset).CreateChestsConfigFile(folder)),
        ["tournament"] = (ConfigCategory.Tournament, (preset, folder) => ((TournamentConfig)preset).CreateTournamentConfigFile(folder)),
        ["traits"] = (ConfigCategory.Traits, (preset, folder) =>
        {
            var traits = (TraitsConfig)preset;
            traits.CreateWeaponTraitConfigFile(folder);
            traits.CreateEquipmentTraitConfigFile(folder);
            traits.CreateExcludeAndIncludedTraitsConfigFile(folder);
        }
        ),
    };

    public static Command Create()
    {
        var what = new Argument<string>("preset") { Description = $"What to export: {string.Join(", ", Exports.Keys)}." };
        var id = PresetChoice.Id();
        var folder = new Option<string>("--out") { Description = "The folder that the files are written under.", Required = true };
        var command = new Command("export", "Writes a preset's tables as the JSON of their remote variables.") { what, id, folder };
        command.SetAction(given =>
        {
            // TryNamed goes first because the category for Read comes from the entry it finds.
            if (!PresetChoice.TryNamed(Exports, given.GetValue(what)!, out var export) || PresetChoice.Read(export.Category, given.GetValue(id)) is not { } preset)
                return 2;

            var root = Path.GetFullPath(given.GetValue(folder)!);
            // The exports return no paths, so new files are told from older ones by write time.
            // The second taken off allows for file times slightly behind the clock: with a start
            // at 12:00:05, files from 12:00:04 on are listed.
            var start = DateTime.UtcNow.AddSeconds(-1);
            export.Export(preset, root);
            foreach (var file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Where(file => File.GetLastWriteTimeUtc(file) >= start).Order())
                Console.WriteLine(file);
            return 0;
        });
        return command;
    }

}
