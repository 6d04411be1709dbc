namespace Quorvex.Game.Meta.Missions;

public sealed partial class MissionsManager
{
    [Inject] private readonly MissionsOptions options = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly MissionTriggers triggers = null!;
    [Inject] private readonly OnMissionsProgressUpdated progressUpdated = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    private readonly HashSet<MissionType> heardTypes = [];

    /// <summary>Credits a deed to the running progress packs and, once they are unlocked, to the daily and weekly sets.</summary>
    public void ProcessMissionProgression(MissionType type, object? data)
    {
        foreach (var pack in Save.ProgressOffersMissions)
        {
            if (pack.EndDate > DateManager.Now)
                UpdateMissionsProgression(pack.MissionsData, type, data);
        }

        if (!SetsUnlocked)
            return;

        UpdateMissionsProgression(Save.DailyMissions, type, data);
        UpdateMissionsProgression(Save.WeeklyMissions, type, data);
    }

    /// <summary>What one deed is worth to one mission.</summary>
    public float GetMissionProgressAmount(SavedMissionData missionData, MissionType missionType, object? data)
    {
        var info = missionData.MissionInfo;
        if (missionType == MissionType.GetNewWeapon)
            Debugger.LogError(MissionDrawer.ObsoleteMissionError);

        return (missionType, data) switch
        {
            (MissionType.KillEnemies, IEnemy enemy) => OneIf(KillCounts(missionData.ConditionInfo, enemy)),
            (MissionType.BuildTowers, string tower) => OneIf(BuildCounts(missionData.ConditionInfo, tower)),
            (MissionType.BaseHeal, float change) => Math.Max(change, 0),
            (MissionType.CollectXP, float experience) => (int)experience,
            (MissionType.CollectSoft or MissionType.CollectHard, int amount) => amount,
            (MissionType.SpendCoins, int amount) => Math.Max(amount, 0),
            (MissionType.EquipItems, _) => inventoryManager.CountOfEquippedItemsWithoutDrone - missionData.CurrentAmount,
            (MissionType.GetSpecificItem, InventorySavedItemInfo item) => OneIf(item.Id == info.ModelOfIdAndCountForMission?.Id),
            (MissionType.GetItemOfRarityOrType, InventorySavedItemInfo item) => OneIf(info.ModelOfGetItemOfTypeMission?.Accepts(item)),
            (MissionType.EquipSpecificItem, InventorySavedItemInfo item) => OneIf(info.ModelOfEquipSpecificItemMission?.Accepts(item)),
            (MissionType.OpenChests, InventoryItemRarityType rarity) =>
                OneIf(rarity == info.ModelOfRarityAndCountOfItemForMission?.RarityType),
            _ => OneIf(Enum.IsDefined(missionType)),
        };

        static float OneIf(bool? counts) => counts == true ? 1 : 0;
    }

    /// <summary>Listens for each kind of mission in play that has no listener yet, so a set drawn later progresses at once.</summary>
    private void AddCurrentMissionsListeners()
    {
        foreach (var type in InitCurrentMissionTypes().Where(heardTypes.Add))
            triggers.Listen(type, data => ProcessMissionProgression(type, data));
    }

    /// <summary>The kinds of the daily and weekly sets, then of the progress packs, each once and in the order met.</summary>
    private IEnumerable<MissionType> InitCurrentMissionTypes()
    {
        var inSets = SetsEnabled ? DailyAndWeekly.Select(mission => mission.MissionInfo) : [];
        var inPacks = (config.ProgressOffersData ?? []).SelectMany(pack => pack.Missions);
        return inSets.Concat(inPacks).Select(mission => mission.Type).Distinct();
    }

    private void UpdateMissionsProgression(List<SavedMissionData>? missions, MissionType type, object? data)
    {
        var gained = false;
        foreach (var mission in missions ?? [])
        {
            if (mission.MissionInfo.Type != type)
                continue;

            var amount = GetMissionProgressAmount(mission, type, data);
            mission.CurrentAmount += amount;
            gained |= amount > 0;
        }

        if (!gained)
            return;

        progressUpdated.Dispatch();
        if (Save is { DailyMissions: [_, ..], WeeklyMissions: [_, ..] })
            dataManager.SaveAllWatchingRVMissions();

        dataManager.CheckAndSaveToFile(true);
    }

    private bool KillCounts(MissionConditionInfo? condition, IEnemy enemy) => condition?.Type switch
    {
        null => true,
        MissionConditionType.SpecificDamageType when condition.DamageType == DamageSourceType.Drone => enemy.HittedByDrone,
        MissionConditionType.SpecificDamageType => enemy.LastDamageSourceType == condition.DamageType,
        MissionConditionType.UnlockedWeapon =>
            enemy.LastDamageSourceType == DamageSourceType.Player && condition.Data is string weapon && weapon == WeaponInHand,
        MissionConditionType.SpecificEnemy => condition.Data is long kind && kind == (long)enemy.Type,
        _ => false,
    };

    // With the inventory the carried set chooses the weapon in hand and leaves the saved selected weapon where it was, so a
    // kill is credited to the weapon the soldier holds.
    private string? WeaponInHand => config.EnableMenu ? commonOptions.WeaponController?.CurrentWeapon?.Info.Id : Save.SelectedWeaponId;

    // A point reports the name of a template while it builds stages, and a tower id while towers are bought in a popup.
    private bool BuildCounts(MissionConditionInfo? condition, string tower) => condition?.Type switch
    {
        null or MissionConditionType.None => true,
        MissionConditionType.UnlockedTower =>
            condition.Data is string wanted && (wanted == tower || wanted == options.ConvertIdOfOldTowerNameToNew(tower)),
        _ => false,
    };
}
