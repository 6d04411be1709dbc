namespace Quorvex.Game.Config.Categories;

/// <summary>Reads general tuning that fits no other category, from a preset or from its remote wrapper.</summary>
public interface ICommonConfig
{
    int PlayerCloneFirstState { get; }
    float PlayerCloneLifeTime { get; }
    float PlayerCloneButtonShowTime { get; }
    float PlayerCloneButtonHideTime { get; }
    float SplashCoeficient { get; }
    float ManualReloadSpeedIncreasePercent { get; }
    List<WeaponStatCoeficient> WeaponStatCoeficients { get; }
    List<float> TimeIncreasingValues { get; }
    List<LoginRewardInfo> DailyLoginRewardInfos { get; }
    List<string> ChestsLoginReward { get; }
    int CycleOfDaysToGetChestLoginReward { get; }
    List<MultiplierForLoginRewardItems> MultiplierForLoginRewardItems { get; }
    int HourToGetLoginBonus { get; }
    int LevelToOpenDailyLoginBonus { get; }
    int RateUsStateNum { get; }
    bool UpgradeIncrementAsPercent { get; }
    int PlayerDeathEnablingStateNum { get; }
    int UpgradeTutorialShowingStateNum { get; }
    float PlayerSpeedMultiplier { get; }
    List<PowerUpType> AllowedPowerUps { get; }
    List<PowerUpShowCase> ShowCases { get; }
    List<string> EnabledWeapons { get; }
    List<LevelReviveInfo> LevelReviveInfos { get; }
    float CampCoinRepairHpValue { get; }
    float FirstWaveDelay { get; }
    List<PartOfPlayersWhatCompletedLevel> PartsOfPlayersWhatCompletedLevels { get; }
    float DelayBeforeTowerMoneyReturn { get; }
    int NotificationDelayAfterDailyBonusHours { get; }
    int NotificationPeriodDays { get; }
    int NotificationsAmount { get; }
    Vector2 MinMaxTowerBuyPrice { get; }
    Vector2 MinMaxTowerBuyTime { get; }
}
