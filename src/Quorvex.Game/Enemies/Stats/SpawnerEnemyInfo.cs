namespace Quorvex.Game.Enemies.Stats;

/// <summary>The record of an enemy that releases others: a carrier or a spider. Times are in seconds.</summary>
public sealed class SpawnerEnemyInfo : EnemyInfo
{
    /// <summary>X is the number of enemies released.</summary>
    public SimpleVector2Int SpawnCount { get; set; }

    public EnemyType SpawnType { get; set; }
    public float SpawnRadius { get; set; } = 1;
    public SpawnFxType NewEnemiesSpawnFx { get; set; }
    public float SpawnDelay { get; set; }
    public float FirstSpawnDelay { get; set; } = 4;
    public float SpawnInvisTimeOverride { get; set; } = -1;
}
