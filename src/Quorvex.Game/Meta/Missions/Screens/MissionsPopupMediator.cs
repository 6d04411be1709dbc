namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>Shows the missions popup as soon as its scene exists.</summary>
public sealed class MissionsPopupMediator : BaseScenePopupMediator<MissionsPopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Show();
    }
}
