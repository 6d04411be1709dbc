namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The missions as a page of the menu.</summary>
public sealed class MissionsMenuPageView : BaseMenuPageView
{
    public required MissionsPageView list;
}
