namespace Quorvex.Game.Debug.Commands;

/// <summary>The kind of item that the debug panel makes. Anything but a weapon is made as equipment.</summary>
public enum DebugInventoryItemType
{
    Weapon = 0,
    Equipment = 1,
    Drone = 2,
}
