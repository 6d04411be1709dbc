namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the chests and the tables that hand them out, from a preset or from its remote wrapper.</summary>
public interface IChestsConfig
{
    List<ChestConfigInfo> ChestConfigs { get; }
    List<ChestAsLevelReward> LevelRewardChests { get; }
    List<ChestAsRandomLevelReward> RandomLevelRewardChests { get; }
    List<ChestAsRandomLevelReward> EventLevelRewardChests { get; }
    List<ChestAsLandmarkReward> LandmarksRewardChests { get; }
    List<ChestShopOfferInfo> ChestShopOfferInfos { get; }
}
