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

    private void ProcessMissionClaimClicked(MissionPanel panel, int rewardMultiplier)
    {
        if (panel.CurrentMissionData is not { } mission || !IsClaimable(mission))
            return;

        LogMissionCompleted(panel);
        var info = mission.MissionInfo;
        var amount = rewardMultiplier * info.Reward.Amount;
        var flow = new EventFlowInfo(CurrencyFlowItemType.Missions, info.Type.ToString(), ResourceFlowReason.Progression);
        currencyManager.AddCurrency(info.Reward.Type, amount, saveImmediately: true, doSound: true, eventInfo: flow);
        sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
        {
            showCase = ShowCase.MissionClaiming,
            currencyType = info.Reward.Type == CurrencyType.Hard ? ItemType.Currency_Hard : ItemType.Currency_Soft,
            amount = amount,
            sendingPosition = panel.Node,
            // The rows are about to be handed their missions afresh, and this one may then show another.
            ignorePositionChange = true,
        });
        mission.IsRewardClaimed = true;
        dataManager.CheckAndSaveToFile(false);
        UpdateCurrentTabMissions(mission);
        progressUpdated.Dispatch();
        soundsManager.PlayByType(SoundType.LevelAchievement);
    }

    private void LogMissionCompleted(MissionPanel panel) => eventsManager.LogMissionCompleted(currentTab, panel.CurrentMissionData!.MissionInfo.Type,
        MissionsManager.GetDoneMissionsAmount(TabMissions), (float)(TabEndDate - DateManager.Now).TotalHours);

    // Each claim hands the missions to the panels afresh, so a panel met later may show one already paid and an earlier one
    // the mission still owed: claim by mission, through whichever panel shows it at the time.
    private void ProcessMissionsClaimAllClicked(int rewardMultiplier)
    {
        foreach (var mission in TabMissions.Where(IsClaimable).ToList())
        {
            if (View.missionPanels.Find(panel => ReferenceEquals(panel.CurrentMissionData, mission)) is { } panel)
                ProcessMissionClaimClicked(panel, rewardMultiplier);
        }
    }

    private void ProcessMissionsClaimAllX2Clicked()
    {
        if (!networkManager.HasNetworkConnection())
        {
            networkManager.ShowNoConnectionIfNeeded();
            return;
        }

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
