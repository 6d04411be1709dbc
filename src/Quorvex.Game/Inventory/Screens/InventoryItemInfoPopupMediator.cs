namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opened with the page's cell: the page equips or takes off the item, and shows its new level after an upgrade.</summary>
public sealed class InventoryItemInfoPopupMediator : BaseScenePopupMediator<InventoryItemInfoPopupView>
{
    [Inject] private readonly EquipInventoryItem equipInventoryItem = null!;
    [Inject] private readonly RefreshInventoryPageSignal refreshInventoryPage = null!;

    private InventoryItem? currentItem;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (sceneParameters is InventorySavedItemInfo preview)
        {
            View.SetUp(preview, false, true);
            View.Show();
            return;
        }

        if (sceneParameters is not InventoryItem cell)
        {
            View.Hide();
            return;
        }

        currentItem = cell;
        View.SetUp(cell.ItemInfo, cell.IsInSlot, false);
        Listen(View.EquipButtonClickedSignal, EquipButtonPressed);
        Listen(View.RefreshItemSignal, Refresh);
        View.Show();
    }

    private void EquipButtonPressed()
    {
        equipInventoryItem.Dispatch(currentItem!);
        View.Hide();
    }

    private void Refresh()
    {
        currentItem!.SetLevel(currentItem.ItemInfo.ItemLevel);
        refreshInventoryPage.Dispatch();
    }
}
