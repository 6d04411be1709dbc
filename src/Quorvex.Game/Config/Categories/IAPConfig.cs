/*
 * Describes the shop's goods for one preset: offers and the order of their popups, subscriptions,
 * piggy bank limits, ticket prices and daily rewarded ad counts. Code reads it through IIApConfig,
 * either from the preset or from a wrapper built by Wrap. Single values are converted directly
 * from the remote variable, while lists and records are parsed from JSON and replaced whole.
 * Subscriptions and the members after them have no attribute, so a remote variable does not alter
 * them.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the catalogue of the shop and its offers.</summary>
public class IAPConfig : BaseConfig, IIApConfig
{
    /// <summary>
    /// A constant is a field and not a property, so Members does not see it and neither wrapping
    /// nor forcing can change it. Its value is compiled into the code that uses it.
    /// </summary>
    public const string FirstPurchaseGiftId = "first_purchase_gift";

    [Forcible(nameof(SHOP_SHOWING_STATE))] public int ShopShowingStateNum { get; set; }
    [Forcible(nameof(ROBOT_FREE_TRIAL_LEVEL))] public int RobotFreeTrialLevel { get; set; }
    [Forcible(nameof(ROBOT_FREE_TRIAL_TIME))] public float RobotFreeTrialTime { get; set; }
    /// <summary>
    /// A single record follows the same path as the lists: it is parsed from JSON and replaced
    /// whole, so a field missing from the remote text is not filled in from the preset.
    /// </summary>
    [Forcible(nameof(TICKETS_PRICE_DATA))] public TicketPricesData TicketPricesData { get; set; } = new();
    [Forcible(nameof(DEFAULT_DAY_OFFER_SHOWING_INFO))] public DayOfferShowingInfo DefaultDayOfferShowingInfo { get; set; } = new();
    [Forcible(nameof(STORE_OFFERS))] public List<PurchasableOfferData> Offers { get; set; } = [];
    [Forcible(nameof(OFFER_POPUPS_ORDER))] public List<OfferPopupShowingInfo> OfferPopupShowingInfos { get; set; } = [];
    [Forcible(nameof(INNER_OFFERS))] public List<InnerOfferData> InnerOffers { get; set; } = [];
    /// <summary>
    /// The key differs from the property's name: look for NU_OFFERS on the remote side and
    /// nu_offers in the override list.
    /// </summary>
    [Forcible(nameof(NU_OFFERS))] public List<OfferMenuData> MenuOffers { get; set; } = [];
    [Forcible(nameof(DAY_OFFER_SHOWING_INFOS))] public List<DayOfferShowingInfo> DayOfferShowingInfos { get; set; } = [];

    /// <summary>
    /// From here to the piggy bank values the members are Remote without being Forcible, so they
    /// can be declared in any order relative to the override list, which does not reach them.
    /// </summary>
    [Remote(nameof(POSSIBLE_MULTI_OFFERS))] public List<PossibleMultiOfferData> PossibleMultiOffers { get; set; } = [];
    [Remote(nameof(MULTI_OFFERS_IN_SHOP))] public List<MultiOfferInShopData> MultiOffersInShop { get; set; } = [];
    [Remote(nameof(ENDLESS_OFFERS_INFO))] public List<EndlessOfferData> EndlessOffers { get; set; } = [];
    [Remote(nameof(OFFER_GROUPS_ORDER))] public List<string> OfferGroupsOrder { get; set; } = [];
    [Remote(nameof(VISUAL_INFOS_FOR_ADJUSTABLE_OFFERS))]
    public List<VisualInfoForAdjustableOffer> VisualInfoForAdjustableOffers { get; set; } = [];
    [Remote(nameof(VISUAL_INFOS_FOR_SHOP_ADJUSTABLE_OFFERS))]
    public List<VisualInfoForAdjustableOffer> VisualInfoForShopAdjustableOffers { get; set; } = [];
    [Remote(nameof(REWARDED_ADS_FOR_SOFT_PER_DAY))] public int RewardedAdsForSoftPerDay { get; set; }
    [Remote(nameof(REWARDED_ADS_FOR_HARD_PER_DAY))] public int RewardedAdsForHardPerDay { get; set; }
    [Remote(nameof(REWARDED_ADS_FOR_CHEST_PER_DAY))] public int RewardedAdsForChestPerDay { get; set; }
    [Remote(nameof(PIGGY_BANK_MAX_CAPACITIES))] public List<PiggyBankMaxCapacity> PiggyBankMaxCapacities { get; set; } = [];
    [Remote(nameof(PIGGY_BANK_MULTIPLIER))] public float PiggyBankMultiplier { get; set; }
    /// <summary>
    /// The trailing underscore is part of the remote key, because nameof copies the identifier
    /// exactly. Dropping it here and in Kelm would ask for another variable.
    /// </summary>
    [Remote(nameof(PIGGY_BANK_WIPE_TIME_))] public float PiggyBankWipeTime { get; set; }

    public List<PurchasableOfferData> Subscriptions { get; set; } = [];
    public List<ProgressOfferData> ProgressOffersData { get; set; } = [];
    public SimpleVector2Int MinMaxDailyAmountSoft { get; set; }
    public SimpleVector2Int MinMaxDailyAmountHard { get; set; }
    public List<string> ShopOffersOrderIds { get; set; } = [];
    public List<OfferPopupShowingInfo> DefaultPopupsPattern { get; set; } = [];
    public List<OfferPopupInfo> OfferPopupInfos { get; set; } = [];
    public float TimeBetweenOffers { get; set; }
    public float HoursSinceLastGameToShowOffer { get; set; }
    public int DailyBonusesCollectedToShowOffer { get; set; }
    public int MaxOffersAvaliableInMultioffer { get; set; }
    public List<PowerUpTicketPrice> PowerUpTicketPrices { get; set; } = [];
    /// <summary>
    /// An id is a string and so counts as a scalar: with a Remote attribute it would take the
    /// variable's text as it is, without JSON parsing.
    /// </summary>
    public string RegularSubscriptionId { get; set; } = "";
    public string EliteSubscriptionId { get; set; } = "";
}
