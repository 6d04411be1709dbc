using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>
/// Hands out a rewarded pack: free while the day's currency waits, else for tickets, else for a watched ad, a few times before
/// the pack rests. An ad that is not shown, or closed before its reward, pays nothing, then or later.
/// </summary>
public sealed class RewardedPurchaseButtonMediator : BaseNoStorePurchaseButtonMediator<RewardedPurchaseButtonView>
{
    [Inject] private readonly ShopPurchases purchases = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;

    private InnerOfferData? offerData;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(forceUpdateShop, UpdateOffer);
        ListenToWaitingTraits(UpdateOffer);
        Analytics.RewardedAdSuggested(ShopPurchases.RewardedCoinsAdName);
    }

    protected override void InitData()
    {
        UpdateOffer();
        if (View.buttonLoading is not { } loading || offerData is null)
            return;

        if (currencyManager.TicketsAvaliable(purchases.RewardedState(offerData).TicketsPrice))
        {
            loading.SetLoading(false);
        }
        else if (View.IsLive)
        {
            loading.SetUpAdsManager(adsManager);
            loading.Run(loading.LoadingRoutine());
        }
    }

    protected override void ProcessFirstPurchase() => UpdateOffer();

    protected override void ProcessClick()
    {
        if (offerData is not null)
            purchases.TakeRewarded(offerData.Id, View, UpdateOffer);
    }

    private void UpdateOffer()
    {
        offerData = purchases.FindInnerOffer(OfferId);
        if (offerData is null)
        {
            Debugger.LogError("RewardedPurchaseButtonMediator -> No purchased offer data!", View.Node.Name);
            return;
        }

        var state = purchases.RewardedState(offerData);
        if (config.EnableMultiOffer)
            View.SetRewardedLeftText(state.Left);

        View.InitAmount(state.Item.CurrencyAmount);
        if (offerData.CooldownIfBoughtSeconds > 0)
        {
            View.SetUpFreeButton(state.IsFree);
            View.offer.UpdateNoStoreOffer(state.IsLocked);

            // The view under this button has no cooldown of its own, so its countdown ends where the lock does.
            if (state.LockEnd is { } end)
                View.offer.LockPanel(end);
        }

        if (!state.IsFree)
            View.SetUpTickets(state.PaysWithTickets, state.TicketsPrice);
    }
}
