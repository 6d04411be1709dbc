/*
 * Adds a first-purchase badge and a bonus caption to a store offer. Each update runs the base
 * update first, then UpdateBonus picks the look from the buyer state, unless the pack's own flag
 * or the remote config turns the badge off.
 */
namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>A pack of hard currency. Before the first purchase it promises double or triple; buyers see the item's bonus.</summary>
public sealed class HardCurrencyOffer : BaseOffer
{
    private const string TermPrefix = "ShopPopup/";

    /// <summary>Whether this pack may show the badge at all.</summary>
    public bool showBonusObject = true;
    public required FirstPurchaseBonus bonus;
    public required LocalizedLabel bonusText;
    public string nonBuyerKey = "first_time";
    public string buyerKey = "bonus";

    public override void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        base.UpdateOffer(offerData, isBuyer, isLocked, timerDate);
        if (showBonusObject && config.FirstTimePurchaseInShop)
            UpdateBonus(isBuyer, offerData);
        else
            bonus.Show(false);
    }

    public void UpdateBonus(bool isBuyer, BaseOfferData info)
    {
        var offer = Info ?? info;
        if (isBuyer)
        {
            bonus.bonusAmount.Text = FirstHard(offer.BuyerItems)?.VisualInfo?.Bonus ?? "";
            bonus.Show(false);
            // With the default key this gives the term "ShopPopup/bonus".
            bonusText.Term = TermPrefix + buyerKey;
            return;
        }

        // The multiplier is written only when both item lists hold hard currency; the best-value
        // flag comes from the argument and counts as false for any record but
        // PurchasableOfferData.
        if (FirstHard(offer.NonBuyerItems) is not null && FirstHard(offer.BuyerItems) is not null)
            bonus.ShowMultiplier(info is PurchasableOfferData { BestValueImg: true });

        bonus.Show(true);
        bonusText.Term = TermPrefix + nonBuyerKey;
    }

    private static ItemData? FirstHard(List<ItemData> items) => items.Find(item => item.Type == ItemType.Currency_Hard);
}
