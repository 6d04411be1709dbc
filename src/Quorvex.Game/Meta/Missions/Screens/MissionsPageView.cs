namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The daily and weekly missions, in the popup and on the menu's page alike: two tabs, the rows, a countdown and the claim-all buttons.</summary>
public sealed class MissionsPageView : BaseView
{
    public required List<MissionPanel> missionPanels;
    public required BaseMissionsTabPanel tabPanel;
    public required Button claimButton;
    public required Button claimX2Button;
    public required DisabledButtonComponent claimButtonDisabler;
    public required DisabledButtonComponent claimX2ButtonDisabler;
    public required TimerText timerText;
    public required BasicTimer basicTimer;

    public List<MissionPanel> MissionPanels => missionPanels;

    public Signal<MissionTabType> SelectTabSignal { get; } = new();

    public Signal<int> OnClaimButtonClicked { get; } = new();

    public Signal OnClaimX2ButtonClicked { get; } = new();

    public void Init(MissionsOptions options)
    {
        foreach (var panel in missionPanels)
            panel.Init(options);

        tabPanel.DailyButton.Clicked += () => SelectTabSignal.Dispatch(MissionTabType.Daily);
        tabPanel.WeeklyButton.Clicked += () => SelectTabSignal.Dispatch(MissionTabType.Weekly);
        claimButton.Clicked += () => OnClaimButtonClicked.Dispatch(1);
        claimX2Button.Clicked += OnClaimX2ButtonClicked.Dispatch;
    }

    public void UpdateMissions(MissionTabType tab, List<SavedMissionData> missions, DateTime endDate, SavedMissionData? claimed)
    {
        tabPanel.UpdateActiveTab(tab);
        for (var index = 0; index < missionPanels.Count; index++)
        {
            // A set shorter than the rows leaves the rest hidden rather than showing another set's missions.
            if (index >= missions.Count)
                missionPanels[index].Node.SetActive(false);
            else
                missionPanels[index].UpdateState(MissionsManager.GetMissionComplitionState(missions[index]), missions[index]);
        }

        SortMissionPanels();
        missionPanels.Find(panel => ReferenceEquals(panel.CurrentMissionData, claimed) && claimed is not null)?.AnimateClaimingReward();
        // The day's set is counted to the second, the week's to the minute.
        timerText.format = tab == MissionTabType.Daily ? TimerText.Format.HMS : TimerText.Format.DHM;
        timerText.StartTimer(endDate, true);
        basicTimer.StartTimer(endDate);
    }

    /// <summary>While a disabler runs, its button looks and acts disabled.</summary>
    public void SetButtonsInteractable(bool active) => (claimButtonDisabler.Enabled, claimX2ButtonDisabler.Enabled) = (!active, !active);

    /// <summary>Shows or hides the dot on a tab that has something to claim.</summary>
    public void UpdateTabsClaimNotification(MissionTabType tab, bool active) => tabPanel.SetTabClaimNotificationActive(tab, active);

    /// <summary>Coins before gems, then the smaller reward first; the rows follow in that order.</summary>
    public void SortMissionPanels()
    {
        var order = missionPanels.OrderBy(panel => panel.CurrentMissionData?.MissionInfo.Reward.Type ?? CurrencyType.Soft)
            .ThenBy(panel => panel.CurrentMissionData?.MissionInfo.Reward.Amount ?? 0).ToList();
        missionPanels.Clear();
        missionPanels.AddRange(order);
        foreach (var panel in missionPanels)
            panel.Node.MoveToLastSibling();
    }
}
