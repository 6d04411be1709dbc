namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The button of a coin pack: the coins it gives, and its price in hard currency, red while the balance is short.</summary>
public sealed class SoftCurrencyPurchaseButtonView : BaseNoStorePurchaseButtonView
{
    public const string NotEnoughTrigger = "NotEnough";
    private const string ShineParameter = "shine";

    public Label? amountText;
    public Animator? animator;
    public Node? bestValueImg;
    public Animator? bestValueAnimator;
    public Color enoughCurrencyColor = Color.White;
    public Color notEnoughCurrencyColor = Color.Hex(0xFF8A8A);

    public void InitAmount(int softAmount, int hardPrice, bool enoughHard, bool bestValue)
    {
        amountText?.Text = Localization.Fill("+{0}", softAmount);
        if (priceText is not null)
        {
            priceText.Text = Localization.Fill(BaseOfferItem.IconTag + " {0}", hardPrice);
            priceText.Color = enoughHard ? enoughCurrencyColor : notEnoughCurrencyColor;
        }

        bestValueImg?.SetActive(bestValue);
        bestValueAnimator?.SetBool(ShineParameter, bestValue);
    }

    public void NotEnoughMoneyAnimation() => animator?.SetTrigger(NotEnoughTrigger);
}
