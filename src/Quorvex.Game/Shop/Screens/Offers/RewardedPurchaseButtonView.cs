using System.Globalization;

namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The button of a rewarded pack: what it gives, how many takings are left, and an ad, tickets or "free" on its face.</summary>
public sealed class RewardedPurchaseButtonView : BaseNoStorePurchaseButtonView
{
    public Label? amountText;
    public Node? freeText;
    public ButtonLoading? buttonLoading;
    public Label? rewardedLeftText;
    public Image? downPanelImage;
    public Sprite? rewardedSprite;
    public Sprite? freeSprite;

    public void SetRewardedLeftText(int left) => rewardedLeftText?.Text = left.ToString(CultureInfo.InvariantCulture);

    public void InitAmount(int amount) => amountText?.Text = Localization.Fill("+{0}", amount);

    public void SetUpFreeButton(bool isFree)
    {
        adIcon?.SetActive(!isFree);
        freeText?.SetActive(isFree);
        downPanelImage?.Sprite = isFree ? freeSprite : rewardedSprite;
    }
}
