namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>
/// Hands out the day's free amount of its currency. The offer manager keeps one daily entry for each currency; a claim locks
/// it, and the view counts down until the entry is renewed with a new amount a day later.
/// </summary>
public sealed class DailyPurchaseButtonMediator : BaseNoStorePurchaseButtonMediator<DailyPurchaseButtonView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly ShopPurchases purchases = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(forceUpdateShop, UpdateOffer);
        ListenToWaitingTraits(UpdateOffer);
    }

    protected override void InitData()
    {
        if (iapManager.GetDailyData(View.type) is not { } daily)
            return;

        View.InitAmount(daily.Amount);
        UpdateOffer();
    }

    protected override void ProcessClick() => purchases.ClaimDaily(View.type, OfferId, UpdateOffer);

    /// <summary>The available look, or the locked one with its countdown from the claim.</summary>
    public void UpdateOffer()
    {
        if (iapManager.GetDailyData(View.type) is not { } daily)
            return;

        // An entry renewed since the button was set up holds a new amount.
        View.InitAmount(daily.Amount);
        View.offer.UpdateNoStoreOffer(daily.IsLocked);
        if (daily.IsLocked)
            View.offer.LockPanel(daily.CreatingDate);
    }
}
