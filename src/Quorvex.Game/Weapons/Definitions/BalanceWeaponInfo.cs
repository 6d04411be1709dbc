using Newtonsoft.Json;

namespace Quorvex.Game.Weapons.Definitions;

/// <summary>Prices, unlock rule and levels of a weapon in the mode without the menu.</summary>
public sealed class BalanceWeaponInfo
{
    public string Id = "";
    public int HardPrice;

    /// <summary>The player level, counted from 1, that unlocks the weapon.</summary>
    public int UnlockLevel;

    public bool UnlockAfterState;
    public int UnlockStateNum;
    public bool UpgradeWithHard;
    public List<WeaponLevelInfo> Levels = [];
}

/// <summary>The stats of one weapon level and the price of the next.</summary>
public sealed class WeaponLevelInfo : IWeaponLevelInfo
{
    public int UpradeToNextCost;
    public int UpradeToNextCostHard;
    public List<WeaponStatInfo> weaponStats = [];

    [JsonIgnore]
    public List<WeaponStatInfo> WeaponStats => weaponStats;
}
