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
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        SubscriptionPages.Prepare(View.subscriptionPage, config, iapManager, partsManager, prefabsManager);
        View.Show();
        foreach (var panel in (SubscriptionOffer[])[View.subscriptionPage.RegularSubOffer, View.subscriptionPage.EliteSubOffer])
        {
            panel.SetNetworkManagers(networkManager, iapManager);
            Listen(panel.OnPurchase, ProcessPurchased);
        }
    }

    // Either tab's panel may be the one that hears of its purchase first; the popup closes however it ends.
    private void ProcessPurchased(string offerId)
    {
        if (iapManager.FindSubscription(offerId) is { } subscription)
        {
            applySubscription.Dispatch(subscription);
            gameModel.PauseGameForReceiveScreen = true;
        }
        else
        {
            Debugger.LogError("SubscriptionOfferPopupMediator => ProcessPurchased -> No subscription with id: " + offerId);
        }

        View.Hide();
    }
}
