namespace Quorvex.Game.Ui.Popups;

/// <summary>The notice that <see cref="NetworkManager"/> shows for a moment.</summary>
public sealed class NoConnectionPopupView : BaseScenePopupView;

/// <summary>Shows the notice as soon as it is activated.</summary>
public sealed class NoConnectionPopupMediator : BaseScenePopupMediator<NoConnectionPopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Show();
    }
}
