namespace Quorvex.Game.Weapons.Definitions;

/// <summary>The numbers a weapon level can hold.</summary>
public enum WeaponStatType
{
    Damage = 0,
    ShootingRate = 1,
    Distance = 2,
    LuckyHitChance = 3,
    ShootingRateMin = 4,
    ShootingRateMax = 5,
    BulletsAmount = 6,
    SpeedMultiplier = 7,
    Magazine = 8,
    ReloadTime = 9,
    DamageOnTick = 11,
    TimeBetweenTicks = 12,
    DamageDuration = 13,
    CritDamage = 20,
    CritChance = 21,
}

/// <summary>One number of a weapon level.</summary>
public sealed class WeaponStatInfo
{
    public WeaponStatType Type;
    public float Value;
}

/// <summary>The weight of a stat in the power rating.</summary>
public sealed class WeaponStatCoeficient
{
    public WeaponStatType WeaponStatType;
    public float Coeficient;
}

/// <summary>One level of a weapon, in either game mode.</summary>
public interface IWeaponLevelInfo
{
    List<WeaponStatInfo> WeaponStats { get; }
}

/// <summary>Reads the stats of a weapon level.</summary>
public static class WeaponLevelStats
{
    public static bool HasStat(this IWeaponLevelInfo level, WeaponStatType type) => level.WeaponStats.Exists(stat => stat.Type == type);

    public static float GetStat(this IWeaponLevelInfo level, WeaponStatType type) =>
        level.WeaponStats.Find(stat => stat.Type == type)?.Value
        ?? throw new InvalidOperationException($"The weapon level has no {type} stat.");
}
