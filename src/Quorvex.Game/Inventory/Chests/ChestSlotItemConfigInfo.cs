namespace Quorvex.Game.Inventory.Chests;

/// <summary>One thing that a chest slot may give, from a state number on.</summary>
public class ChestSlotItemConfigInfo
{
    public int Weight;
    public int UnlockLevelNumber;
}

/// <summary>A weapon or a piece of equipment in a chest.</summary>
public sealed class ChestSlotInventoryItemConfigInfo : ChestSlotItemConfigInfo
{
    public string ItemId = "";
    public InventoryItemType ItemType;
    public InventoryItemRarityType RarityType;

    /// <summary>Written by the grant, for the card that shows it.</summary>
    public int Power;
}

/// <summary>Upgrade parts in a chest. The upper end of the range is never drawn.</summary>
public sealed class ChestSlotInventoryItemPartConfigInfo : ChestSlotItemConfigInfo
{
    public InventoryItemPartType PartType;
    public SimpleVector2Int MinMaxPartsAmount;

    /// <summary>Written by the roll; valid until the same chest is rolled again.</summary>
    public int CalculatedRandomAmount;
}

/// <summary>Currency in a chest. The upper end of the range is never drawn.</summary>
public sealed class ChestSlotCurrencyItemConfigInfo : ChestSlotItemConfigInfo
{
    public CurrencyType CurrencyType;
    public SimpleVector2Int MinMaxCurrencyAmount;

    /// <summary>Written by the roll; valid until the same chest is rolled again.</summary>
    public int CalculatedRandomAmount;
}
