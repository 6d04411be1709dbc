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

    /// <summary>Raised with whether the badge now shows, so that its card can give the badge's room to the rest of its face.</summary>
    public Signal<bool> Toggled { get; } = new();

    public void Show(bool shown)
    {
        bonusObject.SetActive(shown);
        Toggled.Dispatch(shown);
    }

    public void ShowMultiplier(bool bestValue)
    {
        bonusAmount.Text = bestValue ? Triple : Double;
        bonusBackgroundImage?.Sprite = bestValue ? tripleBonusBackground : doubleBonusBackground;
        bonusIconImage?.Sprite = bestValue ? tripleBonusIcon : doubleBonusIcon;
    }
}
