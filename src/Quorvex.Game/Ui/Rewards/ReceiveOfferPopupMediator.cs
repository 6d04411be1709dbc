/*
 * Fills the reward popup with the item list from the scene parameters plus the items queued in the
 * IAP manager, and passes later batches from the signal to the view.
 */
namespace Quorvex.Game.Ui.Rewards;

/// <summary>Expects a list of <see cref="ItemData"/>, and adds the items that were granted while an earlier popup was open.</summary>
public sealed class ReceiveOfferPopupMediator : BaseScenePopupMediator<ReceiveOfferPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly AddItemsToReceiveScreenSignal addItems = null!;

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

        // Or-ed in so that a view already set to pause still does; clearing the flag limits it to
        // one popup.
        View.pauseGame |= gameModel.PauseGameForReceiveScreen;
        gameModel.PauseGameForReceiveScreen = false;
        // A new list is built, so clearing the queue next takes nothing from the view.
        View.SpawnItems([.. items, .. iapManager.ItemsToAddToRecieveScreen]);
        iapManager.ItemsToAddToRecieveScreen.Clear();
        View.Show();
    }
}
