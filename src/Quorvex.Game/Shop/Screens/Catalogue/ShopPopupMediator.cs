namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>Shows the shop popup, scrolled to the panel it was opened for, and refreshes the rest of the game's shop when it closes.</summary>
public sealed class ShopPopupMediator : BaseScenePopupMediator<ShopPopupView>
{
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollToPanel = null!;

    private ScrollStartPointType startPoint;
    private NewWeaponModel? newWeaponToShowAgain;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        startPoint = sceneParameters is ShowShopPopupModel model ? model.StartPointType : ScrollStartPointType.Default;
        newWeaponToShowAgain = (sceneParameters as ShowShopPopupModel)?.WeaponInfoToShowNewPopUpAfterClosingShop;
        View.Show();
    }

    protected override void ProcessShown()
    {
        if (startPoint != ScrollStartPointType.Default)
            scrollToPanel.Dispatch(startPoint);
    }

    protected override void ProcessHidden()
    {
        forceUpdateShop.Dispatch();
        base.ProcessHidden();
        if (newWeaponToShowAgain is not null)
            ViewsManager.ShowDialogPopup(SceneViewType.NewWeaponPopup, newWeaponToShowAgain);
    }
}
