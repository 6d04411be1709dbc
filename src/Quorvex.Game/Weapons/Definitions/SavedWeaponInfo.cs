namespace Quorvex.Game.Weapons.Definitions;

/// <summary>The save's record of one unlocked weapon.</summary>
public sealed class SavedWeaponInfo
{
    public string Id = "";
    public int Level;
    public bool WasOnceSelected;
    public bool UnlockedByLevel = true;
}
