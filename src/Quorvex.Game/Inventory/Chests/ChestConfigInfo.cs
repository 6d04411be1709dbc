namespace Quorvex.Game.Inventory.Chests;

/// <summary>A chest: its look and the slots that are rolled when it is opened.</summary>
public sealed class ChestConfigInfo
{
    public string Id = "";
    public string NameKey = "";
    public InventoryItemRarityType RarityType;
    public ChestVisualType VisualType;
    public List<ChestSlotConfigInfo> Slots = [];

    public override string ToString() => Id;
}

/// <summary>One card of a chest: a chance to appear at all, and the weighted things it may be.</summary>
public sealed class ChestSlotConfigInfo
{
    public ChestSlotContentItemType ContentType;
    public int SlotChancePercent = 100;
    public List<ChestSlotItemConfigInfo> Items = [];
}
