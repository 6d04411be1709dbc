/*
 * Turns each row of the chest sheet into a chest whose slots list all their candidates with
 * weights. Expand reads the sheet and adds slots for coins, hard currency, parts and item cards,
 * in that order. Weapons come from WeaponsFromState and equipment from EquipmentTable.Shipped, so
 * an item added to either sheet joins the matching pools by itself. Each part or item entry also
 * carries the state number from which it is unlocked.
 */
namespace Quorvex.Content.Meta;

/// <summary>Expands the short chest sheet into chests whose slots list every item, part and currency that they can give.</summary>
public sealed record ChestTable(Dictionary<string, int> WeaponsFromState, List<ChestTable.Chest> Chests)
{
    /// <summary>
    /// Shared by all kinds of part, so the weights favour none of them.
    /// </summary>
    private const int PartWeight = 100;

    /// <summary>The state from which chests give each kind of part: that of the first item that needs it.</summary>
    private static readonly (InventoryItemPartType Type, string FirstWeapon)[] WeaponParts =
    [
        (InventoryItemPartType.Pistol, "Pistol"),
        (InventoryItemPartType.Shotgun, "Shotgun"),
        (InventoryItemPartType.Assault, "Assault"),
        (InventoryItemPartType.MachineGun, "MachineGun"),
        (InventoryItemPartType.SniperRiffle, "M14DMR"),
        (InventoryItemPartType.Launcher, "GrenadeGun"),
        (InventoryItemPartType.Unique, "Crossbow"),
    ];

    public static List<ChestConfigInfo> Expand()
    {
        var table = DataFiles.Read<ChestTable>("Tables/Chests.json");
        // PartCards adds that many separate slots with the same contents. Parts may be null only
        // when PartCards is 0, since PartSlot is then never called.
        return table.Chests.ConvertAll(chest => new ChestConfigInfo
        {
            Id = chest.Id,
            NameKey = chest.Rarity.ToString(),
            RarityType = chest.Rarity,
            VisualType = chest.Visual,
            Slots =
            [
                .. CurrencySlot(CurrencyType.Soft, chest.Coins),
                .. CurrencySlot(CurrencyType.Hard, chest.Hard),
                .. Enumerable.Range(0, chest.PartCards).Select(_ => table.PartSlot(chest.Parts!)),
                .. chest.Items.Select(table.ItemSlot),
            ],
        });
    }

    /// <summary>
    /// A chest without amounts for a currency gets no slot at all, because spreading the empty
    /// sequence adds nothing.
    /// </summary>
    private static IEnumerable<ChestSlotConfigInfo> CurrencySlot(CurrencyType type, int[]? amounts) => amounts is null
        ? []
        : [Slot(ChestSlotContentItemType.Currency,
            [new ChestSlotCurrencyItemConfigInfo { Weight = 1, CurrencyType = type, MinMaxCurrencyAmount = RangeOf(amounts) }])];

    private ChestSlotConfigInfo PartSlot(int[] amounts)
    {
        // Each FirstWeapon must be a key of WeaponsFromState, or the lookup throws; rename a
        // weapon in both places. Equipment parts unlock with the earliest item that uses them:
        // rows from states 3 and 5 give 3.
        var kinds = WeaponParts.Select(part => (part.Type, FromState: WeaponsFromState[part.FirstWeapon]))
            .Concat(EquipmentTable.Shipped.Items.GroupBy(row => row.PartType,
                (type, rows) => (Type: type, FromState: rows.Min(row => row.FromState))));
        return Slot(ChestSlotContentItemType.InventoryItemPart, kinds.Select(kind => new ChestSlotInventoryItemPartConfigInfo
        {
            Weight = PartWeight,
            UnlockLevelNumber = kind.FromState,
            PartType = kind.Type,
            MinMaxPartsAmount = RangeOf(amounts),
        }));
    }

    private ChestSlotConfigInfo ItemSlot(Card card)
    {
        var weapons = WeaponsFromState.Select(weapon => (Id: weapon.Key, Type: InventoryItemType.Weapon, FromState: weapon.Value));
        var equipment = EquipmentTable.Shipped.Items.Select(row => (row.Id, row.Type, row.FromState));
        // Any text other than the three pool names is taken as an item id. An id that matches
        // nothing gives a slot without entries, not an error.
        var pool = card.Pool switch
        {
            "Weapons" => weapons,
            "Equipment" => equipment,
            "Any" => weapons.Concat(equipment),
            var id => weapons.Concat(equipment).Where(item => item.Id == id),
        };
        // Makes one entry per item and rarity, leaving out rarities of weight 0. The position in
        // Rarities is the numeric value of the rarity, so the order of the weights must follow the
        // enum. With weights 70, 30 and 0, five items give ten entries.
        var entries =
            from item in pool
            from rarity in card.Rarities.Index()
            where rarity.Item > 0
            select new ChestSlotInventoryItemConfigInfo
            {
                // The weight is not divided by the size of the pool, so each item in it brings the
                // same set of weights.
                Weight = rarity.Item,
                UnlockLevelNumber = item.FromState,
                ItemId = item.Id,
                ItemType = item.Type,
                RarityType = (InventoryItemRarityType)rarity.Index,
            };
        // A card without a chance gets 100 percent.
        return Slot(ChestSlotContentItemType.InventoryItem, entries, card.Chance ?? 100);
    }

    /// <summary>
    /// The spread runs the lazy queries of the callers, so a failed lookup or a bad amount surfaces
    /// here.
    /// </summary>
    private static ChestSlotConfigInfo Slot(ChestSlotContentItemType type, IEnumerable<ChestSlotItemConfigInfo> items, int chance = 100) =>
        new() { ContentType = type, SlotChancePercent = chance, Items = [.. items] };

    /// <summary>
    /// Expects the lower end and then the upper; an array with fewer than two numbers throws.
    /// </summary>
    private static SimpleVector2Int RangeOf(int[] ends) => new(ends[0], ends[1]);

    /// <summary>One chest of the sheet.</summary>
    public sealed record Chest(
        string Id, InventoryItemRarityType Rarity, ChestVisualType Visual, int[]? Coins, int[]? Hard, int PartCards, int[]? Parts,
            List<Card> Items);

    /// <summary>An item card: "Weapons", "Equipment", "Any" or one item's id, and the weights of its rarities.</summary>
    public sealed record Card(string Pool, int? Chance, int[] Rarities);
}
