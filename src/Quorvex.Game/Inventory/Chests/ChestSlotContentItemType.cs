namespace Quorvex.Game.Inventory.Chests;

/// <summary>What a chest slot holds.</summary>
public enum ChestSlotContentItemType
{
    InventoryItem,
    InventoryItemPart,
    Currency,
}
