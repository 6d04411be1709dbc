/*
 * Decides how far an inventory item may be levelled and carries out the upgrade. Two limits apply:
 * the number of levels in the item's config, and the cap of its rarity, which may be lower.
 * CanUpgradeItem tests the first limit and the balances, while UpgradeItem tests the cap but not
 * the balances, so a caller needs both answers before paying. MaxUpgradeItem joins them in a loop,
 * and IsPlayerUpgradeAvailable answers a separate question about the player's own level.
 */
namespace Quorvex.Game.Inventory.Rules;

/// <summary>Raises items in level for currency and parts, and knows how far each may go.</summary>
public sealed class UpgradesManager
{
    /// <summary>
    /// Ends open because ConfigOf appends the item's id.
    /// </summary>
    private const string CapWithoutConfig =
        "InventoryManager => IsItemMaxLevelOnItsRarity => Trying to add item without config info. Id: ";
    private const string MaxLevelWithoutConfig = "InventoryManager => GetMaxLevelForItem => Trying to add item without config info. Id: ";

    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly WeaponUpgradedSignal weaponUpgraded = null!;

    /// <summary>
    /// Levels count from 0, so with 10 levels the final one is 9 (9 + 1 &gt;= 10). An item without
    /// config counts as having 0 levels and so as final, which stops upgrades.
    /// </summary>
    public bool IsItemOnFinalUpgradeLevel(InventorySavedItemInfo item, InventoryConfigItemInfo? configItemInfo = null) =>
        item.ItemLevel + 1 >= ((configItemInfo ?? inventoryManager.GetItemConfigInfo(item))?.GetLevelsCount() ?? 0);

    /// <summary>
    /// An item without config is logged and gives false here, the opposite of
    /// IsItemOnFinalUpgradeLevel.
    /// </summary>
    public bool IsItemMaxLevelOnItsRarity(InventorySavedItemInfo item) =>
        ConfigOf(item, CapWithoutConfig) is { } config && item.ItemLevel >= GetMaxLevelForItem(config, item.RarityType);

    public int GetMaxLevelForItem(InventorySavedItemInfo item) =>
        ConfigOf(item, MaxLevelWithoutConfig) is { } config ? GetMaxLevelForItem(config, item.RarityType) : 0;

    public int GetMaxLevelForItem(InventoryConfigItemInfo? itemConfigInfo, InventoryItemRarityType rarityType)
    {
        if (itemConfigInfo is null)
        {
            Debugger.LogError("InventoryManager => GetMaxLevelForItem => Trying to add item without config info.");
            return 0;
        }

        // A rarity with no entry sets no cap, so the config's last level decides. With 10 levels,
        // a cap of 5 gives 5 and a missing cap gives 9.
        var rarityCap = itemConfigInfo.RarityMaxLevelInfos.Find(cap => cap.RarityType == rarityType)?.MaxLevel ?? int.MaxValue;
        return Math.Min(rarityCap, itemConfigInfo.GetLevelsCount() - 1);
    }

    /// <summary>Whether the next level exists and can be paid for. The rarity's cap is not looked at.</summary>
    public bool CanUpgradeItem(InventorySavedItemInfo item) =>
        inventoryManager.GetItemConfigInfo(item) is { } config
        && !IsItemOnFinalUpgradeLevel(item, config)
        && config.GetItemLevelConfigInfo(item.ItemLevel) is { } level
        && currencyManager.IsEnoughCurrency(level.NextUpgradeCurrencyCost)
        && partsManager.IsEnoughParts(config.UpgradePartType, level.NextUpgradePartsCost);

    /// <summary>Pays for one level and raises the item, unless it is at its cap. The caller checks the balances.</summary>
    public void UpgradeItem(InventorySavedItemInfo item, bool saveToFile)
    {
        // Every refusal comes before anything is paid, and is silent: the caller gets no result.
        if (IsItemMaxLevelOnItsRarity(item)
            || inventoryManager.GetItemConfigInfo(item) is not { } config
            || config.GetItemLevelConfigInfo(item.ItemLevel) is not { } level
            || config.GetItemLevelConfigInfo(item.ItemLevel + 1) is not { } next)
            return;

        var price = level.NextUpgradeCurrencyCost;
        currencyManager.RemoveCurrency(price, next.NextUpgradeCurrencyCost.Amount);
        partsManager.AddPartAmount(config.UpgradePartType, -level.NextUpgradePartsCost, false, false);
        eventsManager.LogItemUpgraded(item.Id, price.Type, price.Amount, config.UpgradePartType, level.NextUpgradePartsCost);
        // Raised before the save and the signal, so both see the new level.
        item.ItemLevel++;

        if (saveToFile)
            dataManager.CheckAndSaveToFile(false);

        if (item.Type == InventoryItemType.Weapon)
            weaponUpgraded.Dispatch(item.Id);

        soundsManager.PlayByType(SoundType.InventoryItemUpgrade);
    }

    /// <summary>Upgrades for as long as the player can pay and the cap allows.</summary>
    public void MaxUpgradeItem(InventorySavedItemInfo item)
    {
        // Both tests are needed: at the rarity's cap CanUpgradeItem may still be true while
        // UpgradeItem changes nothing, and the loop would never end.
        while (!IsItemMaxLevelOnItsRarity(item) && CanUpgradeItem(item))
            UpgradeItem(item, false);

        // One save covers the whole run, and is requested even when no level was gained.
        dataManager.CheckAndSaveToFile(false);
    }

    /// <summary>
    /// The level test comes first, so the next stage's XP and cost are not asked for at the top
    /// level. XP equal to the threshold is enough.
    /// </summary>
    public bool IsPlayerUpgradeAvailable() =>
        !statsHelper.IsPlayerLevelMax()
        && dataManager.SaveInfo.PlayerXp >= statsHelper.GetNextPlayerUpgradingStageXpValue()
        && currencyManager.IsEnoughCurrency(CurrencyType.Soft, statsHelper.GetCurrentPlayerLevelUpgradeCost());

    private InventoryConfigItemInfo? ConfigOf(InventorySavedItemInfo item, string missingError)
    {
        var config = inventoryManager.GetItemConfigInfo(item);
        if (config is null)
            Debugger.LogError(missingError + item.Id);

        return config;
    }
}
