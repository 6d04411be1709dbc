namespace Quorvex.Game.Inventory.Items;

/// <summary>A category of the inventory.</summary>
public enum InventoryPage
{
    None,
    Weapons,
    Equipment,
    Parts,
}
