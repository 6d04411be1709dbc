namespace Quorvex.Game.Enemies.Damage;

/// <summary>A status effect on an enemy. Slows that carry the same applier code do not stack.</summary>
public readonly record struct ApplyEffectModel(
    DamageEffectType Type, float Amount, float Duration, float TimeBetweenTicks, int EffectApplierHashCode);
