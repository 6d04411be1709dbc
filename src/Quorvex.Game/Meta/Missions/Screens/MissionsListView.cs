/*
 * Fills a fixed list of rows with one tab's missions and turns button presses into signals for a
 * listener. Init has to run once before the first UpdateMissions, because the rows draw with the
 * options it hands them, and a second run would make each press dispatch twice. UpdateMissions
 * pairs rows with missions by index, then sorts the rows, plays the claim animation and restarts
 * the countdown.
 */
namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The daily and weekly missions, in the popup and on the menu's page alike: two tabs, the rows, a countdown and the claim-all buttons.</summary>
public sealed class MissionsListView : BaseView
{
    public required List<MissionPanel> panels;
    public required Button dailyButton;
    public required Button weeklyButton;
    public required Node dailyChosen;
    public required Node weeklyChosen;
    public required Node dailyDot;
    public required Node weeklyDot;
    public required Button claimButton;
    public required Button claimX2Button;
    public required BasicTimer2 timer;

    public Signal<MissionTabType> SelectTabSignal { get; } = new();

    public Signal<int> OnClaimButtonClicked { get; } = new();

    public Signal OnClaimX2ButtonClicked { get; } = new();

    public void Init(MissionsOptions options)
    {
        foreach (var panel in panels)
            panel.Init(options);

        dailyButton.Clicked += () => SelectTabSignal.Dispatch(MissionTabType.Daily);
        weeklyButton.Clicked += () => SelectTabSignal.Dispatch(MissionTabType.Weekly);
        claimButton.Clicked += () => OnClaimButtonClicked.Dispatch(1);
        claimX2Button.Clicked += OnClaimX2ButtonClicked.Dispatch;
    }

    public void UpdateMissions(MissionTabType tab, List<SavedMissionData> missions, DateTime endDate, SavedMissionData? claimed)
    {
        (dailyButton.Interactable, weeklyButton.Interactable) = (tab == MissionTabType.Weekly, tab == MissionTabType.Daily);
        dailyChosen.SetActive(tab == MissionTabType.Daily);
        weeklyChosen.SetActive(tab == MissionTabType.Weekly);
        for (var index = 0; index < panels.Count; index++)
        {
            if (index < missions.Count)
                panels[index].UpdateState(MissionsManager.GetMissionComplitionState(missions[index]), missions[index]);
            else
                panels[index].Node.SetActive(false);
        }

        // Sorting reads each row's CurrentMissionData, so it has to follow the loop above.
        SortMissionPanels();
        // The match is by reference, so claimed must be the very object held in missions; the null
        // test stops a row that never had a mission from matching a null claimed.
        panels.Find(panel => ReferenceEquals(panel.CurrentMissionData, claimed) && claimed is not null)?.AnimateClaimingReward();
        timer.StartTimer(endDate, true);
    }

    public void SetButtonsInteractable(bool active) => (claimButton.Interactable, claimX2Button.Interactable) = (active, active);

    /// <summary>Coins before gems, then the smaller reward first; the rows follow in that order.</summary>
    private void SortMissionPanels()
    {
        // The sort is stable, so rows equal in type and amount keep their order; a row without a
        // mission counts as Soft with 0.
        var order = panels.OrderBy(panel => panel.CurrentMissionData?.MissionInfo.Reward.Type ?? CurrencyType.Soft)
            .ThenBy(panel => panel.CurrentMissionData?.MissionInfo.Reward.Amount ?? 0).ToList();
        panels.Clear();
        panels.AddRange(order);
        // Sending each row to the end in turn leaves the siblings in list order.
        foreach (var panel in panels)
            panel.Node.MoveToLastSibling();
    }
}
