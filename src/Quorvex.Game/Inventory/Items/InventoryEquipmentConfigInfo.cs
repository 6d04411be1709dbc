namespace Quorvex.Game.Inventory.Items;

/// <summary>The inventory configuration of a helmet, a vest or an accessory.</summary>
public sealed class InventoryEquipmentConfigInfo : InventoryConfigItemInfo<InventoryEquipmentLevelConfigInfo>;

/// <summary>What a piece of equipment adds to the player at one level.</summary>
public sealed class InventoryEquipmentLevelConfigInfo : InventoryItemLevelConfigInfo
{
    public float AdditionalHealth;
    public float AdditionalRecovery;
    public float AdditionalSpeed;
}
