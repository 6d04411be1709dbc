/*
 * Holds a weapon's configuration and its stats for each level, which WeaponStats also offers as a
 * typed list. The inherited lookup finds a level by its position in LevelConfigs, not by
 * LevelNumber, and returns null outside the list.
 */
using Newtonsoft.Json;

namespace Quorvex.Game.Inventory.Items;

/// <summary>The inventory configuration of a weapon.</summary>
public sealed class InventoryWeaponConfigInfo : InventoryConfigItemInfo<InventoryWeaponLevelConfigInfo>
{
    public InventoryWeaponSubtype WeaponSubtype;
    public InventoryWeaponShootingType ShootingType;
    public SimpleVector2 MinMaxPauseMultiplierOnShootingInterval;
    public SimpleVector2 MinMaxBulletsToPause;
    public bool SelectClosestToPlayerEnemy;

    public bool EnableSemiAuto() => ShootingType == InventoryWeaponShootingType.SemiAuto;
}

/// <summary>The stats of a weapon at one level.</summary>
public sealed class InventoryWeaponLevelConfigInfo : InventoryItemLevelConfigInfo, IWeaponLevelInfo
{
    public int WeaponStatsPower;
    public float DamageAmount;
    public float FireRate;
    public float Distance;
    public float ReloadTime;
    public float Magazine;
    public float CritChance;
    public float CritDamage;

    /// <summary>
    /// Built on the first read and then kept, so the stat fields must be filled before that: a
    /// later change to DamageAmount doesn't reach the list. Callers share one list instance. It
    /// only repeats the fields, so it stays out of the JSON.
    /// </summary>
    [JsonIgnore]
    public List<WeaponStatInfo> WeaponStats => field ??=
    [
        new() { Type = WeaponStatType.Damage, Value = DamageAmount },
        new() { Type = WeaponStatType.ShootingRate, Value = FireRate },
        new() { Type = WeaponStatType.Distance, Value = Distance },
        new() { Type = WeaponStatType.ReloadTime, Value = ReloadTime },
        new() { Type = WeaponStatType.Magazine, Value = Magazine },
        new() { Type = WeaponStatType.CritChance, Value = CritChance },
        new() { Type = WeaponStatType.CritDamage, Value = CritDamage },
    ];
}
