namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>A pack of coins paid with hard currency: its "+" amount, the first-purchase badge, and a cooldown set by its button.</summary>
public sealed class SoftCurrencyOffer : BaseNoStoreOffer
{
    [Inject] private readonly RemoteConfigOptions config = null!;

    /// <summary>Written by the purchase button: the record's cooldown, shortened by the player's traits.</summary>
    public float CustomCooldown;
    public bool showBonusObject = true;
    public FirstPurchaseBonus? bonus;

    /// <summary>Left out where the card's amount belongs to its purchase button, which shows what a purchase would give.</summary>
    public Label? currencyAmount;

    public InnerOfferData? Info { get; private set; }

    public override float CooldownIfBought => CustomCooldown;

    public override void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        Info = offerData as InnerOfferData;
        UpdateNoStoreOffer(isLocked);
        if (Info is null)
            return;

        var showsBonus = showBonusObject && bonus is not null && config.FirstTimePurchaseInShop && !isBuyer;
        bonus?.Show(showsBonus);
        if (showsBonus)
            bonus!.ShowMultiplier(Info.BuyerItem.BestValueImg || Info.NonBuyerItem.BestValueImg);

        var amount = showsBonus ? Info.NonBuyerItem.CurrencyAmount : Info.BuyerItem.CurrencyAmount;
        currencyAmount?.Text = Localization.Fill("+{0}", amount);
    }
}
