namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Sets the target on fire. Burns of different appliers run side by side.</summary>
public sealed class DamageOverTimeEffect : EnemyEffectsApplierEffect
{
    private readonly DamageOverTimeTrait trait;
    private readonly int applierHashCode;

    public DamageOverTimeEffect(DamageOverTimeTrait trait, int effectsApplierHashCode)
        : base(trait)
    {
        this.trait = trait;
        applierHashCode = effectsApplierHashCode;
        OnReset();
    }

    public override void OnReset() => efectNeedBeApplied = Chance.AtMost(trait.ChanceToApplyBurn);

    protected override void ApplyEffect(IAttackable target) =>
        target.ApplyEffect(DamageEffectType.Burning, trait.DamagePerTick, trait.Duration, trait.TimeBetweenTicks, applierHashCode);
}

/// <summary>Slows the target. Enemies take the strength as percent in the inventory mode and as a speed factor otherwise.</summary>
public sealed class SlowEffect(SlowTrait trait) : EnemyEffectsApplierEffect(trait)
{
    private const float SlowestFactor = 0.01f;

    private readonly SlowTrait trait = trait;

    protected override void ApplyEffect(IAttackable target)
    {
        var amount = RemoteConfigOptions.Instance.EnableMenu ? trait.Slow : MathF.Max(1 - (trait.Slow / 100), SlowestFactor);
        target.ApplyEffect(DamageEffectType.Slowing, amount, trait.SlowDuration, 0, trait.EffectApplierHashCode);
    }
}

/// <summary>Stuns the target.</summary>
public sealed class StunEffect : EnemyEffectsApplierEffect
{
    private readonly StunTrait trait;

    public StunEffect(StunTrait trait)
        : base(trait)
    {
        this.trait = trait;
        OnReset();
    }

    public override void OnReset() => efectNeedBeApplied = Chance.AtMost(trait.StunChance);

    protected override void ApplyEffect(IAttackable target) => target.ApplyEffect(DamageEffectType.Stun, 0, trait.StunDuration, 0, 0);
}
