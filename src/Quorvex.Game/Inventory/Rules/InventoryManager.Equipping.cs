namespace Quorvex.Game.Inventory.Rules;

public sealed partial class InventoryManager
{
    public int CountOfEquippedItemsWithoutDrone =>
        Save.SelectedInventoryEquipmentInfos.Count(item => item.Type != InventoryItemType.Drone) + Save.SelectedInventoryWeaponInfos.Count;

    public bool IsEquipped(InventorySavedItemInfo item) => Equipped(item).Contains(item);

    /// <summary>Equips at a slot index (at the end when it is out of range) or unequips. The caller checks that a slot is open.</summary>
    public void SetWeaponItemSelected(InventorySavedItemInfo item, bool isSelected, int selectionIndex)
    {
        Move(item, isSelected, selectionIndex);
        SetFirstWeaponAsSelected();
        dataManager.CheckAndSaveToFile(false);
        if (isSelected)
            onItemEquipped.Dispatch(item);

        onInventoryUpdated.Dispatch();
    }

    public void SetEquipmentItemSelected(InventorySavedItemInfo item, bool isSelected)
    {
        Move(item, isSelected, -1);
        dataManager.CheckAndSaveToFile(false);
        if (isSelected)
            onItemEquipped.Dispatch(item);
    }

    public void SetFirstWeaponAsSelected()
    {
        if (Save.SelectedInventoryWeaponInfos is [var first, ..])
            CurrentSelectedWeaponUniqueId = first.UniqueId;
    }

    public void SwapSelectedWeapons(InventorySavedItemInfo first, InventorySavedItemInfo second)
    {
        var weapons = Save.SelectedInventoryWeaponInfos;
        var (firstIndex, secondIndex) = (weapons.IndexOf(first), weapons.IndexOf(second));
        (weapons[firstIndex], weapons[secondIndex]) = (second, first);
        SetFirstWeaponAsSelected();
        dataManager.CheckAndSaveToFile(false);
    }

    /// <summary>Puts a new weapon into a free slot, where new items equip themselves.</summary>
    public void ForceEquipWeapon(InventorySavedItemInfo weapon)
    {
        if (!config.NewEquipTutor || Save.SelectedInventoryWeaponInfos.Count >= weaponsManager.GetUnlockedSlotsCount())
            return;

        SetWeaponItemSelected(weapon, true, -1);
        NeedToRecreateWeapons = true;
        currentWeaponSet.Dispatch();
    }

    /// <summary>Whether the slot of this kind is open and empty, and the player holds exactly one item for it.</summary>
    public bool HasFirstUsedFreeEquipmentSlot(InventoryItemType itemType) =>
        statesManager.CurrentEnemyStateNum >= GetSlotUnlockLevel(itemType)
        && !Save.SelectedInventoryEquipmentInfos.Exists(item => item.Type == itemType)
        && Save.SavedInventoryEquipmentInfos.Count(item => item.Type == itemType) == 1;

    /// <summary>The state number from which the equipment slot of a kind is open.</summary>
    public int GetSlotUnlockLevel(InventoryItemType itemType) => itemType switch
    {
        InventoryItemType.Drone => config.DroneSlotUnlockLevel,
        InventoryItemType.Accessory => config.AccessorySlotUnlockLevel,
        InventoryItemType.BodyEquipment => config.BodySlotUnlockLevel,
        InventoryItemType.HeadEquipment => config.HeadSlotUnlockLevel,
        _ => -1,
    };

    private void Move(InventorySavedItemInfo item, bool equip, int index)
    {
        item.IsNew = false;
        var (from, to) = equip ? (Unequipped(Save, item), Equipped(item)) : (Equipped(item), Unequipped(Save, item));

        // An item sent where it already is, as an equip pressed for one already equipped, moves within its list: no list
        // may hold it twice.
        from.Remove(item);
        to.Remove(item);
        to.Insert(equip && index >= 0 && index < to.Count ? index : to.Count, item);
    }
}
