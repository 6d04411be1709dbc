namespace Quorvex.Game.Inventory.Screens;

/// <summary>A place for one equipped item of a kind. A locked slot shows the state after whose win it opens.</summary>
public sealed class InventoryEquipmentSlot : Component
{
    public InventoryItemType itemType;

    /// <summary>For weapons, the position in the list of equipped weapons.</summary>
    public int slotIndex;

    public required Node itemHolder;
    public required Node lockedObject;

    /// <summary>The faint symbol of what goes in the slot. A locked slot hides it, so that its cover shows the padlock alone.</summary>
    public Node? unlockedObject;
    public required LocalizedLabel lockedText;
    public required Node highlight;

    public InventoryItem? currentItem;

    public bool IsLocked { get; private set; }

    /// <summary>Judged by the cell the slot holds, not by its holder's children: a carried cell has left the holder but not the slot.</summary>
    public bool IsEmpty => currentItem is null;

    public void SetLockedState(bool locked, int unlockLevel)
    {
        IsLocked = locked;
        lockedObject.SetActive(locked);
        unlockedObject?.SetActive(!locked);
        lockedText.SetParameters(unlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void SetItem(InventoryItem item, bool immediate)
    {
        currentItem = item;
        item.SetNewSlot(itemHolder, immediate);
    }

    public bool ItemCanBePlaced(InventoryItemType type) => type == itemType && !IsLocked;

    public void SetReplacementAnim(bool on) => highlight.SetActive(on && !IsLocked);
}
