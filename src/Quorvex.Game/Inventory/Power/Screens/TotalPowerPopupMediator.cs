/*
 * Shows the popup's view after the base set-up, and has its close button remove the popup through
 * ViewsManager.
 */
namespace Quorvex.Game.Inventory.Power.Screens;

/// <summary>Closes the power popup.</summary>
public sealed class TotalPowerPopupMediator : BaseScenePopupMediator<TotalPowerPopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.closeButton.Clicked += () => ViewsManager.RemovePopup(SceneViewType.TotalPowerPopup);
        View.Show();
    }
}
