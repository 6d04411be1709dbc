namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>What both chest screens do before their view reveals anything: roll the chest and grant all it holds.</summary>
public abstract class ChestOpeningMediator<TView> : BaseScenePopupMediator<TView>
    where TView : BaseScenePopupView
{
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;

    [Inject] protected ChestsManager ChestsManager { get; private set; } = null!;

    public void ApplyChestItems(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened)
    {
        foreach (var (type, item) in opened)
            ChestsManager.ApplyChestSlotItem(type, item);

        inventoryContentChanged.Dispatch();
    }

    /// <summary>Rolls the chest and grants it; without a chest to open, the screen closes and nothing is granted.</summary>
    protected List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)>? OpenAndGrant(ChestConfigInfo? chest)
    {
        if (ChestsManager.OpenChest(chest) is not { } opened)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return null;
        }

        ApplyChestItems(opened);
        return opened;
    }
}
