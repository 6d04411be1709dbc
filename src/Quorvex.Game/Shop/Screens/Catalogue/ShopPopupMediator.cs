namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// Shows the shop popup, scrolled to the panel it was opened for, and refreshes the rest of the game's shop when it closes. The
/// first shop after the weapon-selection lesson teaches its free chest.
/// </summary>
public sealed class ShopPopupMediator : BaseScenePopupMediator<ShopPopupView>
{
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollToPanel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly ForceActivateTutorialSignal forceActivateTutorial = null!;
    [Inject] private readonly SetUpTutorialStepSignal setUpTutorialStep = null!;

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

        StartShopTutorialIfDue();
    }

    private void StartShopTutorialIfDue()
    {
        var done = dataManager.SaveInfo.DoneTutorials;
        if (!(done.Contains(TutorialType.WeaponSelection) || config.NewEquipTutor) || done.Contains(TutorialType.Shop))
            return;

        forceActivateTutorial.Dispatch(TutorialType.Shop);
        if (!gameModel.TutorialInProgress || FreeChestButton() is not { } chest)
            return;

        scrollToPanel.Dispatch(ScrollStartPointType.Chests);
        After(Wait.Frame, () => setUpTutorialStep.Dispatch(new ReferencesForTutorialStep(chest.Node)));
    }

    private Button? FreeChestButton()
    {
        var free = config.ChestShopOfferInfos.Find(offer => offer.EnableFreeChestInShop);
        return View.catalogue.chestsLayer?.FindAll<ChestOfferPurchaseButtonView>()
            .FirstOrDefault(view => view.offer.id == free?.OfferId)?.button;
    }

    protected override void ProcessHidden()
    {
        forceUpdateShop.Dispatch();
        base.ProcessHidden();
        if (newWeaponToShowAgain is not null)
            ViewsManager.ShowDialogPopup(SceneViewType.NewWeaponPopup, newWeaponToShowAgain);
    }
}
