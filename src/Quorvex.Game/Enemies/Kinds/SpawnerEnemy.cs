namespace Quorvex.Game.Enemies.Kinds;

/// <summary>An enemy that releases others. When it spends itself first, the wave bar is told of those who will never come.</summary>
public abstract class SpawnerEnemy : BaseEnemy
{
    private int releasedCount;

    protected SpawnerEnemyInfo Info => (SpawnerEnemyInfo)Data.EnemyInfo;

    public override void ProcessReset()
    {
        base.ProcessReset();
        releasedCount = 0;
    }

    // Only an automatic kill that ends a life reports: a carrier already shot down had its count settled by its death.
    protected override void ProcessAutokill()
    {
        var endsLife = !IsDead;
        base.ProcessAutokill();
        if (endsLife)
            UpdateWave();
    }

    protected void Release(Vector3 place, Vector3 attackPoint)
    {
        var config = Manager.RemoteConfigOptions;
        releasedCount++;
        Manager.SpawnEnemySignal.Dispatch(new SpawnEnemyModel(Info.SpawnType, place, attackPoint)
        {
            SpawnFx = Info.NewEnemiesSpawnFx,
            DontNeedImpactOnWaveProgressBar = !config.SpawnedEnemiesCountWave,
            OverridenInvisTime = Info.SpawnInvisTimeOverride,
            ForceFollowPlayer = config.SpawnedFlaDefendersChasePlayer && Data.CanFollowPlayer,
        });
    }

    private void UpdateWave()
    {
        var unreleased = Info.SpawnCount.X - releasedCount;
        if (!Manager.RemoteConfigOptions.SpawnedEnemiesCountWave || unreleased <= 0)
            return;

        releasedCount += unreleased;
        Manager.UpdateWaveCounter.Dispatch(unreleased);
    }
}
