namespace Quorvex.Authoring.Levels;

/// <summary>
/// Writes the records of one tile group of a generated-level map as JSON into a data folder: a barrack group's waves in the
/// levels table's form of barracks, a fixed guards group's figures as they are. A barrack group may first have every stage's
/// own drops taken off, so that its enemies drop what their kinds are worth.
/// </summary>
public static class TileGroupExportCommand
{
    private static readonly (string Name, string Scene)[] Maps = [("generated", GeneratedMap.SceneName), ("event", EventMap.SceneName)];

    public static Command Create()
    {
        var group = new Argument<string>("group") { Description = "The id of the tile group, as the layouts name it." };
        var map = new Option<string>("--map")
        {
            Description = "The map whose groups are read: " + string.Join(" or ", Maps.Select(entry => entry.Name)) + ".",
            DefaultValueFactory = _ => Maps[0].Name,
        };
        var name = new Option<string?>("--name") { Description = "The name that the file is given; by default the group's id." };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The data folder under which the file is written.",
            DefaultValueFactory = _ => Directory.GetCurrentDirectory(),
        };
        var resetDrops = new Option<bool>("--reset-drops") { Description = "Takes every stage's own drops off a barrack group before writing it." };
        var command = new Command("tile-group-export", "Writes the records of a barrack or fixed guards tile group as JSON into a data folder.")
        {
            group, map, name, dataFolder, resetDrops,
        };
        command.SetAction(given => Run(
            given.GetValue(group)!, given.GetValue(map)!, given.GetValue(name), given.GetValue(dataFolder)!, given.GetValue(resetDrops), Console.Out));
        return command;
    }

    /// <returns>0 when the file was written; 1 when there is no such map or group, or the group's records are not written.</returns>
    public static int Run(string groupId, string mapName, string? fileName, string dataFolder, bool resetDrops, TextWriter output)
    {
        if (Array.Find(Maps, entry => entry.Name.Equals(mapName, StringComparison.OrdinalIgnoreCase)).Scene is not { } scene)
            return Refuse($"There is no map {mapName}: give {string.Join(" or ", Maps.Select(entry => entry.Name))}.");

        // The name goes into the file's path, so it may only name a file of the folder that the group's path format gives.
        var asset = fileName ?? groupId;
        if (asset.Length == 0 || asset.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) >= 0 || asset.StartsWith('.'))
            return Refuse($"\"{asset}\" cannot name a file: give --name a plain file name.");

        var generator = Assets.BuildScene(scene).Select(root => root.Get<LevelGenerator>()).OfType<LevelGenerator>().First();
        var found = generator.TileGroups.Find(candidate => candidate.Id == groupId);
        var file = found switch
        {
            BarrackTileGroup barracks => ExportBarracks(barracks, resetDrops, dataFolder, asset),
            NotRandomizeFakeEnemiesTileGroup guards when !resetDrops => guards.CreateNotRandomizeFakeEnemiesJson(dataFolder, asset),
            _ => null,
        };
        if (file is null)
        {
            return Refuse(found is null
                ? $"The {mapName} map has no tile group {groupId}."
                : $"The group {groupId} is not written: only barrack and fixed guards groups are, and only a barrack group has drops to reset.");
        }

        output.WriteLine($"Wrote {file}.");
        return 0;
    }

    private static string ExportBarracks(BarrackTileGroup barracks, bool resetDrops, string dataFolder, string asset)
    {
        if (resetDrops)
            barracks.ResetOverridenCurrencies();

        return barracks.CreateTileInfosJson(dataFolder, asset);
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
