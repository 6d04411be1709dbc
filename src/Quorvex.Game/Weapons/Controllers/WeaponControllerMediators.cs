namespace Quorvex.Game.Weapons.Controllers;

/// <summary>Has the controller of the current mode rebuild its weapons whenever the selection or the stats change.</summary>
public abstract class BaseWeaponControllerMediator<TView> : BaseMediator<TView>
    where TView : BaseWeaponControllerView
{
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly OnPlayerDeadSignal playerDead = null!;

    protected sealed override void OnRegister()
    {
        if (!View.ServesThisMode)
            return;

        Listen(currentWeaponSet, () => View.UpdateWeapons());
        Listen(weaponStatsUpdated, clearReloadStatus => View.UpdateWeapons(clearReloadStatus));

        // The dead soldier's frame stops, so nothing else would end the roar of a flame weapon.
        Listen(playerDead, View.ResetFiring);
        OnServing();
        View.UpdateWeapons();
    }

    protected abstract void OnServing();
}

/// <summary>Also moves the single weapon to a new skin.</summary>
public sealed class WeaponControllerMediator : BaseWeaponControllerMediator<WeaponControllerView>
{
    [Inject] private readonly ChangeSkinSignal changeSkin = null!;

    protected override void OnServing() => Listen(changeSkin, View.OnChangeSkin);
}

/// <summary>Also lets every reload of the set roll the shields that reloading grants.</summary>
public sealed class InventoryWeaponControllerMediator : BaseWeaponControllerMediator<InventoryWeaponControllerView>
{
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly WeaponReloadSignal weaponReload = null!;
    [Inject] private readonly TryApplyPlayerShieldTraitSignal tryApplyShield = null!;

    protected override void OnServing()
    {
        Listen(weaponReload, () =>
            tryApplyShield.Dispatch(new TryApplyPlayerShieldTraitModel { SourceTraitType = typeof(ShieldOnReloadTrait) }));
        weaponsManager.RemoveUnavailableReloadableWeapons();
    }
}
