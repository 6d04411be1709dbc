namespace Quorvex.Game.Enemies.Kinds;

/// <summary>A spider that bursts into smaller ones when it is killed.</summary>
public sealed class SpiderEnemy : SpawnerEnemy
{
    protected override void ProcessActivate(EnemyActivateModel model)
    {
        base.ProcessActivate(model);
        GeneratesExtraEnemiesOnDeath = true;
        NumberOfExtraGeneratedEnemiesOnDeath = Info.SpawnCount.X;
    }

    // The children are on the field before the death is reported, or the wave could end without them.
    protected override void ProcessDeath(DamageSourceType sourceType)
    {
        if (IsDead)
            return;

        for (var i = 0; i < NumberOfExtraGeneratedEnemiesOnDeath; i++)
        {
            var place = Node.Position + Node.Forward.Rotated(Rotations.Around(Vectors.Up, Rng.Rules.Range(0f, 360f))) * Info.SpawnRadius;
            Release(place, place);
        }

        base.ProcessDeath(sourceType);
    }
}
