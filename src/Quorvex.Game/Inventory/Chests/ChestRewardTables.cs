namespace Quorvex.Game.Inventory.Chests;

/// <summary>The chest for winning a state in a range of state numbers, both ends included.</summary>
public sealed class ChestAsLevelReward
{
    public SimpleVector2Int MinMaxStateNum;
    public string ChestId = "";
}

/// <summary>The weighted chests for a range of finished levels, both ends included.</summary>
public sealed class ChestAsRandomLevelReward
{
    public SimpleVector2Int MinMaxLevelsToObtain;
    public List<RandomLevelChestInfo> RandomLevelChests = [];
}

/// <summary>A chest and its weight in a draw.</summary>
public sealed class RandomLevelChestInfo
{
    public string Id = "";
    public int Weight;
}

/// <summary>The chests of a landmark, by how often it has been liberated.</summary>
public sealed class ChestAsLandmarkReward
{
    public string Id = "";
    public List<ChestAsRandomLevelReward> Chests = [];
}
