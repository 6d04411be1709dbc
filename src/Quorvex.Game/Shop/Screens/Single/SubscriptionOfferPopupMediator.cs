namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>
/// Shows the subscriptions at once and sells the one on offer through the store. When the store reports its purchase, the
/// subscription is granted and the popup closes; the game stays paused for the received items.
/// </summary>
public sealed class SubscriptionOfferPopupMediator : BaseScenePopupMediator<SubscriptionOfferPopupView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly ApplySubscriptionSignal applySubscription = null!;
    [Inject] private readonly ApplyOfferSignal applyOffer = null!;
    [Inject] private readonly PretendStore store = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        SubscriptionPages.Prepare(View.subscriptionPage, config, iapManager, store, partsManager, prefabsManager);
        View.Show();
        Listen(applyOffer, ProcessPurchased);
    }

    private void ProcessPurchased(string offerId)
    {
        var shown = View.ShownPanel.OfferId;
        if (offerId != shown || !store.TakeSubscription(offerId))
            return;

        if (iapManager.FindSubscription(shown) is { } subscription)
        {
            applySubscription.Dispatch(subscription);
            gameModel.PauseGameForReceiveScreen = true;
        }
        else
        {
            Debugger.LogError("SubscriptionOfferPopupMediator => ProcessPurchased -> No subscription with id: " + shown);
        }

        View.Hide();
    }
}
