namespace Quorvex.Content.Screens.Inventory;

/// <summary>The looks that every inventory and chest screen shares: rarity frames and colours, and what each resource is called.</summary>
public static class InventoryLooks
{
    public static List<ItemRarityVisuals> RarityFrames() =>
        [.. Rarities.Select(rarity => new ItemRarityVisuals(rarity, Cells.Background(Skin.Rarity(rarity))))];

    public static List<RarityColor> RarityColors() => [.. Rarities.Select(rarity => new RarityColor(rarity, Skin.Rarity(rarity).Lighter(0.2f)))];

    /// <summary>Every currency and part, under the id that names its term.</summary>
    public static PartsData Resources() => new()
    {
        Infos =
        [
            Currency("coins", CurrencyType.Soft),
            Currency("gems", CurrencyType.Hard),
            Currency("tickets", CurrencyType.Ticket),
            Currency("event_coins", CurrencyType.EventCurrencySoft),
            Currency("event_gems", CurrencyType.EventCurrencyHard),
            .. Enum.GetValues<InventoryItemPartType>().Select(part => new PartInfo
            {
                id = PartId(part), type = ResourceItemType.Part, partType = part,
            }),
        ],
    };

    public static string PartId(InventoryItemPartType part) => part + "_parts";

    private static IEnumerable<InventoryItemRarityType> Rarities => Enum.GetValues<InventoryItemRarityType>();

    private static PartInfo Currency(string id, CurrencyType currency) => new() { id = id, type = ResourceItemType.Currency, currencyType = currency };
}
