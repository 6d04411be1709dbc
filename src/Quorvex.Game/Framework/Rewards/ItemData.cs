namespace Quorvex.Game.Framework.Rewards;

/// <summary>Anything the player can receive. The members' names and order are a format of the configuration and of the save.</summary>
public sealed class ItemData
{
    public ItemData()
    {
    }

    /// <summary>Copies an item; the copy shares its <see cref="VisualInfo"/>.</summary>
    public ItemData(ItemData data)
        : this(data.Type, data.ItemInfo, data.Amount, data.VisualInfo, data.Level, data.Rarity, data.InventoryItemType,
            data.UseMaxWeaponLevel)
    {
    }

    public ItemData(ItemType type, string? itemInfo, int amount, ItemVisualInfo? visualInfo = null, int level = 0,
        InventoryItemRarityType inventoryItemRarityType = InventoryItemRarityType.Common,
        InventoryItemType inventoryItemType = InventoryItemType.Weapon, bool useMaxWeaponLevel = false)
    {
        Type = type;
        ItemInfo = itemInfo;
        Amount = amount;
        VisualInfo = visualInfo;
        Level = level;
        Rarity = inventoryItemRarityType;
        InventoryItemType = inventoryItemType;
        UseMaxWeaponLevel = useMaxWeaponLevel;
    }

    public ItemType Type { get; set; }

    /// <summary>By <see cref="Type"/>: an item's or a skin's id, a part type's name, or an account trait's class name.</summary>
    public string? ItemInfo { get; set; }

    public int Amount { get; set; }

    [NotSaved]
    public ItemVisualInfo? VisualInfo { get; set; } = new("", "");

    public InventoryItemRarityType Rarity { get; set; }

    /// <summary>Grants the item at its highest level instead of <see cref="Level"/>.</summary>
    public bool UseMaxWeaponLevel { get; set; }

    public int Level { get; set; }

    public InventoryItemType InventoryItemType { get; set; }

    public static bool IsCurrencyItemType(ItemType type) => CurrencyOf(type) is not null;

    public static ItemType CastCurrencyToItemType(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Soft => ItemType.Currency_Soft,
        CurrencyType.Hard => ItemType.Currency_Hard,
        CurrencyType.Ticket => ItemType.Ticket,
        CurrencyType.EventCurrencySoft => ItemType.EventCurrencySoft,
        CurrencyType.EventCurrencyHard => ItemType.EventCurrencyHard,
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
    };

    public static ItemType GetItemTypeFromChestVisualType(ChestVisualType visualType) => visualType switch
    {
        ChestVisualType.ChestBox_1 => ItemType.Chest1,
        ChestVisualType.ChestBox_2 => ItemType.Chest2,
        _ => ItemType.Chest3,
    };

    /// <summary>Whether the item has a flying icon. Experience has one, but is no currency: test for it before casting.</summary>
    public bool IsFlyingCurrencys() => Type == ItemType.Xp || IsCurrencyItemType(Type);

    public CurrencyType CastToCurrencyType() => CurrencyOf(Type) ?? throw new FormatException($"{Type} is not a currency");

    /// <summary>The part type that <see cref="ItemInfo"/> names or numbers; pistol parts when it does neither.</summary>
    public InventoryItemPartType GetPartType() =>
        Enum.TryParse<InventoryItemPartType>(ItemInfo, out var type) ? type : InventoryItemPartType.Pistol;

    // Which members matter to someone editing an item of this type.
    public bool SerializePartsConfig() => Type == ItemType.Parts;

    public bool SerializeEuqippableItemConfig() => Type == ItemType.Weapon;

    public bool SerializeWeaponLevel() => Type == ItemType.Weapon;

    public override string ToString() => $"{Type} {ItemInfo} x{Amount}";

    private static CurrencyType? CurrencyOf(ItemType type) => type switch
    {
        ItemType.Currency_Soft => CurrencyType.Soft,
        ItemType.Currency_Hard => CurrencyType.Hard,
        ItemType.Ticket => CurrencyType.Ticket,
        ItemType.EventCurrencySoft => CurrencyType.EventCurrencySoft,
        ItemType.EventCurrencyHard => CurrencyType.EventCurrencyHard,
        _ => null,
    };
}
