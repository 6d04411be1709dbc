/*
 * Looks up the store offer that the view names, binds it to the view's offer panel and draws the
 * bank's fill. The offer-applied signal then drives the second half: log, collect, redraw, and
 * start the view's breaking animation, which hides the popup when it ends. Logging and redrawing
 * read the live bank amount, so their place around the collection matters.
 */
namespace Quorvex.Game.Shop.Screens.Piggy;

/// <summary>Opens the piggy bank's offer at the bank's fill, sells it through the store, and pays the bank out once it is granted.</summary>
public sealed class PiggyBankPopUpMediator : BaseScenePopupMediator<PiggyBankPopUpView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly PiggyManager piggyManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;

    /// <summary>
    /// Midpoints round to the even neighbour, as in the view's label: 2.5 gives 2 and 3.5 gives 4,
    /// so logged and displayed coins agree.
    /// </summary>
    private int BankCoins => (int)MathF.Round(piggyManager.CurrentAmount, MidpointRounding.ToEven);

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        // Without a matching record the popup hides before it listens for any grant.
        if (config.StoreOffers.Find(entry => entry.Id == View.offerId) is not { } offer)
        {
            Debugger.LogError("BaseOfferPopup -> No offer data!");
            View.Hide();
            return;
        }

        Listen(offerApplied, ProcessOfferApplied);
        (View.IsBuyer, View.OfferData) = (iapManager.IsBuyer, offer);
        View.offerPanel.UpdateOffer(offer, View.IsBuyer, iapManager.IsOfferLocked(offer.Id, false), iapManager.GetOfferShowingEndDate(offer.Id));
        ShowProgress();
        eventsManager.LogPiggyBankOfferOpen(statesManager.CurrentEnemyStateNum, BankCoins, currencyManager.Currencies[CurrencyType.Soft]);
        View.Show();
        View.offerPanel.SetNetworkManagers(networkManager, iapManager);
    }

    private void ShowProgress() => View.SetPiggyBankProgress(piggyManager.CurrentAmount, piggyManager.MaxAmount, piggyManager.WipeTime);

    private void ProcessOfferApplied(string offerId)
    {
        if (offerId != View.offerPanel.Id)
            return;

        soundsManager.PlayByType(SoundType.PlayerPayHard);
        // Logged before CollectBank, because BankCoins reads the manager's current amount at the
        // moment of the call.
        eventsManager.LogPiggyBankOfferPurchased(statesManager.CurrentEnemyStateNum, BankCoins, currencyManager.Currencies[CurrencyType.Soft]);
        piggyManager.CollectBank();
        // The view remembers the last non-zero amount it was given, so a redraw at zero still
        // leaves the receive popup its coins.
        ShowProgress();
        View.PlayAnimAndHide();
        gameModel.PauseGameForReceiveScreen = true;
    }
}
