/*
 * Builds one cell for each merged reward and keeps the cells in a list until closing. Hide walks
 * that list to send off the currencies, then empties it. SpawnItems can run again while the popup
 * is open and adds to the cells already there.
 */
namespace Quorvex.Game.Ui.Rewards;

/// <summary>Shows what the player has just been given. Closing it sends the coins and gems flying to their counters.</summary>
public sealed class ReceiveOfferPopupView : BaseScenePopupView
{
    public required UiRect itemsHolder;
    public required UiRect layout;
    public required Button closeButton;

    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;

    private readonly List<ReceiveScreenItem> items = [];

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += Hide;
    }

    public void SpawnItems(List<ItemData> received)
    {
        // Merging covers this batch only: 10 coins now and 5 in a later batch take two cells, not
        // one of 15.
        foreach (var item in ReceivedItems.Merge(received))
        {
            var cell = prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItem).Instantiate<ReceiveScreenItem>(itemsHolder.Node);
            cell.Init(item, partsManager);
            items.Add(cell);
        }

        itemsHolder.Rebuild();
        layout.Rebuild();
    }

    public override void Hide()
    {
        // Read once for two uses: the show case, and whether hideUiOnOpen is cleared before the
        // base closes.
        var overShop = viewsManager.CheckIfSceneActiveByName(SceneViewType.ShopPopup);
        var showCase = overShop || viewsManager.CheckIfSceneActiveByName(SceneViewType.Menu) ? ShowCase.Shop : ShowCase.RewardedButton;
        foreach (var cell in items)
        {
            if (cell.Data is { Type: ItemType.Currency_Soft or ItemType.Currency_Hard } item)
                sendFlyingCurrency.Dispatch(new() { showCase = showCase, currencyType = item.Type, amount = item.Amount, sendingPosition = cell.Node });
        }

        // Emptied so that a second Hide does not send the currency again.
        items.Clear();
        if (overShop || viewsManager.CheckIfSceneActiveByName(SceneViewType.MultiOfferPopup))
            hideUiOnOpen = false;

        base.Hide();
    }
}
