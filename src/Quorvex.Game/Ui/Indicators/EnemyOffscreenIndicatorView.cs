namespace Quorvex.Game.Ui.Indicators;

/// <summary>Points at the enemy that is nearest to what it attacks.</summary>
public sealed class EnemyOffscreenIndicatorView : BaseOffscreenIndicatorView
{
    protected override int ClearanceRank => 1;
}

/// <summary>Chooses that enemy every frame; of equals, the last.</summary>
public sealed class EnemyOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<EnemyOffscreenIndicatorView>
{
    [Inject] private readonly EnemiesManager enemiesManager = null!;

    protected override void OnUpdate()
    {
        // Each distance is worked out once: the crowd can be a thousand strong.
        IEnemy? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var enemy in enemiesManager.ActiveEnemies)
        {
            if (enemy.IsDead)
                continue;

            var distance = enemy.DistanceToAttackTarget;
            if (nearest is null || distance <= nearestDistance)
                (nearest, nearestDistance) = (enemy, distance);
        }

        View.SetTarget(nearest?.Transform);
    }
}
