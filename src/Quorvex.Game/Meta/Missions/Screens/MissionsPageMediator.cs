using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>Shows the open tab's missions and pays their rewards, one by one, all at once, or all twice after an ad.</summary>
public sealed class MissionsPageMediator : BaseMediator<MissionsPageView>
{
    private const string AdditionalRewardedName = "additional_rewarded_name";

    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly MissionsOptions missionsOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly OnMissionsProgressUpdated progressUpdated = null!;
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;

    private MissionTabType currentTab = MissionTabType.Daily;
    private RewardedAdRequest? adRequest;

    private SaveInfo Save => dataManager.SaveInfo;

    private List<SavedMissionData> TabMissions => (currentTab == MissionTabType.Daily ? Save.DailyMissions : Save.WeeklyMissions) ?? [];

    private DateTime TabEndDate => currentTab == MissionTabType.Daily ? Save.DailyMissionsEndDate : Save.WeeklyMissionsEndDate;

    protected override void OnRegister()
    {
        View.Init(missionsOptions);
        Listen(View.SelectTabSignal, ProcessSelectTabSignal);
        Listen(View.OnClaimButtonClicked, ProcessMissionsClaimAllClicked);
        Listen(View.OnClaimX2ButtonClicked, ProcessMissionsClaimAllX2Clicked);
        foreach (var panel in View.missionPanels)
            Listen(panel.OnClaimedClickedSignal, ProcessMissionClaimClicked);

        // The menu keeps the pages beside the open one live, so this one is not always enabled anew when the menu goes to it.
        Listen(changeMenuPage, page =>
        {
            if (page == MenuPage.MissionsPage)
                UpdateCurrentTabMissions(null);
        });

        UpdateCurrentTabMissions(null);
        Analytics.RewardedAdSuggested(AdditionalRewardedName);
    }

    protected override void OnEnabled() => UpdateCurrentTabMissions(null);

    protected override void OnRemove() => adRequest?.Cancel();

    private void UpdateCurrentTabMissions(SavedMissionData? claimed)
    {
        missionsManager.CreateNewMissionsIfNeed();
        View.UpdateMissions(currentTab, TabMissions, TabEndDate, claimed);
        View.SetButtonsInteractable(TabMissions.Exists(IsClaimable));
        View.UpdateTabsClaimNotification(MissionTabType.Daily, currentTab == MissionTabType.Weekly && (Save.DailyMissions ?? []).Exists(IsClaimable));
        View.UpdateTabsClaimNotification(MissionTabType.Weekly, currentTab == MissionTabType.Daily && (Save.WeeklyMissions ?? []).Exists(IsClaimable));
    }

    private static bool IsClaimable(SavedMissionData mission) =>
        MissionsManager.GetMissionComplitionState(mission) == MissionComplitionState.CompletedNotClaimed;

    private void ProcessSelectTabSignal(MissionTabType tab)
    {
        if (tab == currentTab)
            return;

        currentTab = tab;
        UpdateCurrentTabMissions(null);
        soundsManager.PlayByType(SoundType.MenuScreenChange);
    }

    // Only a done, unpaid mission pays: a press that reaches a row whose mission has already paid, as a quick second press
    // can, pays nothing.
    private void ProcessMissionClaimClicked(MissionPanel panel, int rewardMultiplier)
    {
        if (panel.CurrentMissionData is { } mission && IsClaimable(mission))
            Claim(mission, panel, rewardMultiplier);
    }

    /// <summary>Pays <paramref name="mission"/>, its coins rising from <paramref name="row"/>, where it was shown when the claim was made.</summary>
    private void Claim(SavedMissionData mission, MissionPanel row, int rewardMultiplier)
    {
        LogMissionCompleted(mission);
        var info = mission.MissionInfo;
        var amount = rewardMultiplier * info.Reward.Amount;
        var flow = new EventFlowInfo(CurrencyFlowItemType.Missions, info.Type.ToString(), ResourceFlowReason.Progression);
        currencyManager.AddCurrency(info.Reward.Type, amount, saveImmediately: true, doSound: true, eventInfo: flow);
        sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
        {
            showCase = ShowCase.MissionClaiming,
            currencyType = info.Reward.Type == CurrencyType.Hard ? ItemType.Currency_Hard : ItemType.Currency_Soft,
            amount = amount,
            sendingPosition = row.Node,
            // The rows are about to be handed their missions afresh, and this one may then show another.
            ignorePositionChange = true,
        });
        mission.IsRewardClaimed = true;
        dataManager.CheckAndSaveToFile(false);
        UpdateCurrentTabMissions(mission);
        progressUpdated.Dispatch();
        soundsManager.PlayByType(SoundType.LevelAchievement);
    }

    private void LogMissionCompleted(SavedMissionData mission) => eventsManager.LogMissionCompleted(currentTab, mission.MissionInfo.Type,
        MissionsManager.GetDoneMissionsAmount(TabMissions), (float)(TabEndDate - DateManager.Now).TotalHours);

    // Each claim hands the missions to the rows afresh, while the rows stay where they were drawn until the next frame: the
    // rows and their missions are taken as they are shown, before the first claim.
    private void ProcessMissionsClaimAllClicked(int rewardMultiplier)
    {
        var owed = View.missionPanels.Where(panel => panel.Node.IsActive && panel.CurrentMissionData is { } mission && IsClaimable(mission))
            .Select(panel => (Mission: panel.CurrentMissionData!, Row: panel)).ToList();
        foreach (var (mission, row) in owed)
            Claim(mission, row, rewardMultiplier);
    }

    private void ProcessMissionsClaimAllX2Clicked()
    {
        if (!networkManager.RequireConnection())
            return;

        // An ad closed early, failed or missing pays nothing, and no later ad pays this one.
        adRequest = adsManager.ShowRewarded(AdditionalRewardedName, View, ProcessRewardedEnd, ProcessRewardedFailed);
    }

    private void ProcessRewardedEnd()
    {
        Log.Info("User finished to watch ad successfully");
        ProcessMissionsClaimAllClicked(2);
    }

    private static void ProcessRewardedFailed(RewardedAdOutcome outcome)
    {
        // Closing an ad early, or being offline, is no fault of the game's.
        if (outcome == RewardedAdOutcome.Failed)
            Log.Error("MissionsPageMediator -> Rewarded video failed!");
    }
}
