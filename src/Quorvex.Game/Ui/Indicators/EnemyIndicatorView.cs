namespace Quorvex.Game.Ui.Indicators;

/// <summary>Points at an enemy with the engine's plain off-screen arrows.</summary>
public sealed class EnemyIndicatorView : BaseView
{
    public required OffscreenIndicator indicator;
}

/// <summary>Follows the enemy that is farthest from what it attacks; of equals, the first.</summary>
public sealed class EnemyIndicatorMediator : BaseMediator<EnemyIndicatorView>
{
    [Inject] private readonly EnemiesManager enemiesManager = null!;

    private int arrow;
    private IEnemy? currentEnemy;

    protected override void OnRegister() => arrow = View.indicator.AddIndicator(null, 0);

    protected override void OnUpdate()
    {
        IEnemy? farthest = null;
        foreach (var enemy in enemiesManager.ActiveEnemies)
        {
            if (!enemy.IsDead && (farthest is null || enemy.DistanceToAttackTarget > farthest.DistanceToAttackTarget))
                farthest = enemy;
        }

        if (farthest is null)
        {
            currentEnemy = null;
            View.indicator.SetTarget(null, arrow);
        }
        else if (farthest != currentEnemy)
        {
            currentEnemy = farthest;
            View.indicator.SetTarget(farthest.Transform, arrow);
        }
    }
}
