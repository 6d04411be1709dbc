namespace Quorvex.Game.Shop.Offers;

public sealed partial class IAPManager
{
    public const string ProgressPackMark = "progress_pack";

    private static readonly Dictionary<string, OfferPopupInfo> multiOffersPopupInfos = [];

    /// <summary>Draws a new free daily offer for each currency whose last one is more than a day old.</summary>
    public void UpdateDailyOffers()
    {
        var renewalSeconds = ShortenedWait(TimeSpan.SecondsPerDay);
        Save.SavedDailyDatas.RemoveAll(daily => (Now - daily.CreatingDate).TotalSeconds > renewalSeconds);
        AddDailyOfferIfMissing(CurrencyType.Soft, config.MinMaxDailyAmountSoft);
        AddDailyOfferIfMissing(CurrencyType.Hard, config.MinMaxDailyAmountHard);
    }

    public SavedDailyData? GetDailyData(CurrencyType type)
    {
        UpdateDailyOffers();
        return Save.SavedDailyDatas.Find(daily => daily.Type == type);
    }

    /// <summary>Marks the pack taken, in the file's record too: a pack taken mid-wave stays paid for if that fight is lost.</summary>
    public void OnApplyProgressOffer(string offerId) =>
        RecordPurchase(save => save.ProgressOffersMissions.Find(pack => pack.OfferId == offerId)?.IsBought = true);

    public string? GetAnyAvailableProgressOffer() => Save.ProgressOffersMissions.Find(pack => pack.EndDate > Now)?.OfferId;

    public bool IsProgressOfferExpired(string offerId) => FindPack(offerId) is not { } pack || pack.EndDate < Now;

    /// <summary>Starts a progress pack over: not bought, no progress, and one end date for the pack and its shop timer.</summary>
    public void RenewProgressOffer(string offerId)
    {
        if (FindPack(offerId) is not { } pack || GetOfferById(offerId) is not { } offer)
            return;

        pack.EndDate = Now.AddSeconds(offer.ShowingSeconds);
        pack.IsBought = false;
        foreach (var mission in pack.MissionsData)
            (mission.CurrentAmount, mission.IsRewardClaimed) = (0, false);

        GetOfferShowingEndDate(offerId);
        FindShowing(offerId)?.EndDate = pack.EndDate;
    }

    public EndlessOfferData? FindEndlessOffer(string id) => config.EndlessOffers.Find(offer => offer.Id == id);

    public bool IsEndlessOffer(string id) => FindEndlessOffer(id) is not null;

    public bool IsMultiOffer(string id) => config.PossibleMultiOffers.Exists(offer => offer.Id == id);

    /// <summary>Tickets are offered only while they are in use, and not bundled with an ad removal that the player already has.</summary>
    public bool CanBuyOfferWithTikets(string id) =>
        IsEndlessOffer(id)
        || !IsOfferContainsItem(id, ItemType.Ticket)
        || (config.EnableTockens && !(Save.NoAdsPurchased && IsOfferContainsItem(id, ItemType.NoAds)));

    /// <summary>The popup that presents an offer. With the carousel on, its offers all open there.</summary>
    public OfferPopupInfo? GetOfferPopUpInfo(string offerId)
    {
        if (config.EnableMultiOffer)
        {
            if (IsMultiOffer(offerId))
                multiOffersPopupInfos.TryAdd(offerId, new OfferPopupInfo { Id = offerId, Scene = SceneViewType.MultiOfferPopup });

            if (multiOffersPopupInfos.TryGetValue(offerId, out var carousel))
                return carousel;
        }

        return config.OfferPopupInfos.Find(popup => popup.Id == offerId);
    }

    private void OnApplyOffer(string id)
    {
        if (id.Contains(ProgressPackMark))
            OnApplyProgressOffer(id);
    }

    private void OnUpdateProgressOffer(string offerId)
    {
        if (IsProgressOfferExpired(offerId))
            RenewProgressOffer(offerId);
    }

    private SavedProgressOfferMissionsData? FindPack(string offerId) => Save.ProgressOffersMissions.Find(pack => pack.OfferId == offerId);

    private void AddDailyOfferIfMissing(CurrencyType type, SimpleVector2Int amounts)
    {
        if (!Save.SavedDailyDatas.Exists(daily => daily.Type == type))
            Save.SavedDailyDatas.Add(new SavedDailyData { Type = type, Amount = amounts.Draw(), CreatingDate = Now });
    }
}
