namespace Quorvex.Game.Ui.Rewards;

/// <summary>Expects a list of <see cref="ItemData"/>, and adds the items that were granted while an earlier popup was open.</summary>
public sealed class ReceiveOfferPopupMediator : BaseScenePopupMediator<ReceiveOfferPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly AddItemsToReceiveScreenSignal addItems = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(addItems, View.SpawnItems);
    }

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (sceneParameters is not List<ItemData> items)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return;
        }

        View.pauseGame |= gameModel.PauseGameForReceiveScreen;
        gameModel.PauseGameForReceiveScreen = false;
        List<ItemData> received = [.. items, .. iapManager.ItemsToAddToRecieveScreen];
        iapManager.ItemsToAddToRecieveScreen.Clear();

        // An item's cell shows its rendered picture, which a save converted at start may not have yet.
        var groups = received.Where(item => item.Type == ItemType.Weapon).Select(item => ImageSaveManager.GroupOf(ItemKindOf(item)));
        After(imageSaveManager.WaitForImages(groups), () =>
        {
            View.SpawnItems(received);
            View.Show();
        });
    }

    /// <summary>Items rolled from a chest carry their kind in their display texts.</summary>
    private static InventoryItemType ItemKindOf(ItemData item) =>
        Enum.TryParse(item.VisualInfo?.Bonus, out InventoryItemType kind) ? kind : item.InventoryItemType;
}
