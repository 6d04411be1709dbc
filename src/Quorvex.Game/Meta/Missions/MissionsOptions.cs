namespace Quorvex.Game.Meta.Missions;

/// <summary>How many missions a set has, how their targets grow, and what they may name.</summary>
public sealed class MissionsOptions : BaseOptions
{
    public required int BasicMissionsAmount;
    public required int SpecificMissionsAmount;

    /// <summary>The towers that missions ask for while points build fixed stages.</summary>
    public required List<string> MissionsTowerIds;

    /// <summary>The towers that missions ask for while towers are bought in a popup.</summary>
    public required List<TowerInfo> MissionsTowerInfos;
    public required List<EnemyMissionType> MissionsEnemyTypes;
    public required List<MissionIconInfo> Icons;
    public required List<MissionDifficultyInfo> DifficultyInfos;

    public Sprite? GetMissionSprite(MissionInfo mission) => Icons.Find(entry => entry.Type == mission.Type)?.Icon ?? Icons[0].Icon;

    /// <summary>Turns the name of a <see cref="TowerType"/> into that tower's id; any other text gives an empty one.</summary>
    public string ConvertIdOfOldTowerNameToNew(string id) =>
        TowerOptions.Instance.TowerTypesInfos.Find(entry => entry.Type.ToString() == id)?.Info.Id ?? "";
}
