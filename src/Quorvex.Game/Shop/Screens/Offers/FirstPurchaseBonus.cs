namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The first-purchase badge of a currency pack: "TRIPLE" on a best-value pack, "DOUBLE" on any other, with their art.</summary>
public sealed class FirstPurchaseBonus
{
    public const string Double = "DOUBLE";
    public const string Triple = "TRIPLE";

    public required Node bonusObject;
    public required Label bonusAmount;
    public Image? bonusBackgroundImage;
    public Image? bonusIconImage;
    public Sprite? doubleBonusIcon;
    public Sprite? tripleBonusIcon;
    public Sprite? doubleBonusBackground;
    public Sprite? tripleBonusBackground;

    public void ShowMultiplier(bool bestValue)
    {
        bonusAmount.Text = bestValue ? Triple : Double;
        bonusBackgroundImage?.Sprite = bestValue ? tripleBonusBackground : doubleBonusBackground;
        bonusIconImage?.Sprite = bestValue ? tripleBonusIcon : doubleBonusIcon;
    }
}
