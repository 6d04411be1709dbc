namespace Quorvex.Game.Inventory.Items;

/// <summary>The family of a weapon, which some traits strengthen.</summary>
public enum InventoryWeaponSubtype
{
    Pistol,
    Shotgun,
    Assault,
    Heavy,
    SniperRiffle,
    Explosive,
    Unique,
}
