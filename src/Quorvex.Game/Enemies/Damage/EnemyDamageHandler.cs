/*
 * Settles each hit in a fixed order: scale it, subtract it, announce the damage, then announce
 * death if nothing is left. The hit points live in the enemy's Data, so the handler keeps no state
 * of its own. Damage over time is the same pass, repeated by a coroutine.
 */
namespace Quorvex.Game.Enemies.Damage;

/// <summary>Scales a hit by the player's power-ups and traits, takes it off an enemy's hit points and announces it.</summary>
public sealed class EnemyDamageHandler(BaseEnemy enemy)
{
    private const float ContinuousTickSeconds = 0.3f;

    private static EnemiesManager Manager => EnemiesManager.Instance;

    public void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot)
    {
        var data = enemy.Data;
        // A lucky shot deals exactly the hit points left, so multipliers and traits play no part
        // in it.
        var damage = isLuckyShot ? data.CurrentHitPoints : Scaled(amount, sourceType);
        data.CurrentHitPoints = MathF.Max(0, data.CurrentHitPoints - damage);
        enemy.Signals.OnDamageReceived.Dispatch(new ApplyDamageModel(damage, position, sourceType));

        if (data.CanFollowPlayer)
            Manager.DefenceEnemyAttackedSignal.Dispatch(enemy, sourceType);
        if (enemy.IsBoss)
            Manager.BossDamagedSignal.Dispatch(damage);
        // Tested on each hit, so one on an enemy already at zero dispatches OnDeath again;
        // BaseEnemyDeath ignores repeats through its own flag.
        if (data.CurrentHitPoints <= float.Epsilon)
            enemy.Signals.OnDeath.Dispatch(sourceType);
    }

    public IEnumerator<Wait> ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType)
    {
        // Each tick deals the full amount, the first without a wait: a duration of 1 hits with 1,
        // 0.7, 0.4 and 0.1 seconds remaining, and zero never hits.
        for (var remaining = duration; remaining > 0; remaining -= ContinuousTickSeconds)
        {
            ApplyDamage(amount, position, sourceType, isLuckyShot: false);
            yield return Wait.Seconds(ContinuousTickSeconds);
        }
    }

    private static float Scaled(float amount, DamageSourceType sourceType)
    {
        var damage = amount * GetDamageMultiplier(sourceType);
        // The trait is given damage that the power-up has already multiplied: 10 at a multiplier
        // of 1.5 goes in as 15.
        return sourceType == DamageSourceType.Tower
            ? Manager.TraitsManager.GetSettingsOfActiveTraitsByType<DamageIncreaserAccountTrait>(damage)
            : damage;
    }

    private static float GetDamageMultiplier(DamageSourceType sourceType) => sourceType switch
    {
        DamageSourceType.Player => Manager.PowerUpsManager.GetPowerUpAmount(PowerUpType.PlayerDamage),
        DamageSourceType.Tower => Manager.PowerUpsManager.GetPowerUpAmount(PowerUpType.TurretDamage),
        _ => 1,
    };
}
