namespace Quorvex.Game.Ui.Indicators;

/// <summary>Points at the enemy that is nearest to what it attacks.</summary>
public sealed class EnemyOffscreenIndicatorView : BaseOffscreenIndicatorView;

/// <summary>Chooses that enemy every frame; of equals, the last.</summary>
public sealed class EnemyOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<EnemyOffscreenIndicatorView>
{
    [Inject] private readonly EnemiesManager enemiesManager = null!;

    protected override void OnUpdate()
    {
        IEnemy? nearest = null;
        foreach (var enemy in enemiesManager.ActiveEnemies)
        {
            if (!enemy.IsDead && (nearest is null || enemy.DistanceToAttackTarget <= nearest.DistanceToAttackTarget))
                nearest = enemy;
        }

        View.SetTarget(nearest?.Transform);
    }
}
