namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opens the merge screen and keeps the badge true to what can be merged.</summary>
public sealed class MergeButtonMediator : BaseMediator<MergeButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RecycleAndMergeManager recycleAndMergeManager = null!;
    [Inject] private readonly MergeCompleteSignal mergeComplete = null!;
    [Inject] private readonly OnItemAddedSignal itemAdded = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, () => viewsManager.ShowDialogPopup(SceneViewType.MergePopup));
        Listen(mergeComplete, Refresh);
        Listen(itemAdded, _ => Refresh());

        // Recycling, by hand or for want of room, can take the third of a kind away; the badge must not promise its merge.
        Listen(inventoryContentChanged, Refresh);
        Refresh();
    }

    private void Refresh() => View.SetNotification(recycleAndMergeManager.IsMergeAvailable());
}
