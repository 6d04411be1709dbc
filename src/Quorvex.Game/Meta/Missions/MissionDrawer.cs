namespace Quorvex.Game.Meta.Missions;

/// <summary>Draws sets of missions from the pools, leaving out what the player cannot do yet.</summary>
public sealed partial class MissionDrawer
{
    public const string ObsoleteMissionError = "Working ObsoleteMission Type";

    // Missions ask for one more step of rarity with every so many states won.
    private const int StatesPerRarity = 10;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly MissionsOptions options = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>Fills an empty list with a set in which no definition occurs twice. It comes out shorter when a pool runs dry.</summary>
    public void CreateAndSaveMissions(List<SavedMissionData> savedMissionDatas, List<MissionInfo> basicPool, List<MissionInfo> specificPool)
    {
        var basic = WithOneFirstOnlyAtMost(basicPool);
        var specific = WithOneFirstOnlyAtMost(specificPool);
        HashSet<MissionInfo> used = [];
        savedMissionDatas.AddRange(Draw(basic, used, options.BasicMissionsAmount).Select(CreateBasicMissionData));
        savedMissionDatas.AddRange(Draw(specific, used, options.SpecificMissionsAmount).Select(CreateSpecificMissionData));

        var mandatory = basic.Concat(specific).Where(mission => mission.PossibilityType == MissionPossibilityType.Mandatory).ToList();
        var forcedSlots = Math.Min(config.MandatoryMissionsCount, Math.Min(savedMissionDatas.Count, mandatory.Count(IsMissionPossible)));
        for (var slot = 0; slot < forcedSlots; slot++)
            savedMissionDatas[slot] = CreateMandatoryMission(savedMissionDatas, mandatory)
                ?? Draw(basic, used, 1).Select(CreateBasicMissionData).FirstOrDefault(savedMissionDatas[slot]);

        dataManager.CheckAndSaveToFile(false);
    }

    public SavedMissionData CreatePackMission(MissionInfo definition) =>
        definition.ConditionType == MissionConditionType.None ? CreateBasicMissionData(definition) : CreateSpecificMissionData(definition);

    public bool IsMissionPossible(MissionInfo definition)
    {
        if (definition.Type == MissionType.GetNewWeapon)
            Debugger.LogError(ObsoleteMissionError);

        return definition.Type switch
        {
            MissionType.GetNewLevel => !statsHelper.IsPlayerLevelMax(),
            MissionType.GetNewWeapon => Save.IdOfUnlockedItem.Count < config.WeaponInfos.Count,
            MissionType.GetSpecificItem => KnownItemModels().Count > 0,
            MissionType.GetItemOfRarityOrType => ReachableRarityModels().Count > 0,
            // One item must be both owned and of a reachable rarity: an owned item and a reachable rarity on two different
            // models would leave the drawn mission nothing to ask for.
            MissionType.EquipSpecificItem => ReachableEquipModels().Count > 0,
            _ => true,
        };
    }

    /// <summary>A copy of the pool. Of the missions meant for a new player one stays, and only for the very first sets.</summary>
    private List<MissionInfo> WithOneFirstOnlyAtMost(List<MissionInfo> pool)
    {
        var kept = Save.FirstMandatoryOneCompletionOnlyMissionsWasCreated
            ? null : AnyOf(pool.FindAll(IsFirstOnly).FindAll(IsMissionPossible));
        return pool.FindAll(mission => !IsFirstOnly(mission) || mission == kept);
    }

    private List<MissionInfo> Draw(List<MissionInfo> pool, HashSet<MissionInfo> used, int count)
    {
        List<MissionInfo> drawn = [];
        while (drawn.Count < count && GetRandomMissionInfo(pool, used) is { } mission)
            drawn.Add(mission);

        return drawn;
    }

    /// <summary>A possible definition not yet in the set, the one meant for a new player first. None when the pool has run dry.</summary>
    private MissionInfo? GetRandomMissionInfo(List<MissionInfo> possibleMissions, HashSet<MissionInfo> selectedMissions)
    {
        var free = possibleMissions.FindAll(mission => !selectedMissions.Contains(mission) && IsMissionPossible(mission));
        var mission = free.Find(IsFirstOnly) ?? AnyOf(free);
        if (mission is not null)
            selectedMissions.Add(mission);

        return mission;
    }

    private SavedMissionData? CreateMandatoryMission(List<SavedMissionData> set, List<MissionInfo> mandatory)
    {
        var definition = AnyOf(mandatory.FindAll(candidate => !set.Exists(mission => mission.MissionInfo.Type == candidate.Type)));
        if (definition is null || !IsMissionPossible(definition))
            return null;

        return definition.ConditionType != MissionConditionType.None || NeedsItemModel(definition)
            ? CreateSpecificMissionData(definition)
            : CreateBasicMissionData(definition);
    }

    private List<ModelOfIdAndCountForMission> KnownItemModels() =>
        config.IdsOfPossibleItemsToGetSpecificItemMission.FindAll(model => Save.IdOfUnlockedItem.Contains(model.Id));

    private List<ModelOfGetItemOfTypeMission> ReachableRarityModels() =>
        config.ModelOfItemToGetItemOfTypeMission.FindAll(model => model.IgnoreRarity || IsReachable(model.RarityType));

    private List<ModelOfEquipSpecificItemMission> ReachableEquipModels() => config.ModelsOfEquipSpecificItemMission
        .FindAll(model => Save.IdOfUnlockedItem.Contains(model.Id) && (model.IgnoreRarity || IsReachable(model.RarityType)));

    private bool IsReachable(InventoryItemRarityType rarity) => Save.SavedStates.Count / StatesPerRarity >= (int)rarity - 1;

    private static bool IsFirstOnly(MissionInfo mission) =>
        mission.PossibilityType == MissionPossibilityType.First_Mandatory_OneCompletionOnly;

    private static bool NeedsItemModel(MissionInfo mission) => mission.IsGetSpecificItemMission || mission.IsOpenChestMission
        || mission.IsGetItemOfRarityOrTypeMission || mission.IsEquipSpecificItemMission;

    private static T? AnyOf<T>(List<T> candidates)
        where T : class => candidates.Count > 0 ? candidates[Rng.Rules.Range(0, candidates.Count)] : null;
}
