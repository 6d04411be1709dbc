namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the numbers of the fight and the mission pools, from a preset or from its remote wrapper.</summary>
public interface IBalanceConfig
{
    List<BalanceTowerInfo> TowerInfos { get; }
    EnemyTowerInfo EnemyTowerInfo { get; }
    bool OverrideTowerPoints { get; }
    List<StateOverrideTowerPointsInfo> OverridenTowerPoints { get; }
    float EnemyStateTowersPriceMultiplier { get; }
    List<BalanceWeaponInfo> WeaponInfos { get; }
    List<WeaponInfo> WeaponAssetInfos { get; }
    List<BalanceBulletInfo> BulletInfos { get; }
    List<PlayerLevelInfo> PlayerLevelInfos { get; }
    float ReferenceHealthForEnemies { get; }
    List<EnemyInfo> EnemyInfos { get; }
    List<EnemyFormation> EnemyFormations { get; }
    List<BalanceCampTowerPointInfo> CampTowerPointInfos { get; }
    List<CampStatsUpgradingStages> CampStatsUpgradingStages { get; }
    List<MissionInfo> BasicDailyMissions { get; }
    List<MissionInfo> SpecificDailyMissions { get; }
    List<MissionInfo> BasicWeeklyMissions { get; }
    List<MissionInfo> SpecificWeeklyMissions { get; }
    List<ModelOfIdAndCountForMission> IdsOfPossibleItemsToGetSpecificItemMission { get; }
    List<ModelOfGetItemOfTypeMission> ModelOfItemToGetItemOfTypeMission { get; }
    List<ModelOfRarityAndCountOfItemForMission> PossibleTasksToGetChestMission { get; }
    List<ModelOfEquipSpecificItemMission> ModelsOfEquipSpecificItemMission { get; }
    int MandatoryMissionsCount { get; }
}
