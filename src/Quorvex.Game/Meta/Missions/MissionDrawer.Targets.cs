/*
 * Turns a drawn mission definition into the saved mission the player gets, with its target amount
 * and whatever it is narrowed to. Both creation methods start from a copy scaled to the current
 * state. The basic one then fills in an item model if the type needs one; the specific one picks
 * an enemy, tower or weapon, and falls back to the item model step for other conditions. Later
 * steps adjust or replace the scaled target, so scaling must come first.
 */
namespace Quorvex.Game.Meta.Missions;

public sealed partial class MissionDrawer
{
    // It deals no damage, so no kill could ever count for it.
    private const string HarmlessWeaponId = "Freezegun";

    private SavedMissionData CreateBasicMissionData(MissionInfo definition)
    {
        var mission = new SavedMissionData { MissionInfo = ScaledCopy(definition) };
        CreateSpecificMissionDataForNewMissions(mission);
        // Applied on top of the state scaling: a scaled target of 50 at XP level 3 becomes 200.
        if (definition.Type == MissionType.CollectXP)
            mission.MissionInfo.TargetAmount *= 1 + statsHelper.GetCurrentPlayerXpLevel();

        return mission;
    }

    private SavedMissionData CreateSpecificMissionData(MissionInfo definition)
    {
        var condition = ConditionOf(definition);
        var mission = new SavedMissionData { MissionInfo = ScaledCopy(definition), ConditionInfo = condition };
        switch (condition.Type)
        {
            case MissionConditionType.SpecificEnemy:
                var target = ChooseEnemy();
                // Math.Round sends halves to the even number, so a multiplier of 0.5 on a scaled
                // target of 25 gives 12.
                mission.MissionInfo.TargetAmount = (int)Math.Round(target.AmountMultiplier * mission.MissionInfo.TargetAmount);
                condition.Data = (long)target.EnemyType;
                break;
            case MissionConditionType.UnlockedTower:
                var boughtInPopup = config.EnableTowerBuyPopup || config.EnableCircleTowerBuyPopup;
                // An empty list leaves Data null.
                condition.Data = boughtInPopup ? AnyOf(options.MissionsTowerInfos)?.Id : AnyOf(options.MissionsTowerIds);
                break;
            case MissionConditionType.UnlockedWeapon:
                var owned = config.EnableMenu ? Save.IdOfUnlockedWeapons : Save.SavedWeaponInfos.Select(weapon => weapon.Id);
                // With nothing but the freeze gun owned, the mission asks for the base weapon rather than drawing for ever.
                condition.Data = AnyOf(owned.Where(id => id != HarmlessWeaponId).ToList()) ?? config.BaseWeaponId;
                break;
            default:
                CreateSpecificMissionDataForNewMissions(mission);
                break;
        }

        return mission;
    }

    /// <summary>
    /// Takes the last of the leading groups whose MaxState has been reached, or the first group if
    /// none has. With MaxState 5, 10 and 20, state 12 gives the second group and state 3 the first.
    /// The groups must be in ascending order and not empty.
    /// </summary>
    private EnemyMissionTarget ChooseEnemy()
    {
        var groups = options.MissionsEnemyTypes;
        var group = groups.TakeWhile(candidate => statesManager.CurrentEnemyStateNum >= candidate.MaxState).LastOrDefault(groups[0]);
        return group.EnemyTypes.RandomElement();
    }

    /// <summary>Gives an item mission the thing that it asks for. The model's range replaces the scaled target.</summary>
    private void CreateSpecificMissionDataForNewMissions(SavedMissionData mission)
    {
        var info = mission.MissionInfo;
        // Keeps the condition that the specific path has already set; a basic mission gets one
        // only when its type needs an item model.
        if (NeedsItemModel(info))
            mission.ConditionInfo ??= ConditionOf(info);

        switch (info.Type)
        {
            case MissionType.EquipItems:
                // Items already worn count from the start.
                mission.CurrentAmount = inventoryManager.CountOfEquippedItemsWithoutDrone;
                break;
            // When nothing can be drawn, the guard fails and the mission keeps its scaled target
            // without a model; the next two cases work alike.
            case MissionType.GetSpecificItem when AnyOf(KnownItemModels()) is { } item:
                (info.ModelOfIdAndCountForMission, info.TargetAmount) = (item, item.CountOfItems.Draw());
                break;
            case MissionType.OpenChests when AnyOf(config.PossibleTasksToGetChestMission) is { } chest:
                (info.ModelOfRarityAndCountOfItemForMission, info.TargetAmount) = (chest, chest.CountOfItems.Draw());
                break;
            // The upper bound of Range is exclusive, hence the added 1: a range of 2 to 4 can draw
            // 2, 3 or 4.
            case MissionType.GetItemOfRarityOrType when AnyOf(ReachableRarityModels()) is { } kind:
                (info.ModelOfGetItemOfTypeMission, info.TargetAmount) =
                    (kind, Rng.Rules.Range(kind.CountOfItems.X, kind.CountOfItems.Y + 1));
                break;
            // Only the model is set here, null if none is reachable; the scaled target stays.
            case MissionType.EquipSpecificItem:
                info.ModelOfEquipSpecificItemMission = AnyOf(ReachableEquipModels());
                break;
        }
    }

    /// <summary>A copy of the definition whose target has grown with the campaign.</summary>
    private MissionInfo ScaledCopy(MissionInfo definition)
    {
        // Definitions stay in the pool for later sets, so scaling them in place would compound
        // with each draw.
        var copy = new MissionInfo(definition);
        AdjustMissionDifficultyToState(copy);
        return copy;
    }

    private void AdjustMissionDifficultyToState(MissionInfo mission)
    {
        // These types keep their configured target whatever the state.
        if (mission.Type is MissionType.OpenChests or MissionType.ClaimFreeCoins or MissionType.ClaimFreeDollars)
            return;

        var steps = options.DifficultyInfos;
        // Picks the first step whose limit lies above the current state, so reaching a limit moves
        // on to the next step; past them all, the last applies. The product is cut, not rounded:
        // 1.5 times 5 gives 7.
        var step = steps.Find(candidate => candidate.MaxStateNumber > statesManager.CurrentEnemyStateNum) ?? steps[^1];
        mission.TargetAmount = (int)(step.TargetMultiplier * mission.TargetAmount);
    }

    /// <summary>
    /// Each mission needs its own condition object, since Data is written into it afterwards.
    /// </summary>
    private static MissionConditionInfo ConditionOf(MissionInfo definition) =>
        new() { Type = definition.ConditionType, DamageType = definition.DamageType };
}
