/*
 * Builds the node for one reward and attaches a view component that holds the cell's parts and the
 * tables of looks for item types, rarities and account traits. Build gives a bare cell, clickable
 * on request, while Described puts a line of text under it and adds a table of description terms.
 * Both take their lists from Backgrounds and AccountTraits, so every cell owns its lists, though
 * the soft currency entry points to one shared sprite. No reward is chosen here: a cell starts
 * without an icon, and its view gets the tables for that.
 */
namespace Quorvex.Content.Screens;

/// <summary>The cell that shows one reward, with the looks of every kind of reward.</summary>
public static class RewardCells
{
    /// <summary>
    /// Uses the same lightened card colour as the face in both builders, so a soft currency reward
    /// matches the untouched cell; change the three together.
    /// </summary>
    private static readonly Sprite Plain = Cells.Background(Skin.Card.Lighter(0.12f));

    /// <summary>
    /// The chest picture scales with the cell at 84% of its size: a cell of 156 gets a chest of
    /// about 131.
    /// </summary>
    public static Node Build(float size = Cells.Size, bool selectable = false)
    {
        // Stays null unless the cell is selectable, and the view is then given a null
        // selectButton.
        Button? button = null;
        var face = Cells.Item(Skin.Card.Lighter(0.12f), null, out var parts, size);
        // The name and the view go on the outermost node, which is the button's wrapper when the
        // cell is selectable and the face itself when not. The rarity list is made from the enum,
        // so a new rarity joins it without a change here, with whatever colour Skin.Rarity gives.
        return (selectable ? Buttons.Around(face, out button) : face).Named("Reward").With(new ReceiveScreenItem
        {
            amountText = parts.Amount,
            backgroundImage = parts.Background,
            mainImage = parts.Icon,
            selectButton = button,
            chestImageSize = new Vector2(size * 0.84f),
            backgrounds = Backgrounds(),
            rarityVisuals = [.. Enum.GetValues<InventoryItemRarityType>().Select(rarity => new ItemRarityVisuals(rarity, Cells.Background(Skin.Rarity(rarity))))],
            playerTraitSettings = AccountTraits(),
        });
    }

    /// <summary>A reward cell with a line under it that says what it gives; an offer page may show its items so.</summary>
    public static Node Described(float size = Cells.Size)
    {
        var face = Cells.Item(Skin.Card.Lighter(0.12f), null, out var parts, size);
        // The line may be 84 wider than the cell, so a cell of 168 allows 252 for its text. It
        // starts with no term, and the label goes to the view as descriptionText.
        var line = Texts.Term(LocalizedLabel.NoTerm, Texts.Small, size + 84).Colored(Skin.Gold).Grab(out LocalizedLabel description);
        return Boxes.Column(6, face, line).Named("Described reward").With(new MultiOfferItemWithDescription
        {
            amountText = parts.Amount,
            backgroundImage = parts.Background,
            mainImage = parts.Icon,
            chestImageSize = new Vector2(size * 0.84f),
            backgrounds = Backgrounds(),
            rarityVisuals = [.. Enum.GetValues<InventoryItemRarityType>().Select(rarity => new ItemRarityVisuals(rarity, Cells.Background(Skin.Rarity(rarity))))],
            playerTraitSettings = AccountTraits(),
            descriptionText = description,
            allDescriptions =
            [
                new(ItemType.Currency_Hard, "", "Offers/describe_gems"),
                new(ItemType.Currency_Soft, "", "Offers/describe_coins"),
                new(ItemType.Ticket, "", "Offers/describe_tickets"),
            ],
        });
    }

    /// <summary>
    /// The three currencies have only a background; the other types carry an icon as well. The
    /// skin's icon is the avatar at index 1, so Avatars.All must keep at least two entries, and a
    /// change to its second face shows here too.
    /// </summary>
    private static List<ReceiveScreenItemBackground> Backgrounds() =>
    [
        new(ItemType.Currency_Soft, Plain),
        new(ItemType.Currency_Hard, Cells.Background(Skin.Purple)),
        new(ItemType.Ticket, Cells.Background(Skin.Blue)),
        Pictured(ItemType.NoAds, Skin.Red, Symbols.Of("tv")),
        Pictured(ItemType.Skin, Skin.Purple, Avatars.All[1]),
        Pictured(ItemType.Drone, Skin.Blue, Emblems.Of(ItemType.Drone)),
        Pictured(ItemType.DoubleSoft, Skin.Green, Symbols.Of("coins-pile", Palette.Coin)),
        Pictured(ItemType.Xp, Skin.Card, CurrencyIcons.Of(ItemType.Xp)),
        Pictured(ItemType.PiggyBank, Skin.Purple, Symbols.Of("piggy-bank", Palette.Ticket)),
        Pictured(ItemType.Chest1, Skin.Green, InventoryPictures.Chest(ChestVisualType.ChestBox_1)),
        Pictured(ItemType.Chest2, Skin.Blue, InventoryPictures.Chest(ChestVisualType.ChestBox_2)),
        Pictured(ItemType.Chest3, Skin.Purple, InventoryPictures.Chest(ChestVisualType.ChestBox_3)),
        Pictured(ItemType.Robot, Skin.Orange, Symbols.Of("battle-mech", Palette.Steel)),
    ];

    private static ReceiveScreenItemBackground Pictured(ItemType type, Color color, Sprite icon) => new(type, Cells.Background(color), Icon: icon);

    /// <summary>
    /// {0} marks the place of the trait's value: formatted in the standard way, 15 reads "+15%" for
    /// a raised stat, "-15%" for a shorter wait and "x15" for a count.
    /// </summary>
    private static List<PlayerTraitVisualSettings> AccountTraits() =>
    [
        Trait<XPIncreaserAccountTrait>("+{0}%"),
        Trait<DamageIncreaserAccountTrait>("+{0}%"),
        Trait<FireRateIncreaserAccountTrait>("+{0}%"),
        Trait<LevelRewardIncreaserAccountTrait>("+{0}%"),
        Trait<WaitingTimeDecreaserAccountTrait>("-{0}%"),
        Trait<FreeRareChestAccountTrait>("x{0}"),
        Trait<EveryDayFreeItemAccountTrait>("x{0}"),
        Trait<EveryDayFreeSoftCurrencyAccountTrait>("x{0}"),
        Trait<EveryDayFreeHardCurrencyAccountTrait>("x{0}"),
        Trait<EveryDayFreeTicketAccountTrait>("x{0}"),
        Trait<EveryDayFreePartsAccountTrait>("x{0}"),
    ];

    /// <summary>
    /// The class name, without its namespace, is the key, the emblem's name and the end of the
    /// term: FreeRareChestAccountTrait gives "Traits/FreeRareChestAccountTrait". Renaming a trait
    /// class therefore changes all three lookups.
    /// </summary>
    private static PlayerTraitVisualSettings Trait<T>(string format) => new(typeof(T).Name, Emblems.Of(typeof(T).Name), format, "Traits/" + typeof(T).Name);
}
