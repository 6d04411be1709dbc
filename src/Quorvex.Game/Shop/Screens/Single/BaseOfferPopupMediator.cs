namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>
/// Opens a single-offer popup with the offer record it is given, once the weapons' icons exist, and sells the offer
/// through the store. A grant of any other offer leaves it open.
/// </summary>
public class BaseOfferPopupMediator : BaseScenePopupMediator<BaseOfferPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly PretendStore store = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (sceneParameters is not PurchasableOfferData offer)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return;
        }

        Run(WaitForLoadedImages(offer));
    }

    private IEnumerator<Wait> WaitForLoadedImages(PurchasableOfferData offer)
    {
        yield return Wait.For(imageSaveManager.WaitForWeapons());
        SetUp(offer);
    }

    private void SetUp(PurchasableOfferData offer)
    {
        Listen(offerApplied, ProcessOfferApplied);
        (View.IsBuyer, View.OfferData) = (iapManager.IsBuyer, offer);
        var panel = View.offerPanel;
        panel.Init(ShopOfferKind.Store, offer.Id, 0);
        panel.Clicked.AddListener(_ => store.Buy(offer.Id));
        panel.ShowStoreOffer(offer, offer.ItemsFor(iapManager.IsBuyer), store.PriceOf(offer), prefabsManager, partsManager);
        panel.SetLocked(iapManager.IsOfferLocked(offer.Id, false));
        iapManager.GetOfferShowingEndDate(offer.Id);
        View.Show();
    }

    /// <summary>The receive popup that shows the granted items takes the game's pause over.</summary>
    protected virtual void ProcessOfferApplied(string offerId)
    {
        if (offerId != View.offerPanel.OfferId)
            return;

        gameModel.PauseGameForReceiveScreen = true;
        View.Hide();
    }
}
