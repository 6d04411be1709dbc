namespace Quorvex.Game.Config.Authoring;

/// <summary>Bulk edits that a designer makes to a preset.</summary>
public static class PresetEdits
{
    private static readonly MissionType[] MandatoryMissionsTypes = [MissionType.WatchRewarded, MissionType.PlayMinutes];

    public static void UpdateMissionsPossibility(this BalanceConfig preset)
    {
        List<MissionInfo> missions =
            [.. preset.BasicDailyMissions, .. preset.SpecificDailyMissions, .. preset.BasicWeeklyMissions, .. preset.SpecificWeeklyMissions];

        foreach (var mission in missions.Where(mission => MandatoryMissionsTypes.Contains(mission.Type)))
            mission.PossibilityType = MissionPossibilityType.Mandatory;
    }

    /// <summary>Gives the coins button one row for each state of the map; states beyond the table repeat its last row.</summary>
    public static void UpdateStatesRuntime(this AdsConfig preset, StatesData map)
    {
        var rows = preset.CoinsButtonStateInfos;
        preset.CoinsButtonStateInfos = [.. map.States.Select((state, index) =>
        {
            var row = rows.ElementAtOrDefault(Math.Min(index, rows.Count - 1)) ?? new CoinsButtonStateInfo();
            return new CoinsButtonStateInfo { StateId = state.Id, CoinsMinMaxRange = row.CoinsMinMaxRange, StateIncrement = row.StateIncrement };
        })];
    }

    public static void SetPowerUpsShowcases(this CommonConfig preset, List<PowerUpShowCase> newShowCases) => preset.ShowCases = newShowCases;

    /// <summary>Moves the popup plan from the two retired subscription offers to the present one.</summary>
    public static void ReplaceSubscriptions(this IAPConfig preset)
    {
        foreach (var ids in preset.OfferPopupShowingInfos.SelectMany(showing => showing.PossibleOffers).Select(offers => offers.Ids))
        {
            if (ids.IndexOf("nsubscription_quorvex") is >= 0 and var index)
                ids[index] = "subscription_quorvex";

            ids.Remove("starterpack_subscription_quorvex");
        }
    }
}
