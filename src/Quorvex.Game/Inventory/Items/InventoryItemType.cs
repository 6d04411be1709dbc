namespace Quorvex.Game.Inventory.Items;

/// <summary>The kind of an item. Everything but a weapon is equipment.</summary>
public enum InventoryItemType
{
    Weapon,
    Drone,
    Accessory,
    BodyEquipment,
    HeadEquipment,
}
