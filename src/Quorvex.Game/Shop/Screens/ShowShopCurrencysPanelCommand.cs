/*
 * Closes other screens, then either scrolls a shop already on show or opens the shop popup with
 * the same start point.
 */
namespace Quorvex.Game.Shop.Screens;

/// <summary>Brings a player who is short of a currency to its panel in the shop, from wherever he is.</summary>
public sealed class ShowShopCurrencysPanelCommand : Command<ShowShopCurrencysPanelModel>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollToPanel = null!;
    [Inject] private readonly ExitFromPopUpOrMenuOnShowShopCurrencysSignal closeOtherScreens = null!;

    public override void Execute(ShowShopCurrencysPanelModel data)
    {
        // When the shop cannot be opened, the open screens are left alone too.
        if (!statsHelper.ShopCanBeOpened())
            return;

        // Sent before the shop is opened, so the closing signal does not reach a popup this
        // command has just shown.
        closeOtherScreens.Dispatch();
        if (viewsManager.IsActive(SceneViewType.Menu) || viewsManager.IsActive(SceneViewType.ShopPopup))
            scrollToPanel.Dispatch(data.ScrollStartPointType);
        else
            viewsManager.ShowDialogPopup(SceneViewType.ShopPopup, new ShowShopPopupModel { StartPointType = data.ScrollStartPointType });
    }
}
