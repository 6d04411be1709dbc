namespace Quorvex.Game.Inventory.Items;

/// <summary>The rarity of an item or a chest, lowest first.</summary>
public enum InventoryItemRarityType
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
