namespace Quorvex.Game.Levels.Generation;

/// <summary>
/// The figures of the first wave on a tile: child 0 of the tile holds the points they stand on, child 1 receives them. They are
/// loaded one after another, and join the first wave, facing the gate, once the state is set up.
/// </summary>
public abstract class FakeEnemiesTileGroupBase<TInfo> : TileGroup<TInfo> where TInfo : ITileInfo
{
    private EnemiesStateView? initedState;

    protected override ObjectsTileType Kind => ObjectsTileType.FakeEnemies;

    // The kinds are all drawn now, with the rest of the level, rather than one by one as the figures load: the first wave then
    // holds the same figures whatever else was drawn while they loaded.
    protected override void Init(int x, int y, Node tileObject, TInfo info, GeneratedTileInfo tile, LevelGenerator generator) =>
        Spawn(tileObject, [.. Placements(info, generator)], generator).Forget();

    /// <summary>The kinds to place, one entry per figure, in order.</summary>
    protected abstract IEnumerable<FakeEnemyType> Placements(TInfo info, LevelGenerator generator);

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator)
    {
        initedState = stateView;
        MoveToFirstWave(generatedTileInfo.TileObject!, stateView, generator);
    }

    private async Task Spawn(Node tileObject, List<FakeEnemyType> kinds, LevelGenerator generator)
    {
        var (points, container) = (tileObject.Children[0], tileObject.Children[1]);
        var free = Enumerable.Range(0, points.ChildCount).ToList();
        foreach (var kind in kinds)
        {
            var key = EnemiesManager.GetFakeEnemyPath(kind);
            var enemy = await Assets.InstantiateAsync(key, container);

            // The field was cleared for a new one while the figure loaded.
            if (!container.Exists())
                return;

            if (enemy is null)
            {
                Debugger.LogError("FakeEnemiesTileGroup -> No fake enemy template: " + key);
                return;
            }

            // A template is built anew for each instance and holds nothing loaded, so the figure keeps no handle to give back.
            var index = free.Count > 0 ? free.RandomElement(removeElement: true) : Rng.Rules.Range(0, points.ChildCount);
            enemy.Position = points.Children[index].Position;
        }

        if (initedState.Exists() && tileObject.Exists())
            MoveToFirstWave(tileObject, initedState!, generator);
    }

    private static void MoveToFirstWave(Node tileObject, EnemiesStateView stateView, LevelGenerator generator)
    {
        var gate = tileObject.Parent!.ToWorld(generator.GetClosestTileTypePosition(
            generator.GeneratedTiles.First(tile => tile.TileObject == tileObject).Coords, ObjectsTileType.Gate, GroundType.None));
        // They look at the gate level with themselves, so that they stand upright.
        foreach (var enemy in tileObject.FindAll<FakeEnemy>(includeInactive: true))
        {
            enemy.Node.LookAt(gate with { Y = enemy.Node.Position.Y });
            enemy.Node.SetParent(stateView.firstWaveContainer);
        }
    }
}

/// <summary>Figures of each kind: a sure number, then more by chance up to a maximum.</summary>
public sealed class FakeEnemiesTileGroup : FakeEnemiesTileGroupBase<FakeEnemyTileInfo>
{
    protected override IEnumerable<FakeEnemyType> Placements(FakeEnemyTileInfo info, LevelGenerator generator)
    {
        foreach (var spawn in info.SpawnInfos)
        {
            for (var k = 0; k < spawn.MinMaxCount.Y; k++)
            {
                if (Rng.Rules.Value() <= (k < spawn.MinMaxCount.X ? 1 : spawn.Possibility))
                    yield return spawn.Type;
            }
        }
    }
}

/// <summary>Exactly so many figures of each kind, counted into the first wave.</summary>
public sealed class NotRandomizeFakeEnemiesTileGroup : FakeEnemiesTileGroupBase<NotRandomizeFakeEnemyTileInfo>
{
    public const string SavingPathFormat = "/Quorvex/Data/ChristmasEventData/FakeEnemies/Config_{0}.json";

    protected override IEnumerable<FakeEnemyType> Placements(NotRandomizeFakeEnemyTileInfo info, LevelGenerator generator)
    {
        generator.FirstWaveEnemiesCount += info.SpawnInfos.Sum(spawn => spawn.Count);
        return info.SpawnInfos.SelectMany(spawn => Enumerable.Repeat(spawn.Type, spawn.Count)).ToList();
    }

    /// <summary>Authoring: writes the records into the data folder.</summary>
    public string CreateNotRandomizeFakeEnemiesJson(string dataFolder, string assetName) =>
        BarrackTileGroup.Write(dataFolder, SavingPathFormat, assetName, TileInfos);
}
