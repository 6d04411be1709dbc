/*
 * Names the throwable kinds; ThrowingWeaponsPool makes a pool for each value listed here, but
 * loads a template only when that pool has to create an item.
 */
using System.ComponentModel;

namespace Quorvex.Game.Weapons.Bullets;

/// <summary>What enemies throw; each description is its template's path.</summary>
public enum ThrowingWeaponType
{
    [Description("Prefabs/ThrowingWeapons/Grenade")] Grenade = 0,
    [Description("Prefabs/ThrowingWeapons/ShellsAfterExplosion")] ShellsAfterExplosion = 1,
    [Description("Prefabs/ThrowingWeapons/GrenadeWithShellsBullet")] GrenadeWithShellsBullet = 2,
    [Description("Prefabs/ThrowingWeapons/RocketBullet")] RocketBullet = 130,
}
