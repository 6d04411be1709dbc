using Newtonsoft.Json;

namespace Quorvex.Game.Shop.Catalogue;

/// <summary>An offer taken without the store: a pack paid with currency or an ad, or the first-purchase gift.</summary>
public sealed class InnerOfferData : BaseOfferData
{
    public InnerItemData BuyerItem = new();
    public InnerItemData NonBuyerItem = new();
    public float CooldownIfBoughtSeconds;

    [JsonIgnore]
    public bool IsFirstPurchaseGift => Id == IAPConfig.FirstPurchaseGiftId;

    public override bool ShowDefaultOfferItems => IsFirstPurchaseGift && !DifferentItemsForInventory;

    public override bool ShowInventoryOfferItems => IsFirstPurchaseGift && DifferentItemsForInventory;

    public override bool ShowAvailabilityConditions => IsFirstPurchaseGift;
}

/// <summary>A pack of currency and its price in hard currency.</summary>
public sealed class InnerItemData
{
    public CurrencyType Type;
    public int CurrencyAmount;
    public int CurrencyPrice;
    public bool BestValueImg;
}
