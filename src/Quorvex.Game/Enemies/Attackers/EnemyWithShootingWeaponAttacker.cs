/*
 * Plugs a gun into the base class's cycle of aiming, using and resting: a use is one burst, each
 * shot plays the animation, and the burst's end starts the rest.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>Infantry with a gun.</summary>
public sealed class EnemyWithShootingWeaponAttacker : EnemyWithWeaponAttacker
{
    public required EnemyShootingWeapon weapon;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        Listen(weapon.OnEndOfShooting, OnUsingWeaponEnded);
        Listen(weapon.OnEveryShoot, PlayShootAnimation);
        weapon.Init(Info.EnemyWeaponData!, Manager.SoundsManager, Manager.SpawnBulletSignal);
    }

    protected override void UseWeapon() => weapon.StartShooting();

    protected override void SetStateDamageMultiplier(float multiplier) => weapon.SetDamageMultiplier(multiplier);

    /// <summary>
    /// A stopped burst sends no OnEndOfShooting, so no rest follows it.
    /// </summary>
    protected override void StopWorkOfWeaponComponent() => weapon.Reset();
}
