using Newtonsoft.Json;

namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>The login rewards drawn for the player, his streaks, and when the next reward is due.</summary>
public sealed class SavedLoginBonusData
{
    public List<VariantOfLoginRewardInfo> DailyVariantOfLoginRewardInfo { get; set; } = [];
    public List<VariantOfLoginRewardInfo> WeeklyVariantOfLoginRewardInfo { get; set; } = [];
    public int DayLoginStrike { get; set; }
    public int WeekStrike { get; set; }
    public int EveryDayLoginStrike { get; set; }
    public int DaysOfGettingRewards { get; set; } = 1;
    public DateTime LastTimeOfGettingWeeklyBonus { get; set; }
    public DateTime NextTimeToGetDailyBonus { get; set; }

    [JsonIgnore]
    public int chestsInCycle => RemoteConfigOptions.Instance.ChestsLoginReward.Count;

    [JsonIgnore]
    public int daysInCycleToGetChest => RemoteConfigOptions.Instance.CycleOfDaysToGetChestLoginReward;

    /// <summary>The index of the login chest that the player is working toward.</summary>
    [JsonIgnore]
    public int CurentChestInCycle =>
        daysInCycleToGetChest == 0 || chestsInCycle == 0 ? 0 : (DaysOfGettingRewards - 1) / daysInCycleToGetChest % chestsInCycle;

    [JsonIgnore]
    public bool IsChestActive =>
        daysInCycleToGetChest == 0 ? DaysOfGettingRewards == 0 : DaysOfGettingRewards % daysInCycleToGetChest == 0;
}
