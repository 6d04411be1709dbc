namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>
/// Opens a single-offer popup with the offer record it is given, once the weapons' icons exist, and sells the offer
/// through the store. A grant of any other offer leaves it open.
/// </summary>
public class BaseOfferPopupMediator : BaseScenePopupMediator<BaseOfferPopupView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (sceneParameters is not BaseOfferData offer)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return;
        }

        if (imageSaveManager.WeaponsSaved)
            SetUp(offer);
        else
            Run(WaitForLoadedImages(offer));
    }

    private IEnumerator<Wait> WaitForLoadedImages(BaseOfferData offer)
    {
        yield return Wait.For(imageSaveManager.WaitForWeapons());
        SetUp(offer);
    }

    /// <summary>Asking for the showing end starts a timed offer's showing the first time it is shown.</summary>
    private void SetUp(BaseOfferData offer)
    {
        Listen(offerApplied, ProcessOfferApplied);
        (View.IsBuyer, View.OfferData) = (iapManager.IsBuyer, offer);
        var panel = View.offerPanel;
        panel.UpdateOffer(offer, iapManager.IsBuyer, iapManager.IsOfferLocked(offer.Id, false), iapManager.GetOfferShowingEndDate(offer.Id));
        Show();
        panel.SetNetworkManagers(networkManager, iapManager);
    }

    protected virtual void Show() => View.Show();

    /// <summary>The receive popup that shows the granted items takes the game's pause over.</summary>
    protected virtual void ProcessOfferApplied(string offerId)
    {
        if (offerId != View.offerPanel.Id)
            return;

        gameModel.PauseGameForReceiveScreen = true;
        View.Hide();
    }
}
