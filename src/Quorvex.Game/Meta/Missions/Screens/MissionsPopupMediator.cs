namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>Shows the missions popup as soon as its scene exists, and hides it when its close button is pressed.</summary>
public sealed class MissionsPopupMediator : BaseScenePopupMediator<MissionsPopupView>
{
    protected override void Init(object? sceneParameters)
    {
        Listen(View.OnCloseButtonClick, View.Hide);
        base.Init(sceneParameters);
        View.Show();
    }
}
