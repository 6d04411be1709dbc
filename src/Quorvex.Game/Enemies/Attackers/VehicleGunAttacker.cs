/*
 * Gives vehicle guns their reload period, stun delay and shot, and leaves the aiming to derived
 * classes. ProcessUpdate calls AimAndFire while the gun is active and its owner alive; the derived
 * class checks IsLoaded and calls Fire, which sends the bullet and starts the next period. Fire
 * does not check IsLoaded itself.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>A vehicle's gun, which fires at a fixed period and never makes contact attacks.</summary>
public abstract class VehicleGunAttacker : BaseEnemyAttacker
{
    public float timeBetweenAttacking = 5;
    public required Node firePoint;
    public ShootFxType shootFx = ShootFxType.TankShootFx;
    public BulletType parsedBulletType = BulletType.TankBullet;

    /// <summary>
    /// The gun is loaded once Time.Now has passed this. After a shot at 20 s with a period of 5
    /// that is just after 25 s, and a stun of 2 s in between moves it to 27 s.
    /// </summary>
    private float timeToAttack;

    // The state's or the landmark's multiplier arrives with every activation; until then a shell does its plain damage.
    protected float StateDamageMultiplier { get; private set; } = 1;
    protected bool IsLoaded => Time.Now > timeToAttack;
    protected virtual bool IsDelayedByStuns => true;
    protected virtual float DamageMultiplier => EnemyResistances.Soften(EnemyCategory.LandTech, StateDamageMultiplier);

    /// <summary>
    /// Sealed so that derived guns cannot skip the checks; they do their work in AimAndFire.
    /// </summary>
    public sealed override void ProcessUpdate()
    {
        if (IsActive && !Data.IsDead)
            AimAndFire();
    }

    public override void ProcessReset()
    {
        base.ProcessReset();
        MakeReady();
    }

    public void StopAttacking() => SetActive(false);

    protected override void InitComponentData()
    {
        Listen(Signals.ApplyStateDamageMultiplier, multiplier => StateDamageMultiplier = multiplier);
        Listen(Signals.OnEffectApplied, DelayOnStun);
        MakeReady();
    }

    protected abstract void AimAndFire();

    protected void Fire(IAttackable? target, TypeOfObjectToDamage victim, float customDamage = -1)
    {
        Signals.OnAttackWithoutDying.Dispatch();
        // DamageMultiplier is read for each shot, so a new state multiplier counts from the next
        // shell on.
        Manager.SpawnBulletSignal.Dispatch(new SpawnBulletModel(
            parsedBulletType, shootFx, target, firePoint, DamageSourceType.Enemy, victim,
            customDamage: customDamage, damageMultiplier: DamageMultiplier));
        timeToAttack = Time.Now + timeBetweenAttacking;
    }

    private void MakeReady()
    {
        // A gun that is new or reset waits a full period before its first shot.
        timeToAttack = Time.Now + timeBetweenAttacking;
        SetActive(true);
    }

    private void DelayOnStun(ApplyEffectModel effect)
    {
        if (effect.Type == DamageEffectType.Stun && IsDelayedByStuns)
            timeToAttack += effect.Duration;
    }
}
