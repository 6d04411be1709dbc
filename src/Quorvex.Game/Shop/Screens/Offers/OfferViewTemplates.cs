/*
 * Builds each template path at compile time from one shared folder, so moving the templates
 * together means changing one constant.
 */
namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>Where the templates of the offer views are filed; the shop's panels and the offer popups instantiate them.</summary>
public static class OfferViewTemplates
{
    /// <summary>
    /// The trailing slash is needed because names are appended directly: "StoreOffer" becomes
    /// "Prefabs/UI/Offers/StoreOffer". Each name must match its template, as the compiler can't
    /// check it.
    /// </summary>
    private const string Folder = "Prefabs/UI/Offers/";

    public const string StoreOffer = Folder + "StoreOffer";
    public const string HardCurrencyOffer = Folder + "HardCurrencyOffer";
    public const string SoftCurrencyOffer = Folder + "SoftCurrencyOffer";
    public const string RewardedOffer = Folder + "RewardedOffer";
    public const string DailyOffer = Folder + "DailyOffer";
    public const string BattlePackOffer = Folder + "BattlePackOffer";
    public const string OrderOffer = Folder + "OrderOffer";
    public const string EventOffer = Folder + "EventOffer";
    public const string ProgressOffer = Folder + "ProgressOffer";
    public const string SubscriptionOffer = Folder + "SubscriptionOffer";
    public const string FirstPurchaseGiftOffer = Folder + "FirstPurchaseGiftOffer";
}
