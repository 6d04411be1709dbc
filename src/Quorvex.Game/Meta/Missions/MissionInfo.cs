namespace Quorvex.Game.Meta.Missions;

/// <summary>The definition of a mission. A drawn mission holds its own copy, with the final target and its item model.</summary>
public sealed class MissionInfo
{
    public MissionType Type;
    public int TargetAmount;
    public MissionPossibilityType PossibilityType;
    public MissionConditionType ConditionType;
    public DamageSourceType DamageType;
    public CurrencyInfo Reward = new();
    public ModelOfIdAndCountForMission? ModelOfIdAndCountForMission;
    public ModelOfGetItemOfTypeMission? ModelOfGetItemOfTypeMission;
    public ModelOfRarityAndCountOfItemForMission? ModelOfRarityAndCountOfItemForMission;
    public ModelOfEquipSpecificItemMission? ModelOfEquipSpecificItemMission;

    public MissionInfo()
    {
    }

    /// <summary>Copies everything but the item models.</summary>
    public MissionInfo(MissionInfo source)
    {
        Type = source.Type;
        TargetAmount = source.TargetAmount;
        PossibilityType = source.PossibilityType;
        ConditionType = source.ConditionType;
        DamageType = source.DamageType;
        Reward = source.Reward;
    }

    public bool IsOpenChestMission => Type == MissionType.OpenChests;

    public bool IsEquipSpecificItemMission => Type == MissionType.EquipSpecificItem;

    public bool IsGetItemOfRarityOrTypeMission => Type == MissionType.GetItemOfRarityOrType;

    public bool IsGetSpecificItemMission => Type == MissionType.GetSpecificItem;

    public bool IsSpecificDamageType => ConditionType == MissionConditionType.SpecificDamageType;

    /// <summary>The kinds that a new definition may have.</summary>
    public static List<MissionType> GetPossibleMissionsType() =>
        [.. Enum.GetValues<MissionType>().Where(type => type != MissionType.GetNewWeapon)];
}
