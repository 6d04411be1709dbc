/*
 * Runs the export command on the generated map's groups and reads each file back as JSON to
 * compare it with the group it came from. Barracks "B" go out twice, with drops kept and reset,
 * then guards "N" go out once. Five refused runs follow, and a final file count shows that they
 * added nothing to the temporary folder.
 */
using Newtonsoft.Json;
using Quorvex.Authoring.Levels;

namespace Quorvex.Game.Tests.Levels.Generated;

/// <summary>The authoring tool writes a generated map's barrack and fixed guards groups out as data.</summary>
public sealed class TileGroupExportTests
{
    [Fact]
    public void BarracksAreWrittenAsTheLevelsTableReadsThemWithTheirDropsOrWithoutAndGuardsAsTheyAre() => WinTests.Play(80, game => game.Do(() =>
    {
        var folder = Directory.CreateTempSubdirectory("quorvex-groups-").FullName;
        try
        {
            // OfType also drops nulls, so a root without a generator does not end the search.
            var groups = Assets.BuildScene(GeneratedMap.SceneName).Select(root => root.Get<LevelGenerator>()).OfType<LevelGenerator>().First().TileGroups;
            var barracks = groups.OfType<BarrackTileGroup>().First(group => group.Id == "B").TileInfos;
            // Without an override in the source, the reset round below would pass with nothing to
            // reset.
            Assert.Contains(barracks, info => info.Stages.Exists(stage => stage.OverrideDropCurrencies));

            foreach (var (name, reset) in new[] { ("Kept", false), ("Reset", true) })
            {
                Assert.Equal(0, TileGroupExportCommand.Run("B", "generated", name, folder, reset, TextWriter.Null));
                // The format is joined to the folder with no separator between, so it must begin
                // with its own.
                var file = folder + string.Format(BarrackTileGroup.SavingPathFormat, name);
                var written = JsonConvert.DeserializeObject<List<BarrackRemoteInfo>>(File.ReadAllText(file), ConfigHelper.JsonSettings)!;
                // Stage counts are compared tile by tile because the next check flattens the
                // stages and would miss one that moved to a neighbouring tile.
                Assert.Equal(barracks.Select(info => (info.StartDelay, info.Stages.Count)), written.Select(info => (info.StartDelay, info.SpawnStages!.Count)));
                Assert.Equal(barracks.SelectMany(info => info.Stages).Select(stage => (stage.Type, stage.Count, stage.SpawnRate)),
                    written.SelectMany(info => info.SpawnStages!).Select(stage => (stage.Type, stage.Count, stage.SpawnRate)));
                // These amounts are zero in both rounds, even when the stages keep their drops.
                Assert.All(written, info => Assert.Equal((0, 0), (info.SoftOverridenAmount, info.HardOverridenAmount)));
                // Kept needs at least one stage with both the flag and a non-empty list; Reset
                // must have none.
                Assert.Equal(!reset, written.SelectMany(info => info.SpawnStages!).Any(stage => stage.OverrideDropCurrencies && stage.OverridenDropCurrencies is { Count: > 0 }));
            }

            // With a null name the file is named after the group, hence "N" in the path read
            // below.
            Assert.Equal(0, TileGroupExportCommand.Run("N", "event", null, folder, false, TextWriter.Null));
            var guards = JsonConvert.DeserializeObject<List<NotRandomizeFakeEnemyTileInfo>>(
                File.ReadAllText(folder + string.Format(NotRandomizeFakeEnemiesTileGroup.SavingPathFormat, "N")), ConfigHelper.JsonSettings)!;
            Assert.Equal([(FakeEnemyType.Lvl_3, 1), (FakeEnemyType.Default, 3)], guards.Single().SpawnInfos.Select(info => (info.Type, info.Count)));

            // No such map or group, a group that holds nothing to write, guards with drops to reset, and a name that leaves the folder.
            foreach (var (group, map, name, reset) in new[] { ("B", "moon", null, false), ("Z", "generated", null, false), ("W", "generated", null, false),
                ("N", "generated", null, true), ("B", "generated", "../Out", false) })
                Assert.Equal(1, TileGroupExportCommand.Run(group, map, name, folder, reset, TextWriter.Null));

            // Kept, Reset and N make three.
            Assert.Equal(3, Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }), () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableBarrackRewardsOverride = true));
}
