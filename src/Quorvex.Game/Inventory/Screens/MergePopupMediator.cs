namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opened with no parameter, or with the item to choose first.</summary>
public sealed class MergePopupMediator : BaseScenePopupMediator<MergePopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Prepare();
        if (sceneParameters is InventorySavedItemInfo record)
            View.PresetItemForMerge(record);

        View.Show();
    }
}
