namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The missions as a popup, opened from a level.</summary>
public sealed class MissionsPopupView : BaseScenePopupView
{
    public required Button closeButton;
    public required MissionsListView list;

    protected override void OnCreated() => closeButton.Clicked += Hide;
}

/// <summary>The missions as a page of the menu.</summary>
public sealed class MissionsPageView : BaseMenuPageView
{
    public required MissionsListView list;
}
