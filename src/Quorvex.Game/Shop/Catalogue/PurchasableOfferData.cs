using Newtonsoft.Json;

namespace Quorvex.Game.Shop.Catalogue;

/// <summary>An offer backed by a store product.</summary>
public sealed class PurchasableOfferData : BaseOfferData
{
    public string? BuyerProductId;
    public string? NonBuyerProductId;
    public ProductType ProductType;
    public string? WeeklySubscriptionId;
    public string? MonthlySubscriptionId;

    /// <summary>When its showing time runs out, the offer is gone for good.</summary>
    public bool ShowOnce;
    public bool PurchaseOnce = true;
    public bool BestValueImg;

    /// <summary>The first taking gives the richer non-buyer list even to a buyer.</summary>
    public bool CanIgnoreIsBuyer;

    /// <summary>0 or less means that the offer has no timer.</summary>
    public float ShowingSeconds;
    public float CooldownIfBoughtSeconds;

    public bool WithSale = true;
    public string? SaleAmountText;
    public string? LastPriceText;
    public string? LastPriceProductId;
    public string? AdditionalLastPriceText;
    public string? AdditionalLastPriceProductId;
    public string? SubscriptionDataName;

    [JsonIgnore]
    public bool SerializeAdditionalLastPrices => WithSale && ProductType == ProductType.Subscription;
}
