namespace Quorvex.Game.Inventory.Items;

/// <summary>The rows in which the inventory screens show an item's stats.</summary>
public enum InventoryStatsItemType
{
    Damage,
    Range,
    Reload,
    ShootingSpeed,
    Ammo,
    CritChance,
    CritDamage,
    Health,
    HealthRecovery,
    PlayerSpeed,
}
