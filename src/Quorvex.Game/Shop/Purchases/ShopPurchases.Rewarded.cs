using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Shop.Purchases;

/// <summary>How a rewarded pack can be taken now, and how often before it rests.</summary>
/// <param name="IsFree">The day's free currency is still there and this pack hands it out.</param>
/// <param name="TicketsPrice">Paid instead of an ad when the player holds that many tickets.</param>
public sealed record RewardedPackState(InnerItemData Item, bool IsFree, bool IsLocked, DateTime? LockEnd, int Left, int TicketsPrice, bool PaysWithTickets);

/// <summary>
/// The rewarded packs: currency for a watched ad, or for tickets, a few times in a window that opens with the first taking;
/// once they are used up the pack rests until that window ends.
/// </summary>
public sealed partial class ShopPurchases
{
    public const string RewardedCoinsAdName = "rewarded_purchase_button";

    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;

    // The ad on show for a pack. It pays only its own reward, so a later ad pays nothing for it.
    private RewardedAdRequest? pendingAd;

    /// <summary>An ad that has ended, could not be shown, or whose screen has gone, is no longer waited for.</summary>
    public bool IsWaitingForAd => pendingAd is { IsPending: true };

    public InnerItemData RewardedItem(InnerOfferData pack) => iapManager.IsBuyer ? pack.BuyerItem : pack.NonBuyerItem;

    public RewardedPackState RewardedState(InnerOfferData pack)
    {
        var attempts = LoadRewardedAttempts(pack.Id);
        var item = RewardedItem(pack);
        var locked = iapManager.IsOfferLocked(pack.Id, false);
        // Whether the day's currency waits here does not hang on the pack's rest: a pack that never rests hands it out as well.
        var isFree = config.EnableMultiOffer && item.Type != CurrencyType.Hard && iapManager.GetDailyData(item.Type) is { IsLocked: false };
        var ticketsPrice = item.Type == CurrencyType.Hard ? config.TicketPricesData.HardPurchaseTickets : config.TicketPricesData.SoftPurchaseTickets;
        var lockEnd = locked ? Save.LockedOffers.Find(entry => entry.Id == pack.Id)?.EndDate : null;
        if (locked && lockEnd is null)
            Debugger.LogError("RewardedPurchaseButtonMediator -> Offer is not found in LockedOffers: " + pack.Id);

        return new RewardedPackState(item, isFree, locked, lockEnd, MaxRewarded(item.Type) - attempts.Attempts, ticketsPrice,
            currencyManager.TicketsAvaliable(ticketsPrice));
    }

    /// <summary>Takes a rewarded pack: free while the day's currency waits, else for tickets, else for an ad. <paramref name="done"/> follows a taking.</summary>
    public void TakeRewarded(string id, Component owner, Action done)
    {
        if (FindInnerOffer(id) is not { } pack || IsWaitingForAd)
            return;

        var state = RewardedState(pack);
        if (state.IsLocked)
            return;

        if (state.IsFree || state.PaysWithTickets)
        {
            if (!state.IsFree)
                PayTickets(state.TicketsPrice);

            ProcessEnd(pack, state);
            done();
            return;
        }

        if (!networkManager.RequireConnection())
            return;

        pendingAd = adsManager.ShowRewarded(RewardedCoinsAdName, owner, () =>
        {
            ProcessEnd(pack, RewardedState(pack));
            done();
        }, () => Log.Info("RewardedPurchaseButtonMediator -> Rewarded video failed!"));
    }

    private int MaxRewarded(CurrencyType type) => !config.EnableMultiOffer ? 1
        : type == CurrencyType.Soft ? config.RewardedAdsForSoftPerDay : config.RewardedAdsForHardPerDay;

    // A window that has run out is dropped; the count of takings is not reset by that.
    private SavedRewardedAttempt LoadRewardedAttempts(string id)
    {
        var attempts = Save.SavedRewardedAttempts.Find(entry => entry.OfferId == id);
        if (attempts is null)
        {
            Save.SavedRewardedAttempts.Add(attempts = new SavedRewardedAttempt(id, 0));
            dataManager.CheckAndSaveToFile(false);
        }

        if (Save.SavedRewardedTimes.RemoveAll(entry => entry.OfferId == id && entry.RewardedTime <= DateManager.Now) > 0)
            dataManager.CheckAndSaveToFile(false);

        return attempts;
    }

    // A completed taking: the daily entry or the count of takings, the signals, the currency and the received popup.
    private void ProcessEnd(InnerOfferData pack, RewardedPackState state)
    {
        var (type, amount) = (state.Item.Type, state.Item.CurrencyAmount);
        if (state.IsFree)
        {
            var daily = iapManager.GetDailyData(type)!;
            (daily.IsLocked, daily.CreatingDate) = (true, DateManager.Now);
            // As with the daily claim: a claim made in a fight stays claimed in the file, as the currency it gave does.
            dataManager.AddDailyBonusToDefault(daily);
            dailyRewardClaimed.Dispatch(new CurrencyInfo(type, amount));
        }
        else
        {
            CountRewardedTaking(pack, MaxRewarded(type));
        }

        if (type == CurrencyType.Soft)
            freeCoinsPicked.Dispatch();
        else if (type == CurrencyType.Hard)
            freeDollarsPicked.Dispatch();

        var flow = new EventFlowInfo(CurrencyFlowItemType.RewardedAd, "rewarded_purchase", ResourceFlowReason.RewardedVideoAd);
        currencyManager.AddCurrency(type, amount, saveImmediately: true, doSound: type != CurrencyType.Hard, eventInfo: flow);
        if (type == CurrencyType.Hard)
            soundsManager.PlayByType(SoundType.PlayerPayHard);

        dataManager.AddCurrencyToDefault(type, amount);
        dataManager.CheckAndSaveToFile(true);
        offerApplied.Dispatch(pack.Id);
        ShowReceived(type, amount);
    }

    // The tickets go from the file's record too, as the currency they buy comes into it: a lost fight must not hand them back.
    private void PayTickets(int price)
    {
        currencyManager.RemoveCurrency(CurrencyType.Ticket, price, doSound: true);
        dataManager.AddCurrencyToDefault(CurrencyType.Ticket, -price);
    }

    // A taking is counted where its currency is paid: in a fight in the file's record as well, or a lost fight would give the
    // pack's takings back.
    private void CountRewardedTaking(InnerOfferData pack, int max)
    {
        var cooldown = iapManager.ShortenedCooldown(pack.CooldownIfBoughtSeconds);
        iapManager.RecordPurchase(save => CountRewardedTaking(save, pack.Id, max, cooldown));
    }

    // The first taking opens a window; the last one allowed locks the pack until that window ends.
    private static void CountRewardedTaking(SaveInfo save, string id, int max, float cooldownSeconds)
    {
        var attempts = save.SavedRewardedAttempts.Find(entry => entry.OfferId == id);
        if (attempts is null)
            save.SavedRewardedAttempts.Add(attempts = new SavedRewardedAttempt(id, 0));

        var window = save.SavedRewardedTimes.Find(entry => entry.OfferId == id && entry.RewardedTime > DateManager.Now);
        save.SavedRewardedTimes.RemoveAll(entry => entry.OfferId == id && entry != window);
        if (window is null)
            save.SavedRewardedTimes.Add(window = new SavedRewardedTime(id, DateManager.Now.AddSeconds(cooldownSeconds)));

        if (++attempts.Attempts < max)
            return;

        attempts.Attempts = 0;
        save.LockedOffers.Add(new SavedOfferData { Id = id, IsUnlockable = true, StartDate = DateManager.Now, EndDate = window.RewardedTime });
        save.SavedRewardedTimes.Remove(window);
    }
}
