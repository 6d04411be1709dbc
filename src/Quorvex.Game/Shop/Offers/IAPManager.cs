namespace Quorvex.Game.Shop.Offers;

/// <summary>The logic behind every offer: which record an id names, whether it can be taken now, and what taking it grants.</summary>
public sealed partial class IAPManager
{
    // The shop's rotating slot never shows the first id of its order list.
    private const int FirstShopOrderIndex = 1;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly UpdateProgressOffer updateProgressOffer = null!;
    [Inject] private readonly ApplyOfferSignal applyOffer = null!;

    /// <summary>When an offer popup last started the pause between offers. Not saved.</summary>
    public DateTime LastOfferShowingTime { get; set; } = DateTime.UnixEpoch;

    public bool IsBuyer => Save.IsAnyPurchaseDone;

    private SaveInfo Save => dataManager.SaveInfo;

    private DateTime Now => DateManager.Now;

    public void Init()
    {
        updateProgressOffer.AddListener(OnUpdateProgressOffer);
        applyOffer.AddListener(OnApplyOffer);
    }

    /// <summary>The store, subscription or inner offer with this id. Endless offers are not searched.</summary>
    public BaseOfferData? FindOfferData(string offerId) =>
        GetOfferById(offerId)
        ?? config.SubscriptionOffers.Find(offer => offer.Id == offerId)
        ?? (BaseOfferData?)config.InnerOffers.Find(offer => offer.Id == offerId);

    public PurchasableOfferData? GetOfferById(string? id) => config.StoreOffers.Find(offer => offer.Id == id);

    public PurchasableOfferData? FindSubscription(string? id) => config.SubscriptionOffers.Find(offer => offer.Id == id);

    public bool IsSubscriptionOffer(string id) => FindSubscription(id) is not null;

    public bool HasSubscription(string id) => Save.AppliedSubscriptions.Contains(id);

    public bool IsOfferContainsItem(string offerId, ItemType type)
    {
        if (FindOfferData(offerId) is { } offer)
            return IsOfferContainsItem(offer, type);

        Debugger.LogError("IAPManager => IsOfferContainsItem -> offer not found: " + offerId);
        return false;
    }

    public bool IsOfferContainsItem(BaseOfferData? offer, ItemType type)
    {
        if (offer is not null)
            return offer.ItemsFor(IsBuyer).Exists(item => item.Type == type);

        Debugger.LogError("IAPManager => IsOfferContainsItem -> offer == null");
        return false;
    }

    /// <summary>Whether the player, outside the inventory game, already has the offer's first weapon.</summary>
    public bool HasWeapon(string id) =>
        FindOfferData(id)?.BuyerItems.Find(item => item.Type == ItemType.Weapon) is { } weapon
        && Save.SavedWeaponInfos.Exists(owned => owned.Id == weapon.ItemInfo);

    public PurchasableOfferData? GetShopOrderOfferData() => GetOfferById(CalculateShopOrderOfferId());

    /// <summary>The offer for the shop's rotating slot: the one on show, else the first free one, whose showing then begins.</summary>
    public string? CalculateShopOrderOfferId()
    {
        UpdateLockedOffers();
        if (TryGetShopShowingOfferFromSaves(FirstShopOrderIndex) is { } showing && !HasWeapon(showing))
            return showing;

        var chosen = config.ShopOffersOrderIds.Skip(FirstShopOrderIndex).FirstOrDefault(id => !IsOfferLocked(id, false) && !HasWeapon(id));
        if (GetOfferById(chosen) is { } offer)
            StartShowing(offer);

        return chosen;
    }

    /// <summary>The listed offer on show; when its showing is over, the next one round the list that is not locked.</summary>
    public string? TryGetShopShowingOfferFromSaves(int firstOfferNum)
    {
        var order = config.ShopOffersOrderIds.Skip(firstOfferNum).ToList();
        var position = order.FindIndex(id => FindShowing(id) is not null);
        if (position < 0)
            return null;

        var showing = FindShowing(order[position])!;
        if (showing.EndDate >= Now && !IsOfferLocked(order[position], false))
            return order[position];

        Save.ShowingOffers.Remove(showing);
        return order.Skip(position + 1).Concat(order.Take(position + 1)).FirstOrDefault(id => !IsOfferLocked(id, false));
    }

    /// <summary>Moves an offer to the front of the carousel, and restarts its showing if that has run out.</summary>
    public void ActualizeOfferForMultiOfferCarousel(string offerId)
    {
        Save.OffersSortedByNovelty.Remove(offerId);
        Save.OffersSortedByNovelty.Insert(0, offerId);
        if (FindOfferData(offerId) is PurchasableOfferData offer && FindShowing(offerId) is { } showing && showing.EndDate < Now)
            (showing.StartDate, showing.EndDate) = (Now, Now.AddSeconds(offer.ShowingSeconds));
    }
}
