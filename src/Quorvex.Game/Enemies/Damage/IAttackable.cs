namespace Quorvex.Game.Enemies.Damage;

/// <summary>Anything that bullets can hit: the player, the camp, enemies and the enemy gun tower.</summary>
public interface IAttackable
{
    Node Transform { get; }
    float MaxHitPoints { get; }
    float CurrentHitPoints { get; }
    bool IsDead { get; }

    void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot = false);
    void ApplyForce(ForceToRegdoll forceToRegdoll);
    void ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int effectApplierHashCode);
    void ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType);
    void ReactOnTraitActivated(ItemTrait? trait);
}
