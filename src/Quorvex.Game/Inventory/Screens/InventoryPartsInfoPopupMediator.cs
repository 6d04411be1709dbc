/*
 * Fills the resource popup from the item passed on opening, then shows it, and closes it by its
 * button through the views manager.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opened with the resource's <see cref="ItemData"/>.</summary>
public sealed class InventoryPartsInfoPopupMediator : BaseScenePopupMediator<InventoryPartsInfoPopupView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        View.closeButton.Clicked += Close;
    }

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        // A parameter that is not ItemData becomes null here, so the view logs an error and still
        // opens unfilled.
        View.Init(View.GetInfo(sceneParameters as ItemData));
        View.Show();
    }

    protected override void OnRemove()
    {
        View.closeButton.Clicked -= Close;
        base.OnRemove();
    }

    private void Close() => ViewsManager.RemovePopup(SceneViewType.InventoryPartsInfoPopup);
}
