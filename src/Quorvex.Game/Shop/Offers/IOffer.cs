namespace Quorvex.Game.Shop.Offers;

/// <summary>A view that shows one offer, as the screens that host it see it.</summary>
public interface IOffer
{
    string Id { get; }

    List<ItemData> ItemDatas { get; }

    /// <summary>Raised when the view's countdown reaches zero.</summary>
    Signal<IOffer> OnTimerEnd { get; }

    /// <summary>Where the view sits; its flying currency starts there.</summary>
    Node Transform { get; }

    /// <summary>Restarts the view's countdown.</summary>
    void Reset();

    void SetBlockPurchase(bool isBlocked);

    void SetNetworkManagers(NetworkManager networkManager, IAPManager iAPManager);

    void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate);

    /// <summary>Extra data that some kinds of offer need.</summary>
    void AddData(object data);
}
