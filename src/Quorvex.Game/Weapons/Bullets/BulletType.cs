/*
 * Gives each bullet a fixed number, with its template's path attached as an attribute that can be
 * read by reflection. The numbers are written out, so members can be moved or inserted without
 * changing the others, but a number already stored somewhere must keep its meaning. Each path ends
 * in the member's own name, so a rename touches the balance id and the path together.
 */
using System.ComponentModel;

namespace Quorvex.Game.Weapons.Bullets;

/// <summary>The bullets. A name is also the id of the balance record, and each description is the template's path.</summary>
public enum BulletType
{
    /// <summary>
    /// The lowest number, so an unset field, which holds 0, matches no bullet.
    /// </summary>
    [Description("Prefabs/Bullets/DefaultBullet")] DefaultBullet = 50,
    [Description("Prefabs/Bullets/CannonBullet_1")] CannonBullet_1 = 51,
    [Description("Prefabs/Bullets/CannonBullet_2")] CannonBullet_2 = 52,
    [Description("Prefabs/Bullets/CannonBullet_3")] CannonBullet_3 = 53,
    [Description("Prefabs/Bullets/DefaultBullet_Big")] DefaultBullet_Big = 54,
    [Description("Prefabs/Bullets/TeslaBullet_0")] TeslaBullet_0 = 60,
    [Description("Prefabs/Bullets/TeslaBullet_1")] TeslaBullet_1 = 61,
    [Description("Prefabs/Bullets/TeslaBullet_2")] TeslaBullet_2 = 62,
    [Description("Prefabs/Bullets/TeslaBullet_3")] TeslaBullet_3 = 63,
    [Description("Prefabs/Bullets/GrenadeBullet_0")] GrenadeBullet_0 = 70,
    [Description("Prefabs/Bullets/ShotgunBullet_0")] ShotgunBullet_0 = 80,
    [Description("Prefabs/Bullets/PlaneBomb_0")] PlaneBomb_0 = 90,
    [Description("Prefabs/Bullets/MinigunBullet_0")] MinigunBullet_0 = 100,
    [Description("Prefabs/Bullets/MachineGunBullet_1")] MachineGunBullet_1 = 101,
    [Description("Prefabs/Bullets/MachineGunBullet_2")] MachineGunBullet_2 = 102,
    [Description("Prefabs/Bullets/MachineGunBullet_3")] MachineGunBullet_3 = 103,
    /// <summary>
    /// Spelled with a capital G, unlike ShotgunBullet_0, which matters wherever the name is
    /// compared or parsed by exact case.
    /// </summary>
    [Description("Prefabs/Bullets/ShotGunBullet_1")] ShotGunBullet_1 = 104,
    [Description("Prefabs/Bullets/ShotGunBullet_2")] ShotGunBullet_2 = 105,
    [Description("Prefabs/Bullets/ShotGunBullet_3")] ShotGunBullet_3 = 106,
    [Description("Prefabs/Bullets/TankBullet")] TankBullet = 107,
    [Description("Prefabs/Bullets/MLRSBullet")] MLRSBullet = 108,
    [Description("Prefabs/Bullets/CarlBullet")] CarlBullet = 109,
    [Description("Prefabs/Bullets/EnemyBullet_0")] EnemyBullet_0 = 110,
    /// <summary>
    /// Numbered apart from the other Tesla bullets at 60 to 63, so a range check on those numbers
    /// would miss it.
    /// </summary>
    [Description("Prefabs/Bullets/TeslaBullet_eiffel")] TeslaBullet_eiffel = 111,
    [Description("Prefabs/Bullets/ArrowBullet")] ArrowBullet = 112,
    [Description("Prefabs/Bullets/RailgunBullet")] RailgunBullet = 113,
    [Description("Prefabs/Bullets/SnowballGunBullet")] SnowballGunBullet = 114,
    [Description("Prefabs/Bullets/RocketBullet")] RocketBullet = 130,
    /// <summary>
    /// The numbers jump here from 130 to 300 and then run on without a gap to 305.
    /// </summary>
    [Description("Prefabs/Bullets/EnemyPistolBullet")] EnemyPistolBullet = 300,
    [Description("Prefabs/Bullets/EnemyShotgunBullet")] EnemyShotgunBullet = 301,
    [Description("Prefabs/Bullets/EnemyMinigunBullet")] EnemyMinigunBullet = 302,
    [Description("Prefabs/Bullets/LandmarkTankBullet")] LandmarkTankBullet = 303,
    [Description("Prefabs/Bullets/AA12Bullet")] AA12Bullet = 304,
    [Description("Prefabs/Bullets/ShellsAfterExplosion")] ShellsAfterExplosion = 305,
}
