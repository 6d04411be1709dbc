namespace Quorvex.Game.Towers.Combat;

/// <summary>
/// Gives any kind of tower its balance record, the enemies that enter and leave its range, and the start and end of play.
/// </summary>
public sealed class BaseTowerMediator : BaseMediator<BaseTowerView>, ITriggerEventsListener
{
    [Inject] private readonly TowerCatalogue catalogue = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly ApplyPowerUpSignal powerUpApplied = null!;
    [Inject] private readonly EndPowerUpSignal powerUpEnded = null!;
    [Inject] private readonly LevelPlayStartSignal playStarted = null!;
    [Inject] private readonly LevelPlayEndSignal playEnded = null!;
    [Inject] private readonly StartAttackSignal attackStarted = null!;

    public void OnTriggerEnterSent(Collider other)
    {
        if (EnemyOf(other) is { IsDead: false } enemy)
            View.EnemiesInAttackRange.Add(enemy);
    }

    public void OnTriggerStaySent(Collider other)
    {
    }

    public void OnTriggerExitSent(Collider other)
    {
        if (EnemyOf(other) is { } enemy)
            View.EnemiesInAttackRange.Remove(enemy);
    }

    protected override void OnRegister()
    {
        View.Init(catalogue.BalanceOf(View.balanceInfoId), this);
        Listen(enemyDead, enemy => View.EnemiesInAttackRange.Remove(enemy));
        Listen(powerUpApplied, View.TrySpawnPowerUpFx);
        Listen(powerUpEnded, View.EndPowerUpFx);
        Listen(playStarted, View.StartAnimating);
        Listen(attackStarted, View.StartAnimating);
        Listen(playEnded, View.StopAnimating);
    }

    // A range that is switched off reports no exits, and reports everyone anew when it is back.
    protected override void OnDisabled() => View.EnemiesInAttackRange.Clear();

    private static IEnemy? EnemyOf(Collider collider) =>
        collider.Tag == ConstantsData.EnemyTag ? collider.Node.FindInParents<IEnemy>() : null;
}
