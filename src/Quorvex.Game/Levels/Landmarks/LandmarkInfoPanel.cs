/*
 * Shows what a landmark pays, how hard it is and how it can be entered, and reports a press on a
 * start button. Init wires the buttons once, InitData fills the fixed part, and UpdateButton and
 * SetFreeAttempts refresh what can change between two openings. The panel takes no payment itself:
 * LandmarkMediator listens to OnClickSignal and works out the start type again.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>What a landmark's panel shows: its name key, rewards and difficulty, and its prices in hard currency and in tickets.</summary>
public sealed record LandmarkInfoPanelData(string Name, List<ItemData> Rewards, LandmarkDifficulty Difficulty, int Price, int TicketPrice)
{
    public Sprite? ChestIcon { get; init; }
}

/// <summary>Offers a landmark's fight. Its three buttons raise the same click; what that costs is decided when it comes.</summary>
public sealed class LandmarkInfoPanel : LandmarkPanel
{
    public required Button freeButton;
    public required Button payButton;
    public required Button payWithRvButton;
    public required LocalizedLabel difficultyText;
    public required LocalizedLabel freeAttemptsText;
    public required Label priceText;
    public required List<CurrencyReward> currencyItems;

    /// <summary>The coins' picture stands for any currency that is not listed.</summary>
    public required Dictionary<ItemType, Sprite> currencyIcons;

    public required SpriteSet hardSpriteAsset;
    public required SpriteSet ticketSpriteAsset;
    public Color easyColor;
    public Color mediumColor;
    public Color hardColor;

    private LandmarkInfoPanelData data = null!;

    public Signal OnClickSignal { get; } = new();

    public override void Init()
    {
        base.Init();
        foreach (var button in new[] { freeButton, payButton, payWithRvButton })
            button.Clicked += OnClickSignal.Dispatch;
    }

    public void InitData(LandmarkInfoPanelData panelData)
    {
        // Kept because UpdateButton reads the prices from it, so InitData has to run before the
        // first UpdateButton.
        data = panelData;
        SetTitle(data.Name);
        SetRewards();
        SetDifficulty();
    }

    public void UpdateButton(LandmarkStartType startType)
    {
        freeButton.Node.SetActive(startType == LandmarkStartType.Free);
        payWithRvButton.Node.SetActive(startType == LandmarkStartType.RV);
        payButton.Node.SetActive(startType is LandmarkStartType.Paid or LandmarkStartType.RVTicket);

        // A type other than Paid gets the ticket price and sprites. For Free and RV they are
        // written too, while payButton is off.
        var (price, icon) = startType == LandmarkStartType.Paid ? (data.Price, hardSpriteAsset) : (data.TicketPrice, ticketSpriteAsset);
        priceText.Sprites = icon;
        priceText.Text = $"{Localization.Translate("Landmarks/start")} <SPRITE INDEX=0> {price}";
    }

    public void SetFreeAttempts(int left, int max) => freeAttemptsText.SetParameters(left, max);

    private void SetRewards()
    {
        foreach (var (index, cell) in currencyItems.Index())
        {
            // With four cells and two rewards, cells 0 and 1 are on and 2 and 3 off. Rewards
            // beyond the last cell are not shown.
            cell.Node.SetActive(index < data.Rewards.Count);
            if (data.Rewards.ElementAtOrDefault(index) is not { } reward)
                continue;

            var isChest = reward.Type is ItemType.Chest1 or ItemType.Chest2 or ItemType.Chest3;
            // A chest's picture comes with the panel's data and may be null; the fallback to the
            // coins is for the other types.
            var icon = isChest ? data.ChestIcon : currencyIcons.GetValueOrDefault(reward.Type) ?? currencyIcons[ItemType.Currency_Soft];
            cell.SetReward(icon, reward.Amount, data.Rewards.Count == 1, isChest);
        }
    }

    private void SetDifficulty()
    {
        // The term is built from the enum's name, so Hard becomes "Landmarks/hard" and renaming a
        // member changes the key.
        difficultyText.Term = "Landmarks/" + data.Difficulty.ToString().ToLowerInvariant();
        difficultyText.Label.Color = data.Difficulty switch
        {
            LandmarkDifficulty.Easy => easyColor,
            LandmarkDifficulty.Medium => mediumColor,
            _ => hardColor,
        };
    }
}
