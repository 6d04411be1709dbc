namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The claim button of the day's free soft or hard currency, with the amount that a claim now gives.</summary>
public sealed class DailyPurchaseButtonView : BaseNoStorePurchaseButtonView
{
    public CurrencyType type;
    public Label? amountText;

    public void InitAmount(int amount) => amountText?.Text = Localization.Fill("+{0}", amount);
}
