namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the chests and the tables that hand them out.</summary>
public class ChestsConfig : BaseConfig, IChestsConfig
{
    public List<ChestConfigInfo> ChestConfigs { get; set; } = [];
    public List<ChestAsLevelReward> LevelRewardChests { get; set; } = [];
    public List<ChestAsRandomLevelReward> RandomLevelRewardChests { get; set; } = [];
    public List<ChestAsRandomLevelReward> EventLevelRewardChests { get; set; } = [];
    public List<ChestAsLandmarkReward> LandmarksRewardChests { get; set; } = [];
    public List<ChestShopOfferInfo> ChestShopOfferInfos { get; set; } = [];
}
