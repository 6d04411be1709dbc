namespace Quorvex.Game.Framework.Icons;

/// <summary>The groups of item icons. Stored by number.</summary>
public enum ImagesToSaveType
{
    Weapons = 0,
    Towers = 1,
    Drone = 2,
    Equipment = 3,
}
