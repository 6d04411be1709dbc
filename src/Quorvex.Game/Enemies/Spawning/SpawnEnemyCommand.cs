/*
 * Takes an enemy from the pool of the requested kind, counts it among the current state's
 * attackers and lets it grow at the spawn position. Only a request with AttackCamp set goes on to
 * activate it.
 */
namespace Quorvex.Game.Enemies.Spawning;

/// <summary>Releases one enemy for a carrier or a spider.</summary>
public sealed class SpawnEnemyCommand : Command<SpawnEnemyModel>
{
    [Inject] private readonly EnemiesPool enemiesPool = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly EnemyEntrances entrances = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;

    public override void Execute(SpawnEnemyModel request)
    {
        var enemy = enemiesPool.Pools[request.Type].Get();
        entrances.Enlist(enemy);
        entrances.Appear(enemy, request.SpawnPosition);
        if (!request.AttackCamp)
            return;

        // The road point is the one closest to the spawn position for an enemy that uses random
        // spawn points, otherwise closest to the attack point. ForceFollowPlayer also marks it as
        // a point defender, while an active liberation only makes it follow.
        enemy.Activate(new EnemyActivateModel
        {
            ActivatePosition = request.AttackPoint,
            ActivatePointNum = enemiesManager.GetClosestSplinePoint(enemy.UseRandomSpawnPoint ? request.SpawnPosition
                : request.AttackPoint),
            WithInvis = true,
            DontNeedImpactOnWaveProgressBar = request.DontNeedImpactOnWaveProgressBar,
            ImmediatelyFollowPlayer = request.ForceFollowPlayer || landmarksManager.IsLiberatingActive,
            OverridenInivisTime = request.OverridenInvisTime,
            IsPointDefender = request.ForceFollowPlayer,
        });
    }
}
