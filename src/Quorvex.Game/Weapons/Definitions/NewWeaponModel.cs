namespace Quorvex.Game.Weapons.Definitions;

/// <summary>What the new-weapon popup presents, and the won state whose flow waits for it to close, if any.</summary>
public sealed class NewWeaponModel
{
    public required WeaponInfo WeaponInfo;
    public IEnemyState? WinState;
}
