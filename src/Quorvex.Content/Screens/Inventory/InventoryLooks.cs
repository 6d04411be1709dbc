namespace Quorvex.Content.Screens.Inventory;

/// <summary>The looks that every inventory and chest screen shares: rarity frames and colours, and what each resource is called.</summary>
public static class InventoryLooks
{
    // Inside the window's outline at the top and sides, and above its lip at the foot: the rows that scroll past an edge are cut
    // off within the window instead of being drawn over its rim.
    private static readonly Edges WellRim = new(12, 12, 12, 28);

    /// <summary>A list that scrolls in a window sunk into the screen, <paramref name="margins"/> in from the screen's edges.</summary>
    public static Node Well(Node content, Edges margins) =>
        Boxes.Layer("Well", Boxes.Scroll(0, 0, content, out _).Stretched(WellRim)).Stretched(margins).Backed(Skin.Window(Skin.Inset));

    public static List<ItemRarityVisuals> RarityFrames() =>
        [.. Rarities.Select(rarity => new ItemRarityVisuals(rarity, Cells.Background(Skin.Rarity(rarity))))];

    /// <summary>The patterned faces of the chests' big cards.</summary>
    public static List<ItemRarityTextureVisuals> RarityTextures() =>
        [.. Rarities.Select(rarity => new ItemRarityTextureVisuals(rarity, CardTextures.Tall(rarity)))];

    /// <summary>The same patterns on the square cards that land in the chest's tray.</summary>
    public static List<ItemRarityVisuals> RarityTiles() => [.. Rarities.Select(rarity => new ItemRarityVisuals(rarity, CardTextures.Square(rarity)))];

    public static List<RarityColor> RarityColors() => [.. Rarities.Select(rarity => new RarityColor(rarity, Skin.Rarity(rarity).Lighter(0.2f)))];

    /// <summary>Every currency and part, under the id that names its term.</summary>
    public static PartsData Resources() => new()
    {
        Infos =
        [
            Currency("coins", CurrencyType.Soft, ["from_wins", "from_chests", "from_recycling"], ["for_upgrades", "for_towers"]),
            Currency("gems", CurrencyType.Hard, ["from_chests", "from_recycling", "from_shop"], ["for_chests", "for_offers"]),
            Currency("tickets", CurrencyType.Ticket, ["from_shop", "from_chests"], ["for_towers"]),
            Currency("event_coins", CurrencyType.EventCurrencySoft, ["from_events"], ["for_event_shop"]),
            Currency("event_gems", CurrencyType.EventCurrencyHard, ["from_events"], ["for_event_shop"]),
            .. Enum.GetValues<InventoryItemPartType>().Select(part => new PartInfo
            {
                id = PartId(part),
                type = ResourceItemType.Part,
                partType = part,
                getFromKeys = ["from_chests", "from_recycling"],
                useForKeys = ["for_upgrades"],
            }),
        ],
    };

    public static string PartId(InventoryItemPartType part) => part + "_parts";

    private static IEnumerable<InventoryItemRarityType> Rarities => Enum.GetValues<InventoryItemRarityType>();

    private static PartInfo Currency(string id, CurrencyType currency, List<string> from, List<string> useFor) =>
        new() { id = id, type = ResourceItemType.Currency, currencyType = currency, getFromKeys = from, useForKeys = useFor };
}
