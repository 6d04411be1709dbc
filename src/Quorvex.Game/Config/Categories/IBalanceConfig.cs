/*
 * Lets fight and mission code read its numbers without knowing whether a preset or a wrapper
 * supplies them. BalanceConfig implements it, and its attributes, not this interface, decide which
 * tables a remote variable can replace. A member added here needs a property there, with a setter
 * if Wrap is to carry it over.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the numbers of the fight and the mission pools, from a preset or from its remote wrapper.</summary>
public interface IBalanceConfig
{
    List<BalanceTowerInfo> TowerInfos { get; }
    /// <summary>
    /// This flag and the list below have no attribute in BalanceConfig, so both come from the
    /// preset and stay matched in a wrapper.
    /// </summary>
    bool OverrideTowerPoints { get; }
    List<StateOverrideTowerPointsInfo> OverridenTowerPoints { get; }
    List<BalanceWeaponInfo> WeaponInfos { get; }
    List<BalanceBulletInfo> BulletInfos { get; }
    List<PlayerLevelInfo> PlayerLevelInfos { get; }
    List<CampStatsUpgradingStages> CampStatsUpgradingStages { get; }
    List<BalanceCampTowerPointInfo> CampTowerPointInfos { get; }
    List<EnemyInfo> EnemyInfos { get; }
    List<EnemyFormation> EnemyFormations { get; }
    EnemyTowerInfo EnemyTowerInfo { get; }
    int MandatoryMissionsCount { get; }
    List<MissionInfo> BasicDailyMissions { get; }
    List<MissionInfo> SpecificDailyMissions { get; }
    List<MissionInfo> BasicWeeklyMissions { get; }
    List<MissionInfo> SpecificWeeklyMissions { get; }
    List<WeaponInfo> WeaponAssetInfos { get; }
    List<ModelOfIdAndCountForMission> IdsOfPossibleItemsToGetSpecificItemMission { get; }
    List<ModelOfGetItemOfTypeMission> ModelOfItemToGetItemOfTypeMission { get; }
    List<ModelOfRarityAndCountOfItemForMission> PossibleTasksToGetChestMission { get; }
    List<ModelOfEquipSpecificItemMission> ModelsOfEquipSpecificItemMission { get; }
    float ReferenceHealthForEnemies { get; }
    float EnemyStateTowersPriceMultiplier { get; }
}
