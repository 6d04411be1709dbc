namespace Quorvex.Game.Inventory.Rules;

public sealed partial class InventoryManager
{
    public InventoryConfigItemInfo? GetItemConfigInfo(InventorySavedItemInfo item) => GetItemConfigInfo(item.Id, item.Type);

    public InventoryConfigItemInfo? GetItemConfigInfo(string itemId, InventoryItemType itemType)
    {
        IEnumerable<InventoryConfigItemInfo> family = itemType switch
        {
            InventoryItemType.Drone => config.DroneConfigInfos,
            InventoryItemType.Weapon => config.InventoryWeaponConfigInfos,
            _ => config.EquipmentConfigInfos,
        };
        return family.FirstOrDefault(item => item.Id == itemId);
    }

    /// <summary>The kind that finds this id's configuration; all wearable equipment answers as body equipment.</summary>
    public InventoryItemType GetItemTypeById(string itemId)
    {
        foreach (var type in (InventoryItemType[])[InventoryItemType.Weapon, InventoryItemType.BodyEquipment, InventoryItemType.Drone])
        {
            if (GetItemConfigInfo(itemId, type) is not null)
                return type;
        }

        Debugger.LogError("InventoryManager => GetItemTypeById => No item found with Id: " + itemId);
        return InventoryItemType.Weapon;
    }

    public int GetMaxItemLevel(string itemId, InventoryItemType itemType)
    {
        if (GetItemConfigInfo(itemId, itemType) is { } itemConfig)
            return Math.Max(0, itemConfig.GetLevelsCount() - 1);

        Debugger.LogError("InventoryManager => GetMaxItemLevel => No item found with Id: " + itemId);
        return 0;
    }

    public void SortSavedWeapons() => Save.SavedInventoryWeaponInfos.Sort(CompareItems);

    public void SortSavedEquipment() => Save.SavedInventoryEquipmentInfos.Sort(CompareItems);

    public bool IsNotificationOnInventoryIconNeeded() =>
        upgradesManager.IsPlayerUpgradeAvailable()
        || Save.SavedInventoryEquipmentInfos.Exists(item => item.IsNew)
        || Save.SavedInventoryWeaponInfos.Exists(item => item.IsNew)
        || Save.SelectedInventoryEquipmentInfos.Exists(upgradesManager.CanUpgradeItem)
        || Save.SelectedInventoryWeaponInfos.Exists(upgradesManager.CanUpgradeItem)
        || recycleAndMergeManager.IsMergeAvailable();

    /// <summary>What the equipped equipment adds to one of the player's stats.</summary>
    public float GetEquipmentAdditionalStatValue(PlayerStatsType type)
    {
        if (!config.EnableMenu)
            return 0;

        var sum = 0f;
        foreach (var item in Save.SelectedInventoryEquipmentInfos)
        {
            if (GetItemConfigInfo(item)?.GetItemLevelConfigInfo(item.ItemLevel) is not InventoryEquipmentLevelConfigInfo level)
                continue;

            sum += type switch
            {
                PlayerStatsType.HP => level.AdditionalHealth,
                PlayerStatsType.Speed => level.AdditionalSpeed,
                PlayerStatsType.Recovery => level.AdditionalRecovery,
                _ => 0,
            };
        }

        return sum;
    }

    // Items alike in kind, rarity, id and level still differ in their traits. The page shows the sorted list reversed, so
    // without a last key of their own such items would trade places at every rebuild: the unique id keeps them where they were.
    private static int CompareItems(InventorySavedItemInfo a, InventorySavedItemInfo b)
    {
        if (a.Type != b.Type)
            return a.Type.CompareTo(b.Type);

        if (a.RarityType != b.RarityType)
            return a.RarityType.CompareTo(b.RarityType);

        var byId = string.Compare(a.Id, b.Id, StringComparison.CurrentCulture);
        if (byId != 0)
            return byId;

        return a.ItemLevel != b.ItemLevel ? a.ItemLevel.CompareTo(b.ItemLevel) : a.UniqueId.CompareTo(b.UniqueId);
    }
}
