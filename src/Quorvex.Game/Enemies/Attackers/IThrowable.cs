/*
 * Lets different thrown weapons be driven in the same way, with the shared managers and signals
 * handed over separately from the node, target, data and damage multiplier of a single throw.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>A pooled weapon that an enemy throws.</summary>
public interface IThrowable
{
    Node Transform { get; }

    void Init(Node dummy, Node target, EnemyWeaponData weaponData, float damageMultiplier);
    void InitManagers(CommonOptions commonOptions, SoundsManager soundsManager, ThrowingWeaponsPool weaponsPool, StatsHelper statsHelper);
    void InitSignals(SpawnDamageFxSignal spawnDamageFx, OnPlayerApplyDamageSignal playerApplyDamage, ShakeCameraSignal shakeCamera);
    void Reset();
    void Throw();
}
