/*
 * Checks the store's offers of one preset against each other and against the price list, and
 * yields a finding for each broken rule. Sold offers are tested one by one, then ids across the
 * offer lists, then the popup plans and the shop's order list. It changes nothing in the preset,
 * and the caller supplies the function that turns a member's name into the file a finding points
 * to.
 */
using Quorvex.Game.Shop.Store;

namespace Quorvex.Authoring.Checking;

/// <summary>
/// What the shop's catalogue must keep to: every offer it sells grants something and has a price, ids name one offer each,
/// and every offer that the popup plans name has a popup to open in.
/// </summary>
public static class OfferCatalogueCheck
{
    private const string PricesFile = "Store/Prices.json";

    /// <summary>Item types that a store grant passes over. A piggy bank item counts: its popup pays the bank out.</summary>
    private static readonly ItemType[] GrantNothing =
        [ItemType.Drone, ItemType.DoubleSoft, ItemType.Xp, ItemType.Chest1, ItemType.Chest2, ItemType.Chest3];

    /// <summary>
    /// An iterator: nothing here runs, not even the reading of the prices, until the caller
    /// enumerates the result.
    /// </summary>
    public static IEnumerable<Finding> Run(IAPConfig iap, Func<string, string> fileOf)
    {
        var prices = DataFiles.Read<List<StorePrice>>(PricesFile).Select(price => price.ProductId).ToHashSet();
        var offersFile = fileOf(nameof(IAPConfig.Offers));
        foreach (var offer in iap.Offers.Concat(iap.Subscriptions))
        {
            foreach (var problem in ProblemsOfSold(offer, prices))
                yield return new(offersFile, offer.Id, problem);
        }

        List<BaseOfferData> all = [.. iap.Offers, .. iap.Subscriptions, .. iap.InnerOffers];
        // Grouping spans all three lists, so an id used once in Offers and once in InnerOffers is
        // caught too. Each repeated id gives one finding, however often it occurs.
        foreach (var twice in all.GroupBy(offer => offer.Id).Where(group => group.Count() > 1))
            yield return new(offersFile, twice.Key, "names more than one offer; only the first is ever found");

        foreach (var finding in CheckPlans(iap, fileOf))
            yield return finding;

        foreach (var id in iap.ShopOffersOrderIds.Where(id => !iap.Offers.Exists(offer => offer.Id == id)))
            yield return new(fileOf(nameof(IAPConfig.ShopOffersOrderIds)), id, "the shop's order slot shows store offers only");
    }

    private static IEnumerable<string> ProblemsOfSold(PurchasableOfferData offer, HashSet<string> prices)
    {
        foreach (var (name, items) in new[] { ("buyers", offer.BuyerItems), ("others", offer.NonBuyerItems) })
        {
            // An empty list fails as well, since no item in it can match. A list of Xp and Chest1
            // alone fails; one further item of a type outside GrantNothing makes it pass.
            if (!items.Exists(item => !GrantNothing.Contains(item.Type)))
                yield return $"grants {name} nothing";
        }

        if (offer.DifferentItemsForInventory)
            yield return "has inventory lists, which the store's grant never uses";

        // Null and empty ids are skipped, so an offer may leave any of the three products unset.
        foreach (var product in new[] { offer.BuyerProductId, offer.NonBuyerProductId, offer.LastPriceProductId }.Where(id => !string.IsNullOrEmpty(id)))
        {
            if (!prices.Contains(product!))
                yield return $"product \"{product}\" has no price in {PricesFile}";
        }
    }

    private static IEnumerable<Finding> CheckPlans(IAPConfig iap, Func<string, string> fileOf)
    {
        var patternFile = fileOf(nameof(IAPConfig.DefaultPopupsPattern));
        if (iap.DefaultPopupsPattern.Count == 0)
            yield return new(patternFile, "pattern", "is empty, so a wave without its own plan entry offers nothing");

        var days = iap.DayOfferShowingInfos.Select(day => day.DayNumber).ToList();
        // Order counts as well as content: 1, 2, 3 passes, while 1, 2, 4 and 2, 1 are reported. No
        // days at all passes, as both sequences are then empty.
        if (!days.SequenceEqual(Enumerable.Range(1, days.Count)))
            yield return new(fileOf(nameof(IAPConfig.DayOfferShowingInfos)), string.Join(", ", days), "the days of play count 1, 2, 3 and on");

        // Gathers the ids from the default pattern, the popup entries and the day plans with their
        // default. A null entry or one without possible offers adds none.
        var planned = iap.DefaultPopupsPattern.Concat(iap.OfferPopupShowingInfos)
            .SelectMany(entry => entry?.PossibleOffers ?? []).SelectMany(offers => offers.Ids)
            .Concat(iap.DayOfferShowingInfos.Append(iap.DefaultDayOfferShowingInfo).SelectMany(day => day.AndroidIds));
        foreach (var id in planned.Distinct().Where(id => !HasPopup(iap, id)))
            yield return new(patternFile, id, "is planned as a popup, but no popup presents it");
    }

    /// <summary>
    /// Both halves must hold: the id names a store or endless offer, and a popup or multi offer
    /// carries the same id.
    /// </summary>
    private static bool HasPopup(IAPConfig iap, string id) =>
        (iap.Offers.Exists(offer => offer.Id == id) || iap.EndlessOffers.Exists(offer => offer.Id == id))
        && (iap.OfferPopupInfos.Exists(popup => popup.Id == id) || iap.PossibleMultiOffers.Exists(offer => offer.Id == id));
}
