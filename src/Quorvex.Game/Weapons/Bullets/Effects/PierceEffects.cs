/*
 * Two effects share one count: the damager raises PiercedCount for each hit it flies through, and
 * the modifier reads it to scale the damage.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Lets a bullet fly on through the enemies it touches.</summary>
public sealed class PierceDamagerEffect : DamagerEffect
{
    private readonly IBulletNew bullet;
    private readonly PierceTrait trait;
    private bool pierceEnabled;

    public PierceDamagerEffect(IBulletNew bullet, PierceTrait trait)
        : base(trait)
    {
        this.bullet = bullet;
        this.trait = trait;
        OnReset();
    }

    public int PiercedCount { get; private set; }

    public override void OnReset() => pierceEnabled = Chance.AtMost(trait.PierceChance);

    public override bool OnHit(IAttackable? target, float damage)
    {
        if (!pierceEnabled)
            return true;

        // With no target the mover flies the bullet straight on instead of homing on the enemy it
        // has just hit.
        bullet.Target = null;
        PiercedCount++;
        return false;
    }
}

/// <summary>Weakens a bullet for every enemy it has already pierced.</summary>
public sealed class PierceDamageModifierEffect(PierceDamagerEffect pierce, PierceTrait trait) : DamageModifierEffect(trait)
{
    private readonly PierceTrait trait = trait;

    /// <summary>
    /// Trait values are percentages: with a decrease of 20 and a minimum of 50 the factor runs 1,
    /// 0.8, 0.6 and then stays at 0.5.
    /// </summary>
    public override float GeneralDamageMultiplyModifier(IAttackable target) =>
        MathF.Max(trait.MinForDamagePerEnemyDecrease, 100 - (trait.DamagePerEnemyDecrease * pierce.PiercedCount)) / 100;
}
