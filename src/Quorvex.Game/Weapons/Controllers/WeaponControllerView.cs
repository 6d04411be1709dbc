namespace Quorvex.Game.Weapons.Controllers;

/// <summary>Without the menu the player carries one weapon, the one selected in the save, and it never reloads.</summary>
public sealed class WeaponControllerView : BaseWeaponControllerView
{
    public required SkinChanger skinChanger;

    [Inject] private readonly WeaponsManager weaponsManager = null!;

    public override bool ServesThisMode => !Config.EnableMenu;

    /// <summary>Kept here rather than on the weapon, so that changing weapons does not skip the wait.</summary>
    protected override float LastShootTime { get; set; }

    public override void SetCurrentWeaponInSet(int indexInSet) => weaponsManager.SetCurrentReloadableWeaponWithUnlock(indexInSet);

    public override void UpdateWeapons(bool clearReloadStatus = false)
    {
        var info = weaponsManager.SelectedWeapon;
        if (CurrentWeapon?.Info.Id != info.Id)
        {
            DiscardWeapon();
            CurrentWeapon = CreateWeapon(info);
        }

        CurrentWeapon!.UpdateStats(weaponsManager.GetUnlockedWeaponLevel(info.Id), TraitsManager.GetDefaultWeaponBaseTraits(info.Id));
        animator.OnWeaponUpdate(CurrentWeapon);
    }

    public void OnChangeSkin()
    {
        weaponParentTransforms[^1] = skinChanger.GetNewHolder(SkinChanger.HolderType.Weapon) ?? playerBody;
        DiscardWeapon();
        UpdateWeapons();
        if (skinChanger.GetSizeOverride() is var size and not 0)
            CurrentWeapon!.Node.LocalScale *= size;
    }

    private void DiscardWeapon()
    {
        StopFlameSound();
        CurrentWeapon?.Discard();
        CurrentWeapon = null;
    }
}
