namespace Quorvex.Game.Inventory.Rules;

/// <summary>The two ways to turn items into something else: back into currency and parts, or three into one of the next rarity.</summary>
public sealed class RecycleAndMergeManager
{
    private const int ItemsPerMerge = 3;
    private const float PartsFactorPerRarity = 1.3f;

    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly MergeCompleteSignal mergeComplete = null!;

    /// <summary>The item's base return plus what its upgrades cost, each term scaled and rounded up on its own.</summary>
    public Dictionary<CurrencyType, int> GetItemRecycleReceiveCurrencies(InventorySavedItemInfo? item)
    {
        Dictionary<CurrencyType, int> returns = [];
        if (item is null || inventoryManager.GetItemConfigInfo(item) is not { } itemConfig)
            return returns;

        var terms = PaidLevels(item, itemConfig).Select(level => level.NextUpgradeCurrencyCost).Prepend(itemConfig.RecycleCurrencyAmount);
        foreach (var term in terms)
            returns[term.Type] = returns.GetValueOrDefault(term.Type) + (int)MathF.Ceiling(config.RecycleReceiveMultiplier * term.Amount);

        return returns;
    }

    public int GetItemRecycleReceivePartsAmount(InventorySavedItemInfo? item)
    {
        if (item is null || inventoryManager.GetItemConfigInfo(item) is not { } itemConfig)
            return 0;

        var parts = MathF.Pow(PartsFactorPerRarity, (int)item.RarityType) * itemConfig.RecyclePartsAmount;
        foreach (var level in PaidLevels(item, itemConfig))
            parts += level.NextUpgradePartsCost;

        return (int)Math.Round(parts * config.RecycleReceiveMultiplier);
    }

    /// <summary>Pays the item's return. The caller removes the item.</summary>
    public void RecycleItem(InventorySavedItemInfo item)
    {
        if (inventoryManager.GetItemConfigInfo(item) is not { } itemConfig)
            return;

        foreach (var (type, amount) in GetItemRecycleReceiveCurrencies(item))
            currencyManager.AddCurrency(type, amount, false, true, 0, null);

        partsManager.AddPartAmount(itemConfig.UpgradePartType, GetItemRecycleReceivePartsAmount(item), false, false);
        dataManager.CheckAndSaveToFile(false);
    }

    /// <summary>Recycles, from the end of the list, the unequipped items that no longer fit a page. True when there were any.</summary>
    public bool RecycleAndRemoveOverload(InventoryPage page)
    {
        var save = dataManager.SaveInfo;
        switch (page)
        {
            case InventoryPage.Equipment:
                return RecycleAndRemoveOverload(save.SavedEquipmentInventoryCapacity, save.SavedInventoryEquipmentInfos);
            case InventoryPage.Weapons:
                if (save.SavedWeaponsInventoryCapacity == 0)
                    save.SavedWeaponsInventoryCapacity =
                        config.LimitedInventoryCapacity ? config.BaseWeaponsInventoryCapacity : int.MaxValue;

                return RecycleAndRemoveOverload(save.SavedWeaponsInventoryCapacity, save.SavedInventoryWeaponInfos);
            default:
                Log.Warning("Incorrect page parameter for recycle: " + page);
                return false;
        }
    }

    public bool CheckIsItemAvailableToMerge(InventorySavedItemInfo mergedItem, InventorySavedItemInfo checkedItem) =>
        mergedItem.Id == checkedItem.Id && mergedItem.RarityType == checkedItem.RarityType;

    public bool IsMergeAvailable() => HasMergeGroup(inventoryManager.AllWeapons) || HasMergeGroup(inventoryManager.AllEquipment);

    /// <summary>
    /// Replaces equal items by one of the next rarity, with their highest level and the first one's traits plus a new one.
    /// </summary>
    public InventorySavedItemInfo? MergeItems(List<InventorySavedItemInfo> itemsToMerge)
    {
        if (itemsToMerge is not [{ RarityType: < InventoryItemRarityType.Legendary } first, ..])
            return null;

        var level = itemsToMerge.Max(item => item.ItemLevel);
        var wasEquipped = itemsToMerge.Exists(inventoryManager.IsEquipped);
        itemsToMerge.ForEach(inventoryManager.RemoveInventoryItem);

        if (inventoryManager.AddInventoryItem(first.Id, first.Type, first.RarityType + 1, level, false, false) is not { } merged)
            return null;

        // New equipment may already have put itself into the slot that its inputs just left.
        if (wasEquipped && !inventoryManager.IsEquipped(merged))
            Equip(merged);

        dataManager.CheckAndSaveToFile(false);
        merged.SavedNameOfItemTraits = [.. first.SavedNameOfItemTraits];
        traitsManager.CreateTraitsForMergedItem(merged);
        dataManager.SaveAll(false, false);

        mergeComplete.Dispatch();
        soundsManager.PlayByType(SoundType.InventoryItemMerge);
        soundsManager.PlayByType(SoundType.InventoryNewItemOnMerge);
        return merged;
    }

    private void Equip(InventorySavedItemInfo item)
    {
        if (item.Type != InventoryItemType.Weapon)
        {
            inventoryManager.SetEquipmentItemSelected(item, true);
            return;
        }

        inventoryManager.SetWeaponItemSelected(item, true, -1);
        inventoryManager.NeedToRecreateWeapons = true;
    }

    private bool RecycleAndRemoveOverload(int targetCapacity, List<InventorySavedItemInfo> storage)
    {
        var overload = storage.Skip(targetCapacity).Reverse().ToList();
        foreach (var item in overload)
        {
            RecycleItem(item);
            inventoryManager.RemoveInventoryItem(item);
        }

        return overload.Count > 0;
    }

    // Legendary items have no rarity above them and the merge screen does not list them: counting them would light the merge
    // badge and the inventory's red dot with nothing to merge.
    private static bool HasMergeGroup(IEnumerable<InventorySavedItemInfo> items) => items
        .Where(item => item.RarityType != InventoryItemRarityType.Legendary)
        .CountBy(item => (item.Id, item.RarityType))
        .Any(group => group.Value >= ItemsPerMerge);

    private static IEnumerable<InventoryItemLevelConfigInfo> PaidLevels(InventorySavedItemInfo item, InventoryConfigItemInfo itemConfig) =>
        Enumerable.Range(0, item.ItemLevel).Select(itemConfig.GetItemLevelConfigInfo).OfType<InventoryItemLevelConfigInfo>();
}
