/*
 * Hands a pooled grenade its managers, the request's values and the signals, then throws it. The
 * managers and signals are injected here and passed on by hand with each request.
 */
namespace Quorvex.Game.Enemies.Spawning;

/// <summary>Takes a grenade from its pool and sends it on its way.</summary>
public sealed class SpawnThrowingWeaponCommand : Command<SpawnThrowingWeaponModel>
{
    [Inject] private readonly ThrowingWeaponsPool weaponsPool = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly SpawnDamageFxSignal spawnDamageFx = null!;
    [Inject] private readonly OnPlayerApplyDamageSignal playerApplyDamage = null!;
    [Inject] private readonly ShakeCameraSignal shakeCamera = null!;

    public override void Execute(SpawnThrowingWeaponModel request)
    {
        var weapon = weaponsPool.Pools[request.WeaponPrefab].Get();
        weapon.InitManagers(commonOptions, soundsManager, weaponsPool, statsHelper);
        weapon.Init(request.DummyWeapon, request.Target, request.WeaponData, request.DamageMultiplier);
        weapon.InitSignals(spawnDamageFx, playerApplyDamage, shakeCamera);
        // The throw comes last, once the target, weapon data, damage multiplier and signals of
        // this request have been handed over.
        weapon.Throw();
    }
}
