/*
 * Lists the effects for which FxPool.Init builds DefaultFxPools, one pool per value with room for
 * 15 idle effects. Because Init walks the enum itself, a new member gets its pool without further
 * code, but it also needs a description to have a template path. Member names and template names
 * are independent, and several differ, so a path cannot be derived from a name.
 */
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Quorvex.Game.Services.Effects;

/// <summary>The effects that are reused; each description is the path of its template.</summary>
public enum PooledFxType
{
    [Description("Prefabs/Fx/EarnCoinFx")]
    EarnCoinFx = 0,

    [Description("Prefabs/Fx/EnemyDamageFx")]
    EnemyDamageFx = 1,

    /// <summary>
    /// The template's name ends in New while the member's does not.
    /// </summary>
    [Description("Prefabs/Fx/EnemyBurnFxNew")]
    EnemyBurnFx = 2,

    [Description("Prefabs/Fx/EnemyPoisonFx")]
    EnemyPoisonFx = 3,

    /// <summary>
    /// The template has an unrelated name, so a search for the member's name does not lead to it.
    /// </summary>
    [Description("Prefabs/Fx/FreezeCloud")]
    EnemySlowingFx = 4,

    [Description("Prefabs/Fx/SplashExplosionFx")]
    SplashExplosionFx = 5,

    [Description("Prefabs/Fx/EnemyHitExplosionFx")]
    EnemyHitExplosionFx = 6,

    [Description("Prefabs/Fx/SplashExplosionSmallFx")]
    SplashExplosionSmallFx = 7,

    [Description("Prefabs/Fx/AcidExplosionFx")]
    AcidExplosionFx = 8,

    [Description("Prefabs/Fx/FireExplosionFx")]
    FireExplosionFx = 9,

    [Description("Prefabs/Fx/FrostExplosionFx")]
    FrostExplosionFx = 10,

    [Description("Prefabs/Fx/ExplosionSmallFx")]
    ExplosionSmallFx = 11,

    [Description("Prefabs/Fx/DetectionFx")]
    DetectionFx = 12,

    [Description("Prefabs/Fx/AccelerationFx")]
    AccelerationFx = 13,

    [Description("Prefabs/Fx/TechniqueDamageFx")]
    TechniqueDamageFx = 14,

    [Description("Prefabs/Fx/TowerUpgradeFx")]
    TowerUpgradeFx = 15,

    [Description("Prefabs/Fx/TowerDestroyFx")]
    TowerDestroyFx = 16,

    [Description("Prefabs/Fx/InstantKillFx")]
    InstantKillFx = 17,

    [Description("Prefabs/Fx/PlayerLevelUpFx")]
    PlayerLevelUpFx = 18,

    [Description("Prefabs/Fx/CampUpgradeFx")]
    CampUpgradeFx = 19,

    [Description("Prefabs/Fx/CampHealFx")]
    CampHealFx = 20,

    /// <summary>
    /// The only path here with a further folder below Fx.
    /// </summary>
    [Description("Prefabs/Fx/SpawnFx/PlayerSpawnFx")]
    PlayerSpawnFx = 21,

    /// <summary>
    /// The path ends in FX, the member in Fx; keep the difference where lookups are case-sensitive.
    /// </summary>
    [Description("Prefabs/Fx/PowerUpFX")]
    PowerUpFx = 22,

    [Description("Prefabs/Fx/CriticalShotFx")]
    CriticalShotFx = 23,

    [Description("Prefabs/Fx/PlayerDamageFx")]
    PlayerDamageFx = 24,

    [Description("Prefabs/Fx/StunnedFx")]
    StunnedFx = 25,

    [Description("Prefabs/Fx/CriticalShotTextFx")]
    CriticalShotTextFx = 26,

    /// <summary>
    /// The template with the OLD ending is the one this value uses.
    /// </summary>
    [Description("Prefabs/Fx/LuckyShotFxOLD")]
    LuckyShotFx = 27,

    [Description("Prefabs/Fx/DoubleShotTextFx")]
    DoubleShotTextFx = 28,

    [Description("Prefabs/Fx/InstantReloadTextFx")]
    InstantReloadTextFx = 29,
}
