namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opens the recycle screen on the items owned now.</summary>
public sealed class RecyclePopupMediator : BaseScenePopupMediator<RecyclePopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Prepare();
        View.Show();
    }
}
