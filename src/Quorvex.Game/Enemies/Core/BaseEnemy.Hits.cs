namespace Quorvex.Game.Enemies.Core;

/// <summary>What an enemy does when something hits it.</summary>
public partial class BaseEnemy
{
    private const float ImmunityPerStunSecond = 3;

    private bool stunApplyAllowed = true;
    private Routine? stunRoutine;

    public float MaxHitPoints => Data.MaxHitPoints;
    public float CurrentHitPoints => Data.CurrentHitPoints;
    public DamageSourceType LastDamageSourceType { get; private set; }
    public bool HittedByDrone { get; private set; }
    public bool IsStunned { get; private set; }
    public bool IsSlowed { get; private set; }

    private EnemyDamageHandler DamageHandler => field ??= new EnemyDamageHandler(this);
    private bool TakesHits => !IsDead && !isEntering;

    public void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot = false)
    {
        if (!TakesHits || !Enabled)
            return;

        HittedByDrone |= sourceType == DamageSourceType.Drone;
        LastDamageSourceType = sourceType;
        TakeDamage(amount, position, sourceType, isLuckyShot);
    }

    public void ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType)
    {
        if (!isEntering)
            Run(DamageHandler.ApplyContinuosDamage(amount, duration, position, sourceType));
    }

    public void ApplyForce(ForceToRegdoll forceToRegdoll)
    {
        if (IsDead)
            Part<BaseEnemyDeath>(EnemyComponentType.Death)?.ApplyForce(forceToRegdoll);
    }

    public void ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int effectApplierHashCode)
    {
        if (!TakesHits)
            return;

        Data.CurrentEffect = type;
        IsSlowed |= type == DamageEffectType.Slowing;
        var effect = new ApplyEffectModel(type, amount, duration, timeBetweenTicks, effectApplierHashCode);
        if (type != DamageEffectType.Stun)
            Signals.OnEffectApplied.Dispatch(effect);
        else if (stunApplyAllowed && !isIgnoringStun)
            stunRoutine = Run(Stun(effect));
    }

    public void ReactOnTraitActivated(ItemTrait? trait)
    {
        if (trait is CriticalShotTrait)
        {
            Manager.TryHealOnCritDamage.Dispatch();
            Manager.TryApplyPlayerSpeedTraitBuffSignal.Dispatch(typeof(MoveSpeedOnCritIncreaseTrait));
        }

        if (trait is not PushTrait || Part<EnemyWithWeaponAttacker>(EnemyComponentType.Attacker) is null)
            Signals.OnTraitImpact.Dispatch(trait);
    }

    /// <summary>
    /// The classic game's slows end unannounced, by running out or by giving way to the next effect. The mover that keeps them
    /// says so here, or the enemy would count as slowed, and invite the player's crits on slowed enemies, for the rest of its life.
    /// </summary>
    public void SlowWoreOff() => IsSlowed = false;

    protected virtual void TakeDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot) =>
        DamageHandler.ApplyDamage(amount, position, sourceType, isLuckyShot);

    protected virtual void OnStunStarted() { }

    protected virtual void OnEffectEnded(ApplyEffectModel effect) => IsSlowed &= effect.Type != DamageEffectType.Slowing;

    // The drone's mark and a slow end with the life too: a death forgets the slows without announcing their end, and a reused
    // enemy must count neither as slowed nor towards the drone's missions.
    private void ResetConditions()
    {
        IsStunned = IsSlowed = HittedByDrone = false;
        stunApplyAllowed = true;
    }

    private IEnumerator<Wait> Stun(ApplyEffectModel stun)
    {
        stunApplyAllowed = false;
        OnStunStarted();
        Signals.OnEffectApplied.Dispatch(stun);
        IsStunned = true;
        yield return Wait.Seconds(stun.Duration);

        IsStunned = false;
        Signals.OnEffectEnded.Dispatch(stun);
        yield return Wait.Seconds(ImmunityPerStunSecond * stun.Duration);

        stunApplyAllowed = true;
    }
}
