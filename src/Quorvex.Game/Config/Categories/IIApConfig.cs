/*
 * Opens the shop catalogue to its readers without the setters of IAPConfig, which implements it.
 * The same calls work on a preset and on a wrapper, but the two can answer differently for members
 * marked Remote or Forcible on the class. A list that the remote side did not replace is the
 * preset's own object, so treat what is returned here as shared and do not sort or edit it in
 * place.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the catalogue of the shop and its offers, from a preset or from its remote wrapper.</summary>
public interface IIApConfig
{
    List<PurchasableOfferData> Subscriptions { get; }
    List<PurchasableOfferData> Offers { get; }
    List<InnerOfferData> InnerOffers { get; }
    List<OfferMenuData> MenuOffers { get; }
    List<PossibleMultiOfferData> PossibleMultiOffers { get; }
    List<EndlessOfferData> EndlessOffers { get; }
    List<ProgressOfferData> ProgressOffersData { get; }
    List<PiggyBankMaxCapacity> PiggyBankMaxCapacities { get; }
    float PiggyBankMultiplier { get; }
    float PiggyBankWipeTime { get; }
    SimpleVector2Int MinMaxDailyAmountSoft { get; }
    SimpleVector2Int MinMaxDailyAmountHard { get; }
    List<string> ShopOffersOrderIds { get; }
    int ShopShowingStateNum { get; }
    float RobotFreeTrialTime { get; }
    int RobotFreeTrialLevel { get; }
    List<OfferPopupShowingInfo> OfferPopupShowingInfos { get; }
    List<DayOfferShowingInfo> DayOfferShowingInfos { get; }
    /// <summary>
    /// Starts as an empty record in IAPConfig, and a remote text that parses to null leaves the
    /// preset's record in place.
    /// </summary>
    DayOfferShowingInfo DefaultDayOfferShowingInfo { get; }
    List<OfferPopupShowingInfo> DefaultPopupsPattern { get; }
    List<OfferPopupInfo> OfferPopupInfos { get; }
    TicketPricesData TicketPricesData { get; }
    List<PowerUpTicketPrice> PowerUpTicketPrices { get; }
    float TimeBetweenOffers { get; }
    float HoursSinceLastGameToShowOffer { get; }
    int DailyBonusesCollectedToShowOffer { get; }
    int MaxOffersAvaliableInMultioffer { get; }
    /// <summary>
    /// A wrapper can take this table, the group order and the visual infos below from remote
    /// variables, but the override list cannot force them into a preset.
    /// </summary>
    List<MultiOfferInShopData> MultiOffersInShop { get; }
    List<string> OfferGroupsOrder { get; }
    List<VisualInfoForAdjustableOffer> VisualInfoForAdjustableOffers { get; }
    List<VisualInfoForAdjustableOffer> VisualInfoForShopAdjustableOffers { get; }
    int RewardedAdsForSoftPerDay { get; }
    int RewardedAdsForHardPerDay { get; }
    int RewardedAdsForChestPerDay { get; }
    string RegularSubscriptionId { get; }
    string EliteSubscriptionId { get; }
}
