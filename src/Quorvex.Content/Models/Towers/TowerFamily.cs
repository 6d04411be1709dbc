namespace Quorvex.Content.Models.Towers;

/// <summary>A line of towers, each of four levels.</summary>
public enum TowerFamily
{
    MachineGun,
    Cannon,
    Tesla,
    Shotgun,
    Flame,
    Freeze,
    RoundFlame,
    RoundFreeze,
}
