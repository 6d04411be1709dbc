/*
 * Names the muzzle effects that key FxPool.ShootFxPools, where each value gets a pool with room
 * for 30 idle effects. The numbers are set by hand and leave gaps, so go through them with
 * Enum.GetValues rather than by counting.
 */
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Quorvex.Game.Services.Effects;

/// <summary>The muzzle effects; each description is the path of its template.</summary>
public enum ShootFxType
{
    [Description("Prefabs/Fx/ShootFx/PlayerShoot")]
    PlayerShootFx = 0,

    [Description("Prefabs/Fx/ShootFx/CannonShootFx_1")]
    CannonShootFx_1 = 1,

    [Description("Prefabs/Fx/ShootFx/CannonShootFx_2")]
    CannonShootFx_2 = 2,

    [Description("Prefabs/Fx/ShootFx/TankShootFx")]
    TankShootFx = 5,

    [Description("Prefabs/Fx/ShootFx/SnowballGunFx")]
    SnowballGunFx = 6,

    [Description("Prefabs/Fx/ShootFx/TeslaShootFx_0")]
    TeslaShootFx_0 = 10,

    [Description("Prefabs/Fx/ShootFx/GrenadeShootFx_0")]
    GrenadeShootFx_0 = 20,

    [Description("Prefabs/Fx/ShootFx/ShotgunShootFx_0")]
    ShotgunShootFx_0 = 30,

    /// <summary>
    /// Has no description and so no template path, yet FxPool.Init makes an entry for it too, since
    /// it walks every value.
    /// </summary>
    None = 100,
}
