namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The missions as a popup, opened from a level.</summary>
public sealed class MissionsPopupView : BaseScenePopupView
{
    public required Button closeButton;
    public required MissionsPageView list;

    public Signal OnCloseButtonClick { get; } = new();

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
    }
}
