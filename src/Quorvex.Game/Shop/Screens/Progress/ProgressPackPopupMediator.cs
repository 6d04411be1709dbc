namespace Quorvex.Game.Shop.Screens.Progress;

/// <summary>
/// Opens a progress pack, renewing it first when its time has run out, and brings its side button up. Taking the pack
/// leaves the popup open on its missions, which can then be claimed.
/// </summary>
[Mediates(typeof(ProgressPackPopupView))]
public sealed class ProgressPackPopupMediator : BaseOfferPopupMediator
{
    [Inject] private readonly UpdateProgressOffer updateProgressOffer = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ShowProgressOfferButton showProgressOfferButton = null!;
    [Inject] private readonly DataManager dataManager = null!;

    private ProgressPackPopupView Popup => (ProgressPackPopupView)View;

    protected override void Init(object? sceneParameters)
    {
        if (!config.EnableMultiOffer)
        {
            ViewsManager.RemovePopup(SceneViewType.ProgressOfferPopup);
            return;
        }

        Listen(Popup.timer.TimerEndSignal, OnTimerEnd);
        if (sceneParameters is BaseOfferData offer)
            updateProgressOffer.Dispatch(offer.Id);

        base.Init(sceneParameters);
        if (sceneParameters is not BaseOfferData shown || FindPack(shown.Id) is not { } pack)
            return;

        showProgressOfferButton.Dispatch(shown.Id);
        Popup.SetUp(pack);
        Popup.SetTimerPosition();
        Popup.timer.StartTimer(pack.EndDate, true);
        if (config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == shown.Id) is { } look)
            Popup.adjustableOfferUIBasis.SetVisual(look);
    }

    // The base part shows the popup once the weapons' icons exist.

    /// <summary>The pack's own grant switches the popup to its missions; the popup stays.</summary>
    protected override void ProcessOfferApplied(string offerId)
    {
        if (offerId != View.offerPanel.Id || FindPack(offerId) is not { } pack)
            return;

        pack.IsBought = true;
        Popup.SetUp(pack);
        Popup.SetTimerPosition();
    }

    private void OnTimerEnd()
    {
        if (View.OfferData is not null)
            View.Hide();
    }

    private SavedProgressOfferMissionsData? FindPack(string offerId) =>
        dataManager.SaveInfo.ProgressOffersMissions.Find(pack => pack.OfferId == offerId);
}
