/*
 * Gives bullets one way to aim at, hurt, push and affect whatever they hit, without knowing its
 * kind.
 */
namespace Quorvex.Game.Weapons.Combat;

/// <summary>Anything a bullet can hit: an enemy, the camp or the player.</summary>
public interface IAttackable
{
    /// <summary>
    /// Can be destroyed while the target is still referenced, so movers test IsDestroyed before
    /// reading its position.
    /// </summary>
    Node Transform { get; }

    float MaxHitPoints { get; }

    float CurrentHitPoints { get; }

    bool IsDead { get; }

    void ApplyDamage(float amount, Node position, DamageSourceType sourceType, bool isLuckyShot = false);

    void ApplyForce(ForceToRegdoll force);

    void ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int effectApplierHashCode);

    void ApplyContinuosDamage(float amount, float duration, Node position, DamageSourceType sourceType);

    void ReactOnTraitActivated(ItemTrait trait);
}
