namespace Quorvex.Game.Inventory.Screens;

/// <summary>The slots of the inventory page: four weapons and one of each kind of equipment.</summary>
public sealed class InventoryEquipmentHandler : Component
{
    public required List<InventoryEquipmentSlot> slots;

    /// <summary>Shown for a while when the only equipped weapon would be taken off.</summary>
    public required UiGroup onlyWeaponNotif;

    private const float OnlyWeaponSeconds = 3;

    private InventoryManager inventoryManager = null!;
    private SoundsManager soundsManager = null!;
    private RemoteConfigOptions config = null!;
    private UpdateInventoryItemsOrderSignl updateOrder = null!;
    private UpdateTotalPowerSignal updateTotalPower = null!;
    private InventoryItem? replacementItem;
    private Sequence? onlyWeaponSequence;

    public bool ReplacementInProgress { get; private set; }

    public void SetUpReferences(InventoryManager inventory, SoundsManager sounds, RemoteConfigOptions options,
        UpdateInventoryItemsOrderSignl order, UpdateTotalPowerSignal power) =>
        (inventoryManager, soundsManager, config, updateOrder, updateTotalPower) = (inventory, sounds, options, order, power);

    /// <summary>A slot is locked while its unlock state is ahead of the current one.</summary>
    public void SetLockedSlots(int currentLevel)
    {
        foreach (var slot in slots)
        {
            var level = GetUnlockLevel(slot);
            slot.SetLockedState(currentLevel < level, level);
        }
    }

    public int GetUnlockLevel(InventoryEquipmentSlot slot) => slot.itemType == InventoryItemType.Weapon
        ? slot.slotIndex switch
        {
            1 => config.WeaponSlot2UnlockLevel,
            2 => config.WeaponSlot3UnlockLevel,
            3 => config.WeaponSlot4UnlockLevel,
            _ => 0,
        }
        : inventoryManager.GetSlotUnlockLevel(slot.itemType);

    /// <summary>With reset, the cells in the slots are destroyed first; each cell then takes the first open, empty slot of its kind.</summary>
    public void SetUpEquippedItems(List<InventoryItem> cells, bool reset)
    {
        if (reset)
        {
            foreach (var slot in slots.Where(slot => slot.currentItem is not null))
            {
                slot.currentItem!.Node.SetParent(null, keepWorldPose: false);
                slot.currentItem.Node.Destroy();
                slot.currentItem = null;
            }
        }

        foreach (var cell in cells)
            FreeSlotFor(cell)?.SetItem(cell, true);
    }

    public List<InventoryItem> GetEquippedItems() => [.. slots.Select(slot => slot.currentItem).OfType<InventoryItem>()];

    public void InitAnim() => onlyWeaponNotif.Alpha = 0;

    /// <summary>The equip button of the item's popup: takes an equipped item off, or puts one on.</summary>
    public void ChangeEquippedStatusForItem(InventoryItem cell)
    {
        if (!cell.IsInSlot)
        {
            EquipItemFromInfoPanel(cell);
            soundsManager.PlayByType(SoundType.Equip);
            return;
        }

        RemoveItemFromSlot(cell);
        Select(cell.ItemInfo, false, -1);
        updateOrder.Dispatch();
        soundsManager.PlayByType(SoundType.Unequip);
        updateTotalPower.Dispatch();
        cell.UpdateSelectedWeapon.Dispatch("");
    }

    /// <summary>A tap on an equipped cell of the kind being replaced puts the waiting item in its place.</summary>
    public void EndReplacement(InventoryItem tapped)
    {
        if (replacementItem is null || !tapped.IsInSlot || tapped.ItemInfo.Type != replacementItem.ItemInfo.Type)
            return;

        var slot = slots.First(slot => slot.currentItem == tapped);
        var incoming = replacementItem;
        ReplaceItem(incoming, slot);
        StopReplacement();
    }

    /// <summary>Cancels a pending replacement when the page is left.</summary>
    public void ResetEquiping()
    {
        if (replacementItem is null)
            return;

        replacementItem.RemoveFromSlot();
        StopReplacement();
    }

    public void PlayOnlyWeaponNotification()
    {
        onlyWeaponSequence?.Kill();
        onlyWeaponNotif.Alpha = 1;
        onlyWeaponSequence = new Sequence().Unscaled().Wait(OnlyWeaponSeconds).Then(onlyWeaponNotif.TweenAlpha(0, 0.3f));
    }

    private void EquipItemFromInfoPanel(InventoryItem cell)
    {
        if (FreeSlotFor(cell) is not { } slot)
        {
            StartReplacement(cell);
            return;
        }

        slot.SetItem(cell, false);
        Select(cell.ItemInfo, true, slot.slotIndex);
        updateTotalPower.Dispatch();
    }

    private void StartReplacement(InventoryItem cell)
    {
        replacementItem = cell;
        ReplacementInProgress = true;
        SetReplacementAnim(cell.ItemInfo.Type, true);
    }

    private void StopReplacement()
    {
        SetReplacementAnim(replacementItem!.ItemInfo.Type, false);
        replacementItem = null;
        ReplacementInProgress = false;
    }

    private void ReplaceItem(InventoryItem cell, InventoryEquipmentSlot slot)
    {
        var old = slot.currentItem!;
        Select(old.ItemInfo, false, -1);
        Select(cell.ItemInfo, true, slot.slotIndex);
        RemoveItemFromSlot(old);
        slot.SetItem(cell, false);
        inventoryManager.NeedToRecreateWeapons = true;
        updateOrder.Dispatch();
        updateTotalPower.Dispatch();
    }

    private void RemoveItemFromSlot(InventoryItem cell)
    {
        if (slots.Find(slot => slot.currentItem == cell) is { } slot)
            slot.currentItem = null;

        cell.RemoveFromSlot();
        inventoryManager.NeedToRecreateWeapons = true;
    }

    /// <summary>Drones are selected and unselected like other equipment, so that the slots and the save agree.</summary>
    private void Select(InventorySavedItemInfo record, bool selected, int index)
    {
        if (record.Type == InventoryItemType.Weapon)
        {
            inventoryManager.SetWeaponItemSelected(record, selected, index);
            inventoryManager.NeedToRecreateWeapons = true;
        }
        else
        {
            inventoryManager.SetEquipmentItemSelected(record, selected);
        }
    }

    private InventoryEquipmentSlot? FreeSlotFor(InventoryItem cell) =>
        slots.Find(slot => slot.itemType == cell.ItemInfo.Type && slot.IsEmpty && !slot.IsLocked);

    private void SetReplacementAnim(InventoryItemType type, bool on)
    {
        foreach (var slot in slots.Where(slot => slot.itemType == type))
            slot.SetReplacementAnim(on);
    }
}
