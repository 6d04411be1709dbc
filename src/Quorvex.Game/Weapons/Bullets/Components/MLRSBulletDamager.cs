/*
 * Ends a rocket's flight in one of three ways: arrival hurts the target alone, while a nearby
 * enemy or the lifetime timer calls Explode, which hurts the living enemies within DamageRadius.
 * Each way finishes with Release. Activation starts both timers, and ProcessReset stops them and
 * disarms the rocket, so that they cannot reach into its next shot.
 */
namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>How much a salvo rocket's blast hurts one type of enemy.</summary>
public sealed record EnemyDamageOverride(EnemyType EnemyType, float DamageMultiplier = 1);

/// <summary>A salvo rocket ends on the player, of old age, or, once armed, on an enemy it is lured into.</summary>
public sealed class MLRSBulletDamager : BaseBulletDamager
{
    public List<EnemyDamageOverride> enemyDamageOverrides = [];
    public required float canDamageEnemyAfter;
    public required float lifeTime;
    public required float damageEnemyDistance;

    private bool canDamageEnemy;

    /// <summary>
    /// Outside menu mode a shot that rolled no explosion gets 0, which turns the proximity check
    /// off.
    /// </summary>
    public float DamageRadius => Manager.RemoteConfigOptions.EnableMenu ? Info.SplashRadius : ExplosionRadius ?? 0;

    public override void ProcessUpdate()
    {
        if (!canDamageEnemy || DamageRadius <= 0)
            return;

        foreach (var enemy in Manager.EnemiesManager.ActiveEnemies)
        {
            if (!enemy.IsDead && enemy.Transform.DistanceTo(Transform) < damageEnemyDistance)
            {
                // Leaves the loop at once, because the hits may change the list being walked and a
                // second enemy would set the blast off again.
                Explode();
                return;
            }
        }
    }

    public override void ProcessReset()
    {
        base.ProcessReset();
        canDamageEnemy = false;
        StopRoutines();
    }

    protected override void OnActivated(SpawnBulletModel model)
    {
        base.OnActivated(model);
        After(Wait.Seconds(canDamageEnemyAfter), () => canDamageEnemy = true);
        After(Wait.Seconds(lifeTime), BurnOut);
    }

    protected override void OnTargetReached()
    {
        // An effect's wish to fly on is ignored here: the rocket is released regardless.
        Hurt(Controller.Target, isPrimary: true);
        Release();
    }

    private void BurnOut()
    {
        if (DamageRadius > 0)
            Manager.ShowDamageFx(PooledFxType.EnemyDamageFx, Transform, scale: DamageRadius);

        Explode();
    }

    private void Explode()
    {
        // An enemy type without an entry keeps the multiplier 1; with 40 damage, an entry of 0.5
        // passes on 20 before any modifiers.
        foreach (var enemy in Manager.FindEnemiesAround(Transform, DamageRadius).FindAll(enemy => !enemy.IsDead))
            Hurt(enemy, isPrimary: false, enemyDamageOverrides.Find(entry => entry.EnemyType == enemy.Type)?.DamageMultiplier ?? 1);

        Release();
    }

    private void Hurt(IAttackable? target, bool isPrimary, float multiplier = 1)
    {
        if (Effects.GetEffectWithThisTrait<EnemyDamagerTrait>() is not null)
            ApplyDamagerEffects(target, isPrimary, multiplier);
        else
            target?.ApplyDamage(Data.CurrentDamage * multiplier, Transform, SourceType);
    }
}
