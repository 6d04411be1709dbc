namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The daily and weekly tabs above the missions, each with a dot while its set has a reward waiting.</summary>
public abstract class BaseMissionsTabPanel : Component
{
    public required Button dailyButton;
    public required Button weeklyButton;
    public required Node dailyClaimNotification;
    public required Node weeklyClaimNotification;

    public Button DailyButton => dailyButton;

    public Button WeeklyButton => weeklyButton;

    /// <summary>Marks <paramref name="tab"/> as the open one.</summary>
    public virtual void UpdateActiveTab(MissionTabType tab)
    {
    }

    public void SetTabClaimNotificationActive(MissionTabType tab, bool active) =>
        (tab == MissionTabType.Daily ? dailyClaimNotification : weeklyClaimNotification).SetActive(active);
}
