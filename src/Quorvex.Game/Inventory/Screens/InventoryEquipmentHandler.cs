namespace Quorvex.Game.Inventory.Screens;

/// <summary>The slots of the inventory page: four weapons and one of each kind of equipment.</summary>
public sealed class InventoryEquipmentHandler : Component
{
    public required List<InventoryEquipmentSlot> slots;

    /// <summary>Shown for a while when the only equipped weapon would be taken off.</summary>
    public required NotificationAnim onlyWeaponNotif;

    /// <summary>How near a drop must come to a slot, for a screen whose width and height add up to 732 pixels.</summary>
    public float distanceToAllowReplace = 30;

    private const float ReferenceScreenSpan = 732;

    private InventoryManager inventoryManager = null!;
    private SoundsManager soundsManager = null!;
    private RemoteConfigOptions config = null!;
    private UpdateInventoryItemsOrderSignl updateOrder = null!;
    private UpdateTotalPowerSignal updateTotalPower = null!;
    private UpgradesManager upgradesManager = null!;
    private DataManager dataManager = null!;
    private InventoryItem? replacementItem;

    public bool ReplacementInProgress { get; private set; }

    /// <summary>An equipped cell was dragged off the slots: the page may show the cell's kind first.</summary>
    public Signal<InventoryItemType> CheckIfPageMustBeChangedSignal { get; } = new();

    /// <summary>The greatest distance, in screen pixels, from a slot's centre at which a drop reaches it.</summary>
    public static float DropReach(float distance) => distance * (App.ScreenSize.X + App.ScreenSize.Y) / ReferenceScreenSpan;

    public void SetUpReferences(InventoryManager inventory, SoundsManager sounds, RemoteConfigOptions options,
        UpdateInventoryItemsOrderSignl order, UpdateTotalPowerSignal power) =>
        (inventoryManager, soundsManager, config, updateOrder, updateTotalPower) = (inventory, sounds, options, order, power);

    /// <summary>What a drop needs besides: the marks of a dropped cell, and whether the player has learnt to take weapons off.</summary>
    public void SetUpDropReferences(UpgradesManager upgrades, DataManager data) => (upgradesManager, dataManager) = (upgrades, data);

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

    public void InitAnim() => onlyWeaponNotif.InitAnim();

    /// <summary>A cell is held: the open slots of its kind light up.</summary>
    public void OnDragStarted(InventoryItemType type)
    {
        SetReplacementAnim(type, true);
        HapticManager.Instance.Vibrate(HapticPatterns.PresetType.OnStartDragging);
    }

    /// <summary>A held cell was let go at this screen point: onto a slot, back to the grid, or off its slot.</summary>
    public void TryEquipItem(InventoryItem cell, Vector2 dropPosition)
    {
        var wasInSlot = cell.IsInSlot;
        SetReplacementAnim(cell.ItemInfo.Type, false);
        var reach = DropReach(distanceToAllowReplace);
        var target = slots.Find(slot => slot.ItemCanBePlaced(cell.ItemInfo.Type) &&
            Vector3.Distance(slot.Node.Position, new Vector3(dropPosition, 0)) < reach);
        if (target is not null)
            DropOnto(cell, target);
        else if (!wasInSlot)
            inventoryManager.NeedToRecreateWeapons = true;
        else if (cell.ItemInfo.Type == InventoryItemType.Weapon && IsOnlyWeapon(cell))
            PlayOnlyWeaponNotification();
        else if (dataManager.IsDone(TutorialType.WeaponPanel))
            UnequipItem(cell);
    }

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

        replacementItem.ReturnHome();
        replacementItem.ForceHideOverlay();
        StopReplacement();
    }

    public void PlayOnlyWeaponNotification() => onlyWeaponNotif.PlayAnim();

    protected override void OnDestroyed() => onlyWeaponNotif.KillSequence();

    private void DropOnto(InventoryItem cell, InventoryEquipmentSlot target)
    {
        // Let go on its own slot: nothing moves.
        if (target.currentItem == cell)
            return;

        if (target.IsEmpty)
            SetItem(cell, target);
        else if (cell.IsInSlot)
            SwapItems(cell, target);
        else
            ReplaceItem(cell, target);

        cell.ItemInfo.IsNew = false;
        cell.SetUpgradeAndNewMarks(upgradesManager.CanUpgradeItem(cell.ItemInfo));
        HapticManager.Instance.Vibrate(HapticPatterns.PresetType.OnItemEquipped);
        inventoryManager.NeedToRecreateWeapons = true;
    }

    private void SetItem(InventoryItem cell, InventoryEquipmentSlot slot)
    {
        if (slots.Find(other => other.currentItem == cell) is { } previous)
        {
            previous.currentItem = null;
            Select(cell.ItemInfo, false, -1);
        }

        slot.SetItem(cell, true);
        Select(cell.ItemInfo, true, slot.slotIndex);
        updateTotalPower.Dispatch();
        updateOrder.Dispatch();
    }

    /// <summary>An equipped cell dropped on a taken slot of its kind: the two trade places.</summary>
    private void SwapItems(InventoryItem cell, InventoryEquipmentSlot target)
    {
        var other = target.currentItem!;
        var previous = slots.First(slot => slot.currentItem == cell);
        if (cell.ItemInfo.Type == InventoryItemType.Weapon)
            inventoryManager.SwapSelectedWeapons(cell.ItemInfo, other.ItemInfo);

        previous.SetItem(other, true);
        target.SetItem(cell, true);
        updateTotalPower.Dispatch();
    }

    private void UnequipItem(InventoryItem cell)
    {
        CheckIfPageMustBeChangedSignal.Dispatch(cell.ItemInfo.Type);
        RemoveItemFromSlot(cell);
        Select(cell.ItemInfo, false, -1);
        updateTotalPower.Dispatch();
        updateOrder.Dispatch();
        cell.UpdateSelectedWeapon.Dispatch("");
    }

    /// <summary>While it is carried, the cell has left its slot, so no weapon slot holds a cell of its own.</summary>
    private bool IsOnlyWeapon(InventoryItem cell) =>
        !slots.Any(slot => slot.itemType == InventoryItemType.Weapon && slot.currentItem is { } held && held != cell);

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

    /// <summary>Every slot of the kind is taken: the item waits over the dimmed page, and the page holds still, until a slot is tapped.</summary>
    private void StartReplacement(InventoryItem cell)
    {
        cell.SetUpToReplace();
        replacementItem = cell;
        ReplacementInProgress = true;
        SetReplacementAnim(cell.ItemInfo.Type, true);
        HoldPageStill(true);
    }

    private void StopReplacement()
    {
        SetReplacementAnim(replacementItem!.ItemInfo.Type, false);
        HoldPageStill(false);
        replacementItem = null;
        ReplacementInProgress = false;
    }

    /// <summary>Neither the menu's pages nor the cells move while a replacement waits.</summary>
    private static void HoldPageStill(bool still)
    {
        SwipeControllerView.Instance?.SetSliding(!still, true);
        if (SwipeAndDragController.Instance is { } dragging)
            dragging.BlockDrag = still;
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
