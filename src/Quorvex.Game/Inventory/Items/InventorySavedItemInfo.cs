namespace Quorvex.Game.Inventory.Items;

/// <summary>One owned item, as the save holds it.</summary>
public sealed class InventorySavedItemInfo
{
    /// <summary>The id of the item's configuration; several owned items may share it.</summary>
    public string Id = "";
    public int UniqueId;
    public InventoryItemType Type;
    public InventoryItemRarityType RarityType;

    /// <summary>Counted from 0, and shown from 1.</summary>
    public int ItemLevel;
    public bool IsNew;
    public bool BaseWeapon;
    public List<string> SavedNameOfItemTraits = [];
}
