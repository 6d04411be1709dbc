/*
 * Presents general tuning as read-only properties over CommonConfig, whichever of preset or
 * wrapper stands behind it. Nothing here shows which values are remote; the attributes on the
 * class tell that. Values are plain stored properties, so reading one triggers no remote lookup.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>Reads general tuning that fits no other category, from a preset or from its remote wrapper.</summary>
public interface ICommonConfig
{
    int RateUsStateNum { get; }
    int PlayerCloneFirstState { get; }
    float PlayerCloneLifeTime { get; }
    float PlayerCloneButtonShowTime { get; }
    float PlayerCloneButtonHideTime { get; }
    float ManualReloadSpeedIncreasePercent { get; }
    float CampCoinRepairHpValue { get; }
    float SplashCoeficient { get; }
    List<WeaponStatCoeficient> WeaponStatCoeficients { get; }
    bool UpgradeIncrementAsPercent { get; }
    int PlayerDeathEnablingStateNum { get; }
    /// <summary>
    /// Remote in a wrapper only, as is FirstWaveDelay; an entry in the override list affects
    /// neither.
    /// </summary>
    List<float> TimeIncreasingValues { get; }
    int UpgradeTutorialShowingStateNum { get; }
    float PlayerSpeedMultiplier { get; }
    List<PowerUpType> AllowedPowerUps { get; }
    List<PowerUpShowCase> ShowCases { get; }
    List<string> EnabledWeapons { get; }
    List<LevelReviveInfo> LevelReviveInfos { get; }
    /// <summary>
    /// Only the daily table is offered; its weekly counterpart exists on CommonConfig alone.
    /// </summary>
    List<LoginRewardInfo> DailyLoginRewardInfos { get; }
    List<string> ChestsLoginReward { get; }
    int CycleOfDaysToGetChestLoginReward { get; }
    List<MultiplierForLoginRewardItems> MultiplierForLoginRewardItems { get; }
    int HourToGetLoginBonus { get; }
    int LevelToOpenDailyLoginBonus { get; }
    float FirstWaveDelay { get; }
    List<PartOfPlayersWhatCompletedLevel> PartsOfPlayersWhatCompletedLevels { get; }
    int NotificationDelayAfterDailyBonusHours { get; }
    int NotificationPeriodDays { get; }
    int NotificationsAmount { get; }
    float DelayBeforeTowerMoneyReturn { get; }
    Vector2 MinMaxTowerBuyPrice { get; }
    Vector2 MinMaxTowerBuyTime { get; }
}
