namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Adds a bounded share of the target's maximum hit points.</summary>
public sealed class HpBasedDamageEffect(HpBasedDamageTrait trait) : DamageModifierEffect(trait)
{
    private readonly HpBasedDamageTrait trait = trait;

    public override float DamageModifierOnSummarize(IAttackable target) =>
        Scalar.Clamp(target.MaxHitPoints * trait.PercentageOfHpToDamage / 100, trait.MinDamage, trait.MaxDamage);
}

/// <summary>Multiplies the damage against one category of enemies.</summary>
public sealed class EnemyTypeOrientedDamagerEffect(EnemyTypeOrientedDamageTrait trait) : DamageModifierEffect(trait)
{
    private readonly EnemyTypeOrientedDamageTrait trait = trait;

    public override float DamageModifierOnMultiply(IAttackable target) =>
        target is IEnemy enemy && enemy.EnemyCategory == trait.CategoryToDamage ? trait.DamageMultiplier : 1;
}

/// <summary>Scales a shell's damage against that of the bullet which threw it.</summary>
public sealed class ShellsDamageMultiplierEffect(ShellsDamageMultiplierTrait trait) : DamageModifierEffect(trait)
{
    private readonly ShellsDamageMultiplierTrait trait = trait;

    public override float GeneralDamageMultiplyModifier(IAttackable target) => trait.ShellsDamageMultiplier;
}
