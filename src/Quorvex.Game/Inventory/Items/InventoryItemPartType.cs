namespace Quorvex.Game.Inventory.Items;

/// <summary>The kinds of part that upgrades consume and recycling returns.</summary>
public enum InventoryItemPartType
{
    Pistol,
    Shotgun,
    Assault,
    MachineGun,
    SniperRiffle,
    Launcher,
    Unique,
    BodyEquipment,
    HeadEquipment,
    Drone,
    Accessory,
}
