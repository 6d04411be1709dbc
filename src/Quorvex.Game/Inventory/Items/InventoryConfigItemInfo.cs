namespace Quorvex.Game.Inventory.Items;

/// <summary>The configuration of one item id: its level caps, what recycling returns, and a table of levels.</summary>
public abstract class InventoryConfigItemInfo
{
    public string Id = "";
    public InventoryItemType Type;
    public InventoryItemPartType UpgradePartType;
    public List<InventoryRarityMaxLevelInfo> RarityMaxLevelInfos = [];
    public int RecyclePartsAmount;
    public CurrencyInfo RecycleCurrencyAmount = new();

    /// <summary>The level at that position, or none beyond either end of the table.</summary>
    public abstract InventoryItemLevelConfigInfo? GetItemLevelConfigInfo(int levelNumber);

    public abstract int GetLevelsCount();
}

/// <summary>An item configuration whose levels are of one kind.</summary>
public abstract class InventoryConfigItemInfo<TLevel> : InventoryConfigItemInfo
    where TLevel : InventoryItemLevelConfigInfo
{
    public List<TLevel> LevelConfigs = [];

    public override TLevel? GetItemLevelConfigInfo(int levelNumber) =>
        levelNumber >= 0 && levelNumber < LevelConfigs.Count ? LevelConfigs[levelNumber] : null;

    public override int GetLevelsCount() => LevelConfigs.Count;
}

/// <summary>One level of an item, with the price of the step to the next.</summary>
public class InventoryItemLevelConfigInfo
{
    public int LevelNumber;
    public int NextUpgradePartsCost;
    public CurrencyInfo NextUpgradeCurrencyCost = new();
}

/// <summary>The highest level that an item of a rarity may reach.</summary>
public sealed class InventoryRarityMaxLevelInfo
{
    public InventoryItemRarityType RarityType;
    public int MaxLevel;
}
