namespace Quorvex.Authoring.Presets;

/// <summary>Writes a preset's tables in the form that their remote variables take, to be pasted into the remote configuration.</summary>
public static class ExportCommand
{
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
        var id = new Option<string?>("--id") { Description = "The preset's id; by default the category's first." };
        var folder = new Option<string>("--out") { Description = "The folder that the files are written under.", Required = true };
        var command = new Command("export", "Writes a preset's tables as the JSON of their remote variables.") { what, id, folder };
        command.SetAction(given =>
        {
            if (!Exports.TryGetValue(given.GetValue(what)!, out var export))
            {
                Console.Error.WriteLine($"Nothing is called {given.GetValue(what)}; there are {string.Join(", ", Exports.Keys)}.");
                return 2;
            }

            var presetId = given.GetValue(id) ?? PresetLibrary.IdsOf(export.Category)[0];
            var root = Path.GetFullPath(given.GetValue(folder)!);
            var start = DateTime.UtcNow.AddSeconds(-1);
            export.Export(PresetLibrary.Read(export.Category, presetId), root);
            foreach (var file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Where(file => File.GetLastWriteTimeUtc(file) >= start).Order())
                Console.WriteLine(file);
            return 0;
        });
        return command;
    }

}
