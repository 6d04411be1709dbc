namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>Rolls and grants the chest named by the parameter before anything is shown; the view only reveals it.</summary>
public sealed class ChestReceivePopupMediator : BaseScenePopupMediator<ChestReceivePopupView>
{
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        var chest = chestsManager.GetChestsConfigById(sceneParameters as string);
        if (chestsManager.OpenChest(chest) is not { } opened)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return;
        }

        ApplyChestItems(opened);
        View.SetUp(opened, chest!.VisualType);
        View.Show();
    }

    public void ApplyChestItems(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened)
    {
        foreach (var (type, item) in opened)
            chestsManager.ApplyChestSlotItem(type, item);

        inventoryContentChanged.Dispatch();
    }
}
