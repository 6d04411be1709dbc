namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The menu page's tabs: only the other tab can be clicked, the open one shows its face and the art, and the outline turns towards it.</summary>
public sealed class MissionsPageTabPanel : BaseMissionsTabPanel
{
    public required Node weeklyTabMask;
    public required Node dailyTabMask;
    public required Node outlineImage;
    public required Node artImage;

    public override void UpdateActiveTab(MissionTabType tab)
    {
        var daily = tab == MissionTabType.Daily;
        (dailyButton.Interactable, weeklyButton.Interactable) = (!daily, daily);
        artImage.SetParent(daily ? dailyTabMask : weeklyTabMask);
        dailyTabMask.SetActive(daily);
        weeklyTabMask.SetActive(!daily);
        outlineImage.LocalScale = daily ? new Vector3(-1, 1, 1) : Vector3.One;
    }
}
