/*
 * Connects the chest popup to the chest, currency and save services. Init resolves the scene
 * parameters into a chest and an optional shop offer, then grants and shows the first opening. A
 * reopen request comes back through the view's ChestReopenSignal, is charged here, and sends the
 * new rewards to the view.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>Rolls and grants the chest, and each reopening the shop's chest offers, before the view reveals it.</summary>
public sealed class NewChestReceivePopupMediator : ChestOpeningMediator<NewChestReceivePopupView>
{
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private ChestConfigInfo? chestInfo;
    private ChestShopOfferInfo? shopInfo;
    private bool isFreeChest;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.ChestReopenSignal, TryReopenChest);
        (chestInfo, shopInfo, isFreeChest) = sceneParameters switch
        {
            ChestScreenModel model => (ChestsManager.GetChestsConfigById(model.ChestId),
                config.ChestShopOfferInfos.Find(offer => offer.OfferId == model.OfferId), model.IsFree),
            string chestId => (ChestsManager.GetChestsConfigById(chestId), null, false),
            _ => (null, null, false),
        };
        OpenChest();
    }

    private void OpenChest()
    {
        if (OpenAndGrant(chestInfo) is not { } opened)
            return;

        View.SetUp(opened, chestInfo!.VisualType, shopInfo, isFreeChest);
        View.Show();
    }

    private void TryReopenChest()
    {
        // An offer exists only for a ChestScreenModel whose offer id is found in the config, so a
        // chest opened by bare id can't be reopened.
        if (shopInfo is null)
            return;

        // The view picks the price it displays by this same rule from its own flag, so the two
        // must change together.
        var price = isFreeChest ? shopInfo.LockedPrice : shopInfo.ReopenPrice;
        if (!currencyManager.IsEnoughCurrency(price))
        {
            ViewsManager.ShowNotificationPopup(SceneViewType.CurrencyShopPopup, price.Type);
            return;
        }

        // Cleared only after the balance check, so a refused attempt still finds LockedPrice on
        // the next try.
        isFreeChest = false;
        currencyManager.RemoveCurrency(price);

        // The rewards of a reopening reach the file even in a fight, so its price must too.
        dataManager.AddCurrencyToDefault(price.Type, -price.Amount);
        if (ChestsManager.OpenChest(chestInfo) is not { } opened)
            return;

        ApplyChestItems(opened);
        View.ReopenChest(opened);
    }
}
