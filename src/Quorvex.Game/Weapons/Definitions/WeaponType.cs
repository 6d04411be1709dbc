/*
 * Numbers the weapon models and ties each to a template path through its Description attribute.
 * The member names matter as well, because WeaponInfo builds the preview path from them.
 */
using System.ComponentModel;

namespace Quorvex.Game.Weapons.Definitions;

/// <summary>The weapon models; each description is its template's path.</summary>
public enum WeaponType
{
    /// <summary>
    /// Being 0, this is also the type of a WeaponInfo whose data sets none.
    /// </summary>
    [Description("Prefabs/Weapons/Assault_lowpoly")] Assault = 0,
    [Description("Prefabs/Weapons/GrenadeGun_lowpoly")] GrenadeGun = 1,
    [Description("Prefabs/Weapons/Shotgun_lowpoly")] Shotgun = 2,
    [Description("Prefabs/Weapons/Pistol_lowpoly")] Pistol = 3,
    [Description("Prefabs/Weapons/MachineGun_lowpoly")] MachineGun = 4,
    [Description("Prefabs/Weapons/BMG_lowpoly")] BMG = 5,
    [Description("Prefabs/Weapons/Minigun_lowpoly")] Minigun = 6,
    [Description("Prefabs/Weapons/TeslaGun_lowpoly")] TeslaGun = 7,
    [Description("Prefabs/Weapons/Firethrower_lowpoly")] Firethrower = 8,
    [Description("Prefabs/Weapons/AssaultGold_lowpoly")] AssaultGold = 9,
    [Description("Prefabs/Weapons/MAC10_lowpoly")] MAC10 = 10,
    [Description("Prefabs/Weapons/AKS74U_lowpoly")] AKS74U = 11,
    [Description("Prefabs/Weapons/AA12_lowpoly")] AA12 = 12,
    [Description("Prefabs/Weapons/M14DMR_lowpoly")] M14DMR = 13,
    [Description("Prefabs/Weapons/Crossbow_lowpoly")] Crossbow = 14,
    [Description("Prefabs/Weapons/Freezegun_lowpoly")] Freezegun = 15,
    [Description("Prefabs/Weapons/Railgun_lowpoly")] Railgun = 16,
    [Description("Prefabs/Weapons/SnowballGun_lowpoly")] SnowballGun = 17,
    /// <summary>
    /// The values run without a gap from 0 to 17 and then jump to 100, so a value cannot serve as
    /// an index into a list with one entry per member.
    /// </summary>
    [Description("Prefabs/Weapons/RocketLauncher_lowpoly")] RocketLauncher = 100,
}
