/*
 * Carries the fight's stat tables and the mission pools of one preset to code that reads
 * IBalanceConfig. The forcible members here are all lists, so Wrap and a forced override both
 * parse the remote value as JSON and swap the whole list, without merging single entries. The
 * other members have no attribute and come from the preset even in a wrapper. Copies and wrappers
 * share the lists that were not replaced, so an entry edited in place shows in all of them.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the numbers of the fight and the mission pools.</summary>
public class BalanceConfig : BaseConfig, IBalanceConfig
{
    /// <summary>
    /// Forcing a table leaves no "Overriding" line in the log, since Force writes that line for
    /// scalars only.
    /// </summary>
    [Forcible(nameof(TOWER_INFOS))] public List<BalanceTowerInfo> TowerInfos { get; set; } = [];
    [Forcible(nameof(WEAPON_INFOS))] public List<BalanceWeaponInfo> WeaponInfos { get; set; } = [];
    [Forcible(nameof(BULLET_INFOS))] public List<BalanceBulletInfo> BulletInfos { get; set; } = [];
    [Forcible(nameof(PLAYER_LEVEL_INFOS))] public List<PlayerLevelInfo> PlayerLevelInfos { get; set; } = [];
    /// <summary>
    /// The remote key is CAMP_LEVEL_INFOS and the override id camp_level_infos; neither follows the
    /// property's name.
    /// </summary>
    [Forcible(nameof(CAMP_LEVEL_INFOS))] public List<CampStatsUpgradingStages> CampStatsUpgradingStages { get; set; } = [];
    [Forcible(nameof(CAMP_TOWER_INFOS))] public List<BalanceCampTowerPointInfo> CampTowerPointInfos { get; set; } = [];
    [Forcible(nameof(BASIC_DAILY_MISSIONS))] public List<MissionInfo> BasicDailyMissions { get; set; } = [];
    [Forcible(nameof(SPECIFIC_DAILY_MISSIONS))] public List<MissionInfo> SpecificDailyMissions { get; set; } = [];
    [Forcible(nameof(BASIC_WEEKLY_MISSIONS))] public List<MissionInfo> BasicWeeklyMissions { get; set; } = [];
    [Forcible(nameof(SPECIFIC_WEEKLY_MISSIONS))] public List<MissionInfo> SpecificWeeklyMissions { get; set; } = [];

    /// <summary>
    /// If this member were given a Remote attribute, its value would have to be JSON, as the type
    /// is neither primitive nor a string.
    /// </summary>
    public EnemyTowerInfo EnemyTowerInfo { get; set; } = new();
    public bool OverrideTowerPoints { get; set; }
    public List<StateOverrideTowerPointsInfo> OverridenTowerPoints { get; set; } = [];
    public float EnemyStateTowersPriceMultiplier { get; set; }
    public List<WeaponInfo> WeaponAssetInfos { get; set; } = [];
    public float ReferenceHealthForEnemies { get; set; }
    public List<EnemyInfo> EnemyInfos { get; set; } = [];
    public List<EnemyFormation> EnemyFormations { get; set; } = [];
    public List<ModelOfIdAndCountForMission> IdsOfPossibleItemsToGetSpecificItemMission { get; set; } = [];
    public List<ModelOfGetItemOfTypeMission> ModelOfItemToGetItemOfTypeMission { get; set; } = [];
    public List<ModelOfRarityAndCountOfItemForMission> PossibleTasksToGetChestMission { get; set; } = [];
    public List<ModelOfEquipSpecificItemMission> ModelsOfEquipSpecificItemMission { get; set; } = [];
    public int MandatoryMissionsCount { get; set; }
}
