namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>Shows the shop popup, scrolled to the panel it was opened for, and refreshes the rest of the game's shop when it closes.</summary>
public sealed class ShopPopupMediator : BaseScenePopupMediator<ShopPopupView>
{
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;

    private ScrollStartPointType startPoint;
    private NewWeaponModel? newWeaponToReturnTo;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        startPoint = sceneParameters is ShowShopPopupModel model ? model.StartPointType : ScrollStartPointType.Default;
        newWeaponToReturnTo = (sceneParameters as ShowShopPopupModel)?.WeaponInfoToShowNewPopUpAfterClosingShop;
        View.Show();
    }

    // The list has its size only once it is laid out.
    protected override void ProcessShown() => View.catalogue.ScrollTo(startPoint);

    protected override void ProcessHidden()
    {
        forceUpdateShop.Dispatch();
        base.ProcessHidden();
        if (newWeaponToReturnTo is not null)
            ViewsManager.ShowDialogPopup(SceneViewType.NewWeaponPopup, newWeaponToReturnTo);
    }
}
