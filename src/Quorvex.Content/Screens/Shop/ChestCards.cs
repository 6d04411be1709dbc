namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The shop's chests, one card for each chest offer of the configuration: the chest, the best rarity it may hold, and its
/// button, which is free while the free chest is due and otherwise shows the price and the time until the next free one.
/// </summary>
public static class ChestCards
{
    public const float Width = (ShopCards.BundleWidth - 2 * Spacing) / 3;
    public const float Spacing = 24;

    private const float Height = 600;
    private const float TitleSize = 40;
    private const float ButtonHeight = 120;
    private const float ButtonWidth = Width - 40;
    private const float RewardedWidth = 104;
    private const float Gap = 12;
    private const float CostPadding = 12;
    private const float CostMargin = 2 * CostPadding + 12;

    /// <summary>Each offer id of the chests configuration, with the rarity in its title, its chest and its card's colour.</summary>
    private static readonly (string OfferId, InventoryItemRarityType Rarity, ChestVisualType Look, Color Color)[] Offers =
    [
        ("shop_chest_common", InventoryItemRarityType.Common, ChestVisualType.ChestBox_1, Skin.Card),
        ("shop_chest_rare", InventoryItemRarityType.Rare, ChestVisualType.ChestBox_2, Skin.Blue),
        ("shop_chest_epic", InventoryItemRarityType.Epic, ChestVisualType.ChestBox_3, Skin.Purple),
    ];

    public static Node Row() => Row(out _);

    /// <summary>The row of chests, and the button of the first, which the shop lesson points at.</summary>
    public static Node Row(out Node firstButton)
    {
        var row = Boxes.Row(Spacing, Offers.Select(offer => Card(offer.OfferId, offer.Rarity, offer.Look, offer.Color))).Named("Chests");
        firstButton = row.Children[0].Get<ChestOfferPurchaseButtonView>()!.button.Node;

        // The titles read alike and as titles: one line each at one size, down to the body's size; past that, as with the
        // Russian names, two lines at the title's size, which the room above the chest is kept for.
        var titles = row.Children.Select(card => card.Require<ChestOffer>().titleText).ToList();
        return row.With(new OneLineAlike { labels = titles, largest = TitleSize, smallest = Texts.Body });
    }

    private static Node Card(string offerId, InventoryItemRarityType rarity, ChestVisualType look, Color color)
    {
        var free = Texts.Term("ShopPopup/free", Texts.Large, ButtonWidth - 36);
        var amount = Texts.Plain("", Texts.Large).AtMost(ButtonWidth - CostMargin).WithSprites(CurrencyIcons.Of(CurrencyType.Hard));

        // A thin plate, to stay within the button where the rewarded button narrows it; the price shrinks to fit there.
        var cost = Tags.Plated(amount.Grab(out Label costText), CostPadding);
        var main = Buttons.Of(Skin.Green, ButtonWidth, ButtonHeight, out var button, free, cost);
        var rewarded = Buttons.Of(Skin.Yellow, RewardedWidth, ButtonHeight, out var rewardedButton, Pictures.Symbol("video", 64))
            .Holding(Tags.Count(out var left));
        var clock = Tags.Clock(out var time, Width - 40);
        var card = Panels.Card(
                color,
                Width,
                Height,
                Panels.Shine(Pictures.Rays(420, Skin.Gold.WithAlpha(0.22f)).Pinned(Align.Top, 0, 10)),
                Texts.Plain("", TitleSize, Width - 24, lines: 2).Justified(Align.Top).Pinned(Align.Top, 0, -20).Grab(out Label title),
                // Below the title's second line, which a language with long words may need for a chest's name.
                Pictures.Icon(InventoryPictures.Chest(look), 192).Pinned(Align.Top, 0, -120),
                Texts.Term("ShopPopup/chest_up_to", Texts.Small, Width - 36, lines: 2).Justified(Align.Top).Pinned(Align.Top, 0, -318).Grab(out LocalizedLabel description),
                clock.Pinned(Align.Bottom, 0, ButtonHeight + 40).Inactive(),
                main.Pinned(Align.Bottom, 0, 24),
                rewarded.Pinned(Align.BottomRight, -20, 24).Inactive())
            .Named(offerId);
        var offer = card.Add(new ChestOffer
        {
            id = offerId,
            titleText = title,
            descriptionText = description,
            rarityTerm = rarity.ToString(),
            timerPanelObject = clock,
            basicTimer = clock.Add(new BasicTimer { timerText = time, hideImage = true }),
            activeBody = free,
            unactiveBody = cost,
            countOfValueText = costText,
            rarityColorsData = new RarityColorsData { RarityColors = InventoryLooks.RarityColors() },
        });
        return card.With(new ChestOfferPurchaseButtonView
        {
            button = button,
            offer = offer,
            costText = costText,
            currencySpriteAssets = [.. Enum.GetValues<CurrencyType>().Select(type => new CurrencySpriteAsset(type, CurrencyIcons.Inline(type)))],
            notEnoughCostColor = Skin.Loss,
            rewardedButton = rewardedButton,
            rewardsLeftText = left,
            purchaseButtonXWhithRewarded = -(RewardedWidth + Gap) / 2,
            buttonSizeWithRewarded = ButtonWidth - RewardedWidth - Gap,
            buttonSizeNormal = ButtonWidth,
            costMargin = CostMargin,
        });
    }
}
