namespace Quorvex.Game.Inventory.Items;

/// <summary>The inventory configuration of a drone.</summary>
public sealed class InventoryDroneConfigInfo : InventoryConfigItemInfo<InventoryDroneLevelConfigInfo>;

/// <summary>The stats of a drone at one level.</summary>
public sealed class InventoryDroneLevelConfigInfo : InventoryItemLevelConfigInfo
{
    public float DamageAmount;
    public float FireRate;
}
