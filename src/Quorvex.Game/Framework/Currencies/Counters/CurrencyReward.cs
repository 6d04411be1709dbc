namespace Quorvex.Game.Framework.Currencies.Counters;

/// <summary>One cell of a reward list: a currency's or a chest's picture over its amount.</summary>
public sealed class CurrencyReward : Component
{
    public required Image rewardImage;
    public required Image chestImage;
    public required Label rewardTexts;

    /// <summary>The cell's width over its height.</summary>
    public float aspectRatio = 1;

    /// <summary>A lone reward keeps its height; one of several keeps the width that the row gives it.</summary>
    public void SetReward(Sprite? rewardSprite, int rewardAmount, bool oneReward, bool isChest)
    {
        (isChest ? chestImage : rewardImage).Sprite = rewardSprite;
        chestImage.Node.SetActive(isChest);
        rewardImage.Node.SetActive(!isChest);
        rewardTexts.Text = $"x{rewardAmount}";

        if (oneReward)
            Node.Rect.Width = Node.Rect.Height * aspectRatio;
        else
            Node.Rect.Height = Node.Rect.Width / aspectRatio;
    }
}
