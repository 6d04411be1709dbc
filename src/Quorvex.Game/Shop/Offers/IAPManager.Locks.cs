using System.Globalization;

namespace Quorvex.Game.Shop.Offers;

public sealed partial class IAPManager
{
    public bool IsOfferAvailableByConditions(string id)
    {
        var conditions = FindOfferData(id) is { } offer ? offer.AvailabilityConditions : FindEndlessOffer(id)?.AvailabilityConditions;
        return conditions?.TrueForAll(condition => Holds(condition, id)) ?? true;
    }

    /// <summary>A temporary lock holds past its end until <see cref="UpdateLockedOffers"/> lifts it.</summary>
    public bool IsOfferLocked(string id, bool ignoreCheckingEndDate)
    {
        if (!IsOfferAvailableByConditions(id))
            return true;

        // Now is read first: an offer without a showing time answers with the present moment, which must not count as past.
        var now = Now;
        if (!ignoreCheckingEndDate && config.EnableMultiOffer && IsOfferHasTimer(id) && GetOfferShowingEndDate(id) < now)
            return true;

        return Save.LockedOffers.Exists(locked => locked.Id == id);
    }

    /// <summary>Locks the once-only and endless offers whose time has run out, and lifts the cool-downs that have ended.</summary>
    public void UpdateLockedOffers()
    {
        var now = Now;
        var expired = Save.ShowingOffers.Where(showing => showing.EndDate < now && !showing.IsUnlockable).Select(showing => showing.Id)
            .Concat(Save.SavedEndlessOffers.Where(run => run.EndDate < now).Select(run => run.OfferId));
        foreach (var id in expired)
        {
            if (!Save.LockedOffers.Exists(locked => locked.Id == id && !locked.IsUnlockable))
                Save.LockedOffers.Add(new SavedOfferData { Id = id });
        }

        Save.LockedOffers.RemoveAll(locked => locked.IsUnlockable && locked.EndDate < now);
    }

    /// <summary>Records a lock in the record in use and, during a fight, in the file's too.</summary>
    public void LockOffer(string id, bool isUnlockable, DateTime endDate)
    {
        var locked = new SavedOfferData { Id = id, IsUnlockable = isUnlockable, StartDate = Now, EndDate = endDate };
        Save.LockedOffers.Add(locked);
        dataManager.AddPurchasedOfferToDefault(locked);
    }

    public bool IsOfferHasTimer(string offerId) => GetOfferById(offerId)?.ShowingSeconds > 0 || FindShowing(offerId) is not null;

    /// <summary>The end of the offer's countdown. Asking starts a new showing when a timed offer has none running.</summary>
    public DateTime GetOfferShowingEndDate(string offerId)
    {
        var showing = FindShowing(offerId);
        if (showing?.EndDate >= Now)
            return showing.EndDate;

        return GetOfferById(offerId) is { ShowingSeconds: > 0 } offer ? StartShowing(offer).EndDate : showing?.EndDate ?? Now;
    }

    /// <summary>Whether the free opening of a shop chest is unavailable now.</summary>
    public bool IsChestShopOfferLocked(ChestShopOfferInfo info)
    {
        var saved = Save.SavedChestShopOffers.Find(entry => entry.OfferId == info.OfferId);
        if (!info.EnableFreeChestInShop && !IsFreeByTrait(info.GetChestIdByOpeningsCount(saved?.OpenedChestsCount ?? 0)))
            return true;

        return saved is not null && Now < saved.LastFreeOpenDate.AddSeconds(ShortenedWait(info.CooldownSeconds));
    }

    private bool IsFreeByTrait(string? chestId) =>
        config.ChestConfigs.Find(chest => chest.Id == chestId)?.RarityType == InventoryItemRarityType.Rare
        && traitsManager.HasAccountTrait<FreeRareChestAccountTrait>();

    /// <summary>A wait after a purchase, less what the player's account traits take off it.</summary>
    public float ShortenedCooldown(float seconds) => ShortenedWait(seconds);

    private float ShortenedWait(float seconds) => traitsManager.GetSettingsOfActiveTraitsByType<WaitingTimeDecreaserAccountTrait>(seconds);

    private bool Holds(OfferAvailabilityCondition condition, string offerId)
    {
        if (condition.IsNeededRarity && !config.EnableMenu)
        {
            Debugger.LogError($"Wrong condition {condition.Condition} for {offerId}");
            return true;
        }

        return condition.Condition switch
        {
            OfferAvailabilityConditionCase.ReachPlayerLevel =>
                !int.TryParse(condition.Value, CultureInfo.InvariantCulture, out var level)
                    || statsHelper.GetCurrentPlayerXpLevel() >= level,
            OfferAvailabilityConditionCase.GetItemOfRarity => Save.UnlockedRaritysOfItems.Contains(condition.Rarity),
            OfferAvailabilityConditionCase.GetItemOfIdAndRarity =>
                Save.UniqueClaimedIdAndRarityOfItem.Contains((condition.IdOfItem, condition.Rarity)),
            _ => true,
        };
    }

    private SavedOfferData? FindShowing(string id) => Save.ShowingOffers.Find(showing => showing.Id == id);

    private SavedOfferData StartShowing(PurchasableOfferData offer)
    {
        var showing = new SavedOfferData
        {
            Id = offer.Id,
            IsUnlockable = !offer.ShowOnce,
            StartDate = Now,
            EndDate = Now.AddSeconds(offer.ShowingSeconds),
        };
        dataManager.SaveShowingOffer(showing);
        return showing;
    }
}
