namespace Quorvex.Game.Levels.Generation;

/// <summary>A record that a tile group chooses for one of its tiles.</summary>
public interface ITileInfo;

/// <summary>A wave: when its barrack starts and what it sends.</summary>
public sealed class BarrackTileInfo : ITileInfo
{
    public float StartDelay { get; init; }
    public List<BarrackSpawnStage> Stages { get; init; } = [];
}

/// <summary>How far from its cell's centre an object may stand, in the field's plane.</summary>
public class OffsetTileInfo : ITileInfo
{
    public Vector2 MinOffset { get; init; }
    public Vector2 MaxOffset { get; init; }

    public Vector3 RandomOffset() =>
        new(Rng.Rules.Range(MinOffset.X, MaxOffset.X), Rng.Rules.Range(MinOffset.Y, MaxOffset.Y), 0);
}

public sealed class CampTileInfo : OffsetTileInfo;

public sealed class FlagTileInfo : OffsetTileInfo;

public sealed class GateTileInfo : OffsetTileInfo;

public sealed class SplineTileInfo : OffsetTileInfo;

/// <summary>One kind of figure on a tile of the first wave: so many for certain, and up to a maximum by chance.</summary>
public sealed record FakeEnemyRandomInfo(FakeEnemyType Type, SimpleVector2Int MinMaxCount, float Possibility);

public sealed class FakeEnemyTileInfo : ITileInfo
{
    public SimpleVector2Int MinMaxEnemiesCount { get; init; }
    public List<FakeEnemyRandomInfo> SpawnInfos { get; init; } = [];
}

public sealed record NotRandomizeFakeEnemyInfo(FakeEnemyType Type, int Count);

public sealed class NotRandomizeFakeEnemyTileInfo : ITileInfo
{
    public List<NotRandomizeFakeEnemyInfo> SpawnInfos { get; init; } = [];
}

/// <summary>Scattered decoration round a cell's centre.</summary>
public class WaterPropsTileInfo : ITileInfo
{
    public SimpleVector2Int MinMaxElementsCount { get; init; }
    public Vector2 MinMaxSpawnRadius { get; init; } = new(0.5f, 1);
    public Vector2 MinMaxScaleMultiplier { get; init; } = new(1, 1);
    public List<string> Elements { get; init; } = [];
}

public sealed class PropsTileInfo : WaterPropsTileInfo
{
    public bool ChangeWinLoseColor { get; init; } = true;
    public int ChangingMaterialIndex { get; init; }
}

public sealed class TerritoryTileInfo : ITileInfo
{
    public required Gradient Gradient { get; init; }
}

public sealed class TowerPointTileInfo : ITileInfo
{
    public List<TowerUpgradingStageInfo> UpgradingStages { get; init; } = [];
    public List<TowerInfo> PointStartTowers { get; init; } = [];
}
