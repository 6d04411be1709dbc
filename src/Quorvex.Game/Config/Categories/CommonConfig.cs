/*
 * Gathers tuning for the player clone, login rewards, notifications, power-ups and tower purchases
 * into one preset, read through ICommonConfig. Forcible members can be replaced in the preset
 * itself by ApplyOverridenPresetParams or answered remotely in a wrapper, the two Remote ones only
 * in a wrapper, and the rest come from the preset. Initial values given here stand until a preset,
 * an override or Wrap assigns another.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of general tuning that fits no other category.</summary>
public class CommonConfig : BaseConfig, ICommonConfig
{
    /// <summary>
    /// With a preset value of 5, a remote value of 8 and show_rateus_state in the override list,
    /// Force logs the change from 5 to 8 and stores 8. If the remote read returns null, it logs 5
    /// to 5 and the preset's value stays.
    /// </summary>
    [Forcible(nameof(SHOW_RATEUS_STATE))] public int RateUsStateNum { get; set; }
    [Forcible(nameof(COIN_REPAIR_CAMP_HP))] public float CampCoinRepairHpValue { get; set; }
    /// <summary>
    /// A preset that leaves this out gets the neutral factor 1 and not the float default of 0.
    /// Conversion uses the invariant culture, so a remote text of "1.5" gives 1.5 whatever the
    /// device's locale.
    /// </summary>
    [Forcible(nameof(PLAYER_SPEED_MULTIPLIER))] public float PlayerSpeedMultiplier { get; set; } = 1;
    [Forcible(nameof(PLAYER_CLONE_LIFETIME))] public float PlayerCloneLifeTime { get; set; }
    [Forcible(nameof(PLAYER_CLONE_BUTTON_SHOW_TIME))] public float PlayerCloneButtonShowTime { get; set; }
    [Forcible(nameof(PLAYER_CLONE_BUTTON_HIDE_TIME))] public float PlayerCloneButtonHideTime { get; set; }
    [Forcible(nameof(PLAYER_CLONE_FIRST_STATE))] public int PlayerCloneFirstState { get; set; }
    [Forcible(nameof(HOUR_TO_GET_LOGIN_BONUS))] public int HourToGetLoginBonus { get; set; }
    [Forcible(nameof(LEVEL_TO_OPEN_DAILY_LOGIN_BONUS))] public int LevelToOpenDailyLoginBonus { get; set; } = 3;
    [Forcible(nameof(NOTIFICATION_DELAY_AFTER_DAILY_BONUS_HOURS))] public int NotificationDelayAfterDailyBonusHours { get; set; }
    [Forcible(nameof(NOTIFICATION_PERIOD_DAYS))] public int NotificationPeriodDays { get; set; }
    [Forcible(nameof(ALLOWED_POWER_UPS))] public List<PowerUpType> AllowedPowerUps { get; set; } = [];
    [Forcible(nameof(POWER_SHOW_CASES))] public List<PowerUpShowCase> ShowCases { get; set; } = [];
    [Forcible(nameof(DAILY_LOGIN_REWARD_INFOS))] public List<LoginRewardInfo> DailyLoginRewardInfos { get; set; } = [];
    /// <summary>
    /// ICommonConfig does not offer this table, so code that holds only the interface cannot reach
    /// it.
    /// </summary>
    [Forcible(nameof(WEEKLY_LOGIN_REWARD_INFOS))] public List<LoginRewardInfo> WeeklyLoginRewardInfos { get; set; } = [];
    [Forcible(nameof(MULTIPLIER_FOR_LOGIN_REWARD_ITEMS))]
    public List<MultiplierForLoginRewardItems> MultiplierForLoginRewardItems { get; set; } = [];

    /// <summary>
    /// Although its elements are plain numbers, the list itself is not a scalar, so the remote
    /// value must be a JSON array such as [10, 20].
    /// </summary>
    [Remote(nameof(TIME_INCREASING_AMOUNTS))] public List<float> TimeIncreasingValues { get; set; } = [];
    [Remote(nameof(FIRST_WAVE_DELAY))] public float FirstWaveDelay { get; set; }

    public float SplashCoeficient { get; set; } = 5;
    public float ManualReloadSpeedIncreasePercent { get; set; } = 20;
    public List<WeaponStatCoeficient> WeaponStatCoeficients { get; set; } = [];
    public List<string> ChestsLoginReward { get; set; } = [];
    public int CycleOfDaysToGetChestLoginReward { get; set; } = 2;
    public bool UpgradeIncrementAsPercent { get; set; }
    public int PlayerDeathEnablingStateNum { get; set; }
    public int UpgradeTutorialShowingStateNum { get; set; }
    public List<string> EnabledWeapons { get; set; } = [];
    public List<LevelReviveInfo> LevelReviveInfos { get; set; } = [];
    public List<PartOfPlayersWhatCompletedLevel> PartsOfPlayersWhatCompletedLevels { get; set; } = [];
    public float DelayBeforeTowerMoneyReturn { get; set; }
    public int NotificationsAmount { get; set; } = 5;
    /// <summary>
    /// The lower bound comes first: 50 to 200 here, and 0.5 to 2 for the time below.
    /// </summary>
    public Vector2 MinMaxTowerBuyPrice { get; set; } = new(50, 200);
    public Vector2 MinMaxTowerBuyTime { get; set; } = new(0.5f, 2);
}
