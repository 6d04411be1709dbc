/*
 * Keeps a weapon object for each equipped item with a known definition, and shows only the current
 * one. UpdateWeapons does the main work: it rebuilds the set when the inventory manager asks for
 * it, then puts the selected weapon in hand. Switching takes a detour: IsWeaponReady looks for a
 * loaded weapon, SetCurrentWeaponInSet stores its id and dispatches a signal, and the mediator
 * answers by calling UpdateWeapons. The selected id in the inventory manager links these steps.
 */
namespace Quorvex.Game.Weapons.Controllers;

/// <summary>
/// With the menu the player carries the equipped weapon items. When the current one runs dry he draws the next that is loaded,
/// while the others reload on his back.
/// </summary>
public sealed class InventoryWeaponControllerView : BaseWeaponControllerView
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;
    [Inject] private readonly ReloadableWeaponsCreatedSignal weaponsCreated = null!;
    [Inject] private readonly CurrentReloadableWeaponReadySignal currentWeaponReady = null!;
    [Inject] private readonly SwitchToNextWeaponSignal switchToNextWeapon = null!;

    public List<BaseWeapon> WeaponsSet => ReloadableWeapons;

    public override bool ServesThisMode => Config.EnableMenu;

    /// <summary>Each weapon keeps its own, so one drawn again fires as soon as its own interval has passed.</summary>
    protected override float LastShootTime
    {
        // Needs a current weapon; ProcessTryShoot checks for one before it reads or sets the time.
        get => CurrentWeapon!.LastShootTime;
        set => CurrentWeapon!.LastShootTime = value;
    }

    /// <summary>Asking also moves on from a weapon that is reloading.</summary>
    public override bool IsWeaponReady()
    {
        if (CurrentWeapon is not { IsPreparing: false, IsReloading: true })
            return base.IsWeaponReady();

        SwitchToNextLoadedWeapon(WeaponsSet.IndexOf(CurrentWeapon));
        // False even after a switch, as the newly drawn weapon still has its preparation period
        // ahead.
        return false;
    }

    public override void SetCurrentWeaponInSet(int indexInSet)
    {
        // Stored before the dispatch, because the listener reads this id to choose the weapon.
        inventoryManager.CurrentSelectedWeaponUniqueId = WeaponsSet[indexInSet].UniqueId;
        currentWeaponSet.Dispatch();
    }

    public override void UpdateWeapons(bool clearReloadStatus = false)
    {
        // Without a rebuild the same objects stay, so their magazines and reloads go on untouched
        // and clearReloadStatus has no effect.
        if (inventoryManager.NeedToRecreateWeapons)
        {
            RebuildSet(clearReloadStatus);
            inventoryManager.NeedToRecreateWeapons = false;
        }

        weaponsCreated.Dispatch();
        PrepareCurrentWeapon();
    }

    private void RebuildSet(bool clearReloadStatus)
    {
        // Read before the old weapons are discarded below. Statuses are matched by unique item id,
        // so a newly equipped item finds none and keeps the magazine it was created with.
        var statuses = clearReloadStatus
            ? []
            : WeaponsSet.ConvertAll(weapon => new InventoryWeaponReloadStatus(weapon.UniqueId, weapon.BulletsLeft, weapon.ReloadTimeLeft));
        WeaponsSet.ForEach(weapon => weapon.Discard());
        WeaponsSet.Clear();
        // Stops PrepareCurrentWeapon from touching a discarded weapon.
        CurrentWeapon = null;
        foreach (var item in dataManager.SaveInfo.SelectedInventoryWeaponInfos)
        {
            // An item without a definition is left out, so places in the set can differ from
            // places in the save.
            if (Config.Weapons.Find(info => info.Id == item.Id) is { } definition)
                WeaponsSet.Add(CreateWeaponFor(item, definition, statuses.Find(status => status.ItemUniqueId == item.UniqueId)));
            else
                Debugger.LogError($"InventoryWeaponControllerView -> No weapon info in Config with id: {item.Id}");
        }
    }

    private BaseWeapon CreateWeaponFor(InventorySavedItemInfo item, WeaponInfo definition, InventoryWeaponReloadStatus? status)
    {
        var weapon = CreateWeapon(definition);
        weapon.UniqueId = item.UniqueId;
        if (Config.EnableSemiAutoWeaponSystem && definition.IsSemiAuto())
            weapon.EnableSemiAuto(executor);

        weapon.UpdateStats(item.ItemLevel, TraitsManager.GetTraitsForItem(item.UniqueId));
        weapon.Node.SetActive(false);
        if (status is not null)
            weapon.SetBuletsCount(status.BulletsCount, status.ReloadTimeLeft);

        return weapon;
    }

    private void PrepareCurrentWeapon()
    {
        StopFlameSound();
        if (WeaponsSet.Count == 0)
            return;

        // A muzzle flash cannot find its way back to the pool from a weapon that is switched off.
        CurrentWeapon?.RemoveShootFx();
        // When the selected item is no longer in the set, the first weapon takes over, and its id
        // is written back so that the selection matches what is in hand.
        CurrentWeapon = WeaponsSet.Find(weapon => weapon.UniqueId == inventoryManager.CurrentSelectedWeaponUniqueId) ?? WeaponsSet[0];
        inventoryManager.CurrentSelectedWeaponUniqueId = CurrentWeapon.UniqueId;
        WeaponsSet.ForEach(weapon => weapon.Node.SetActive(false));
        CurrentWeapon.Node.SetActive(true);
        CurrentWeapon.StartPreparationPeriod(playerOptions.WeaponPreparationPeriod);
        animator.OnWeaponUpdate(CurrentWeapon);
        currentWeaponReady.Dispatch();
    }

    private void SwitchToNextLoadedWeapon(int currentWeaponIdx)
    {
        // Starts one place after the current weapon and wraps round: in a set of three with place
        // 2 current, it tries 0, then 1. If the others are reloading too, or there are none,
        // nothing changes and the next call tries again.
        for (var i = 1; i < WeaponsSet.Count; i++)
        {
            var place = (currentWeaponIdx + i) % WeaponsSet.Count;
            if (WeaponsSet[place].IsReloading)
                continue;

            switchToNextWeapon.Dispatch();
            SetCurrentWeaponInSet(place);
            return;
        }
    }

    /// <summary>A weapon's magazine, carried over a rebuild of the set.</summary>
    private sealed record InventoryWeaponReloadStatus(int ItemUniqueId, int BulletsCount, float ReloadTimeLeft);
}
