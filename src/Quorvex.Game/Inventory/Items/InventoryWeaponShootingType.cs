namespace Quorvex.Game.Inventory.Items;

/// <summary>How a weapon delivers its shots.</summary>
public enum InventoryWeaponShootingType
{
    Auto,
    SemiAuto,
    Spread,
}
