namespace Quorvex.Game.Inventory.Items;

/// <summary>One step of a page's capacity and its price in hard currency. The first step is the base capacity.</summary>
public sealed class InventoryCapacityInfo
{
    public int increment;
    public int incrementPrice;
}
