namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>Rolls and grants the chest, and each reopening the shop's chest offers, before the view reveals it.</summary>
public sealed class NewChestReceivePopupMediator : BaseScenePopupMediator<NewChestReceivePopupView>
{
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;

    private ChestConfigInfo? chestInfo;
    private ChestShopOfferInfo? shopInfo;
    private bool isFreeChest;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.ChestReopenSignal, TryReopenChest);
        (chestInfo, shopInfo, isFreeChest) = sceneParameters switch
        {
            ChestScreenModel model => (chestsManager.GetChestsConfigById(model.ChestId),
                config.ChestShopOfferInfos.Find(offer => offer.OfferId == model.OfferId), model.IsFree),
            string chestId => (chestsManager.GetChestsConfigById(chestId), null, false),
            _ => (null, null, false),
        };
        OpenChest();
    }

    public void ApplyChestItems(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened)
    {
        foreach (var (type, item) in opened)
            chestsManager.ApplyChestSlotItem(type, item);

        inventoryContentChanged.Dispatch();
    }

    private void OpenChest()
    {
        if (chestsManager.OpenChest(chestInfo) is not { } opened)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return;
        }

        ApplyChestItems(opened);
        View.SetUp(opened, chestInfo!.VisualType, shopInfo, isFreeChest);
        View.Show();
    }

    private void TryReopenChest()
    {
        if (shopInfo is null)
            return;

        var price = isFreeChest ? shopInfo.LockedPrice : shopInfo.ReopenPrice;
        if (!currencyManager.IsEnoughCurrency(price))
        {
            ViewsManager.ShowNotificationPopup(SceneViewType.CurrencyShopPopup, price.Type);
            return;
        }

        isFreeChest = false;
        currencyManager.RemoveCurrency(price);

        // The rewards of a reopening reach the file even in a fight, so its price must too.
        dataManager.AddCurrencyToDefault(price.Type, -price.Amount);
        if (chestsManager.OpenChest(chestInfo) is not { } opened)
            return;

        ApplyChestItems(opened);
        View.ReopenChest(opened);
    }
}
