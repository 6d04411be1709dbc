namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>One prize on a leaderboard row: a currency and its amount.</summary>
public sealed class LeaderboardRewardItem : Component
{
    public required Sprite hardCurrencySprite;
    public required Sprite softCurrencySprite;
    public required Image currencyImage;
    public required Label currencyAmountText;

    public void InitReward(int amount, CurrencyType currencyType)
    {
        currencyImage.Sprite = currencyType == CurrencyType.Hard ? hardCurrencySprite : softCurrencySprite;
        currencyAmountText.Text = $"x{amount}";
    }
}
