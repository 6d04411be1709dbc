/*
 * Puts a requested enemy on the field. ProcessSpawnEnemy, called through the view's OnSpawnSignal,
 * takes an enemy from the pool of its kind, applies the stage's overrides and enlists it; SendOut
 * then starts it from the barrack, or Ambush brings it in by air or out of the ground. SendOut
 * uses attackPoint and attackPointNum, so FindAttackPoint has to run before the first spawn, as it
 * does in ProcessStartAttackSignal.
 */
namespace Quorvex.Game.Enemies.Barracks;

/// <summary>Turns the barrack's requests into enemies on the field.</summary>
public sealed partial class EnemyBarrackMediator
{
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly EnemiesPool enemiesPool = null!;
    [Inject] private readonly EnemyEntrances entrances = null!;
    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly WaveEnemySpawnedSignal waveEnemySpawned = null!;
    [Inject] private readonly AddBossRendererSignal addBossRenderer = null!;
    [Inject] private readonly NewEnemySignal newEnemy = null!;

    private Vector3 attackPoint;
    private int attackPointNum;

    private void FindAttackPoint()
    {
        // The barrack stands off the path, so its position is projected onto the path to find
        // where its enemies join.
        attackPoint = enemyOptions.EnemyPath.PositionAt(enemyOptions.EnemyPath.Project(Node.Position));
        attackPointNum = enemiesManager.GetClosestSplinePoint(attackPoint);
        Node.AddChild("BarrackAttackPoint").Position = attackPoint;
    }

    private void ProcessSpawnEnemy(BarrackSpawnScenarioType spawnType, EnemySpawnOptionsModel options)
    {
        waveEnemySpawned.Dispatch();
        var enemy = TakeEnemy(options);
        entrances.Enlist(enemy, options.IsBoss);
        if (options.IsBoss)
        {
            addBossRenderer.Dispatch(enemy.Transform.Find<Renderer>(includeInactive: true)!);

            // Once is enough: otherwise every boss of every attempt would add its kind to the save again.
            if (!dataManager.SaveInfo.PresentedEnemies.Contains(enemy.Type))
                dataManager.AddPresentedEnemies([enemy.Type]);
        }

        if (spawnType == BarrackSpawnScenarioType.BarrackSpawning)
            SendOut(enemy, options.Delay);
        else
            Ambush(enemy, spawnType == BarrackSpawnScenarioType.AirLanding ? CustomActivatingEffectType.AirLanding
                : CustomActivatingEffectType.FromGround);

        // Announces a kind that the save does not list yet. The announcement carries hit points
        // and speed, so an enemy without data is passed over.
        if (!dataManager.SaveInfo.PresentedEnemies.Contains(enemy.Type) && enemy.Data is { } data)
            newEnemy.Dispatch(new NewEnemyInfo(enemy.Type, data.HitPoints, data.MovingSpeed));
    }

    private IEnemy TakeEnemy(EnemySpawnOptionsModel options)
    {
        var enemy = enemiesPool.Pools[options.EnemyType].Get();

        // First, because the multipliers recompute health and speed and would wipe out the stage's overrides.
        if (View.DifficultyMultipliers.Count > 0)
            enemy.ApplyDifficultyMultipliers(View.DifficultyMultipliers);

        enemy.MultiplyHealth(options.HealthMultiplier);
        // A speed of 0 or less means that the stage sets none, and the enemy keeps its own.
        if (options.SpeedOverride > 0)
            enemy.OverrideMovingSpeed(options.SpeedOverride);
        // Positive infinity stands for no offset, which leaves 0 free as a real one.
        if (!float.IsPositiveInfinity(options.Offset))
            enemy.OverrideSplineOffset(options.Offset, options.OffsetDependentSpeed);
        if (options.OverridenDropCurrencies is { } drops)
            enemy.OverrideCurrenciesDrop(drops);

        return enemy;
    }

    private void SendOut(IEnemy enemy, float delay)
    {
        // An enemy that wants a random point still starts from spawnPoint when the view has no
        // additional ones.
        var usesRandomPoint = enemy.UseRandomSpawnPoint && View.AdditionalSpawnPoints.Count > 0;
        var start = (usesRandomPoint ? Rng.Rules.Pick(View.AdditionalSpawnPoints) : View.spawnPoint).Position;
        var model = new EnemyActivateModel { ActivatePointNum = attackPointNum, WithInvis = true };
        // Defending the flag comes before the other cases: even an enemy with a random start is
        // sent to a defence point, and start is then only where it appears.
        if (View.CurrentStage is { IsFlagDefenders: true })
        {
            model.ActivatePosition = statesManager.CurrentEnemyState.Flag.GetEnemyDefencePoint();
            model.IsPointDefender = true;
            model.Delay = delay;
        }
        else if (enemy.UseRandomSpawnPoint)
        {
            model.ActivatePosition = start;
            // A random start may lie far from the barrack's attack point, so the path point has to
            // be looked up again from there.
            model.ActivatePointNum = enemiesManager.GetClosestSplinePoint(start);
        }
        else
        {
            // Only a formation asks for a delay: each rank waits for its last member, so that it sets off abreast.
            model.ActivatePosition = View.setSpawnPointAsAttack ? start : attackPoint;
            model.Delay = delay;
        }

        entrances.Appear(enemy, start);
        enemy.Activate(model);
    }

    private void Ambush(IEnemy enemy, CustomActivatingEffectType effect)
    {
        // One place serves for the entrance and for the path point. The view's spawn points and
        // the request's delay play no part in an ambush.
        var place = enemiesManager.GetUnusualScenarioSpawnPosition();
        entrances.Ambush(enemy, effect, place, new EnemyActivateModel
        {
            ActivatePosition = place,
            ActivatePointNum = enemiesManager.GetClosestSplinePoint(place),
            ImmediatelyFollowPlayer = true,
            IsLandmarkDefender = true,
        });
    }
}
