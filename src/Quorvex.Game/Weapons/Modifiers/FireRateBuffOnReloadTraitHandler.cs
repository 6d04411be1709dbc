namespace Quorvex.Game.Weapons.Modifiers;

/// <summary>Speeds a weapon up for every weapon of the set that is reloading.</summary>
public sealed class FireRateBuffOnReloadTraitHandler : WeaponTraitHandler<FireRateBuffForEveryWeaponOnReloadTrait>
{
    private int lastCountOfReloadingWeapons;

    private bool IsRushing => lastCountOfReloadingWeapons > 0 && !Weapon.DoubleShotSetted;

    protected override void OnAttached()
    {
        base.OnAttached();
        Weapon.SomeWeaponReloadSignal.AddListener(OnSomeReload);
        Weapon.SomeWeaponReloadedSignal.AddListener(OnSomeReload);
        Bus.OnShootCalled.AddListener(_ => UpdateFireRate());
        Bus.OnPreparationStarted.AddListener(Announce);

        // The reload signals belong to the whole set and outlive this weapon, so its handler lets go of them with it.
        Bus.OnDestroyed.AddListener(() =>
        {
            Weapon.SomeWeaponReloadSignal.RemoveListener(OnSomeReload);
            Weapon.SomeWeaponReloadedSignal.RemoveListener(OnSomeReload);
        });
    }

    private void OnSomeReload(BaseWeapon weapon) => UpdateFireRate();

    private void UpdateFireRate()
    {
        lastCountOfReloadingWeapons = Weapon.CommonOptions.WeaponController.ReloadableWeapons.Count(weapon => weapon.IsReloading);
        if (IsRushing && Trait is not null)
            Weapon.ShootingInterval = DefaultShootingInterval / ((Trait.FireRateBuff / 100 * lastCountOfReloadingWeapons) + 1);
    }

    private void Announce()
    {
        if (IsRushing)
            Weapon.ShowOverPlayerFxSignal.Dispatch(TextEffectOverPlayerHead.FirerateIncreased);
    }
}
