namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Shows the tickets tutorial, which its command has already recorded.</summary>
public sealed class TicketsTutorialPopupMediator : BaseScenePopupMediator<TicketsTutorialPopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        PopupView.Show();
    }
}
