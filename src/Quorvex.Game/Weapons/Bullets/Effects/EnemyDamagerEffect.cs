/*
 * Runs in a fixed order on a target: damage first, then the status effects whose appliers are
 * switched on, and the push last; a missing target skips all three.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>The plain hit that every bullet ends its effects with: damage, status effects, and a push for a body.</summary>
public sealed class EnemyDamagerEffect(
    Node bullet, EnemyDamagerTrait trait, List<EnemyEffectsApplierEffect> appliers, DamageSourceType sourceType,
        bool ignoringYForAddingForce)
    : DamagerEffect(trait)
{
    public override bool IgnoringNonPrimaryTargets => false;

    public override bool OnHit(IAttackable? target, float damage)
    {
        if (target is null)
            return true;

        target.ApplyDamage(damage, bullet, sourceType);
        foreach (var applier in appliers)
            applier.ApplyEffectIfNeed(target);

        var push = (EnemyDamagerTrait)WeaponTrait;
        var direction = ignoringYForAddingForce ? bullet.Forward.Flat() : bullet.Forward;
        // The radius is rolled to one number here, while the force is handed over as a whole
        // range.
        target.ApplyForce(
            new ForceToRegdoll(push.MinMaxDamageRagdollForce, bullet.Position, direction, push.MinMaxDamageRagdollRadius.Roll()));
        return true;
    }
}
