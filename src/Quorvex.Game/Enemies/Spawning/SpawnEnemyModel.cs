namespace Quorvex.Game.Enemies.Spawning;

/// <summary>A carrier's or a spider's request to release one enemy.</summary>
public sealed record SpawnEnemyModel(EnemyType Type, Vector3 SpawnPosition, Vector3 AttackPoint)
{
    public SpawnFxType SpawnFx { get; init; }

    /// <summary>When false the enemy is only placed, and does not enter play.</summary>
    public bool AttackCamp { get; init; } = true;

    public bool DontNeedImpactOnWaveProgressBar { get; init; }
    public float OverridenInvisTime { get; init; } = -1;
    public bool ForceFollowPlayer { get; init; }
}
