namespace Quorvex.Game.Shop.Screens.Gift;

/// <summary>Shows the gift that comes with the first purchase. Its button leads to the shop until the gift is granted, then closes.</summary>
public sealed class PurchaseGiftClaimPopUpView : BaseScenePopupView
{
    public required UiRect parentForOffers;
    public required Button closeButton;
    public required Button claimButton;

    // While one of these is up, closing the gift must not lift the pause that it holds too.
    private static readonly SceneViewType[] PausingShopScreens =
    [
        SceneViewType.ShopPopup, SceneViewType.EndlessOfferPopup, SceneViewType.ProgressOfferPopup,
        SceneViewType.MultiOfferPopup, SceneViewType.PiggyBankOffer, SceneViewType.CurrencyShopPopup,
    ];

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CallHidingPopUpAndShowingNewSceneSignal hideAndShow = null!;

    protected override void OnCreated() => closeButton.Clicked += Hide;

    public override void Show()
    {
        base.Show();
        if (iapManager.FindOfferData(IAPConfig.FirstPurchaseGiftId) is not { } gift)
            return;

        foreach (var item in ReceivedItems.Merge(gift.ItemsFor(iapManager.IsBuyer)))
            prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItemWithChangedSize).Instantiate<ReceiveScreenItem>(parentForOffers.Node).Init(item, partsManager);

        parentForOffers.Rebuild();
        claimButton.Clicked += () => hideAndShow.Dispatch(!dataManager.SaveInfo.FirstPurchaseGiftApplied, SceneViewType.ShopPopup);
    }

    public override void Hide()
    {
        if (viewsManager.CheckIfSceneActiveOrGoingToLoad(PausingShopScreens))
            pauseGame = false;

        base.Hide();
    }
}
