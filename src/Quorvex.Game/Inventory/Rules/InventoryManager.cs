namespace Quorvex.Game.Inventory.Rules;

/// <summary>Owns the player's weapons and equipment in the save: creates, equips, finds and removes them.</summary>
public sealed partial class InventoryManager
{
    public const int MaxSelectedWeaponsCount = 4;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly RecycleAndMergeManager recycleAndMergeManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly OnItemAddedSignal onItemAdded = null!;
    [Inject] private readonly OnItemEquippedSignal onItemEquipped = null!;
    [Inject] private readonly OnInventoryUpdatedSignal onInventoryUpdated = null!;
    [Inject] private readonly OnNewWeaponAddedSignal onNewWeaponAdded = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;

    public int CurrentSelectedWeaponUniqueId { get; set; }

    /// <summary>Tells the weapon controller to rebuild its weapons; the controller clears it.</summary>
    public bool NeedToRecreateWeapons { get; set; } = true;

    /// <summary>True during the one start on which the inventory was first set up on this save.</summary>
    public bool FirstInit { get; private set; }

    /// <summary>The weapons that the player owns, unequipped ones first.</summary>
    public IEnumerable<InventorySavedItemInfo> AllWeapons => Save.SavedInventoryWeaponInfos.Concat(Save.SelectedInventoryWeaponInfos);

    /// <summary>The equipment that the player owns, unequipped pieces first.</summary>
    public IEnumerable<InventorySavedItemInfo> AllEquipment =>
        Save.SavedInventoryEquipmentInfos.Concat(Save.SelectedInventoryEquipmentInfos);

    private SaveInfo Save => dataManager.SaveInfo;

    public void Init()
    {
        if (!config.EnableMenu)
            return;

        DropItemsWithoutConfig();
        if (!Save.InventoryManagerFirstInited)
        {
            FirstInit = true;
            Save.InventoryManagerFirstInited = true;
            dataManager.CheckAndSaveToFile(true);
        }

        if (AllWeapons.Any())
            SetFirstWeaponAsSelected();
        else
            ProcessFirstInventoryInit();

        FitCapacitiesToMode();
    }

    /// <summary>
    /// A save made under the other capacity mode keeps that mode's capacities: an unlimited one would show the largest int on
    /// the capacity button and never fill, a limited one would recycle what no longer fits though no page is limited. Without a
    /// limit each page holds any number; with one, a page that had none takes what its saved level buys. So does a page whose
    /// capacity is 0, as the weapons' is once a save has been played without the inventory, or as a record written before pages
    /// had capacities holds it: kept, the page would recycle its spare items down to the base capacity, or all of them, the
    /// first time it is shown, though its steps, bought or not, give room for more.
    /// </summary>
    private void FitCapacitiesToMode()
    {
        Save.SavedWeaponsInventoryCapacityLevel = FitLevel(Save.SavedWeaponsInventoryCapacityLevel, config.InventoryWeaponCapacityInfos, InventoryPage.Weapons);
        Save.SavedEquipmentInventoryCapacityLevel = FitLevel(Save.SavedEquipmentInventoryCapacityLevel, config.InventoryEquipmentCapacityInfos,
            InventoryPage.Equipment);
        Save.SavedWeaponsInventoryCapacity = FitCapacity(Save.SavedWeaponsInventoryCapacity, Save.SavedWeaponsInventoryCapacityLevel,
            config.InventoryWeaponCapacityInfos, config.BaseWeaponsInventoryCapacity);
        Save.SavedEquipmentInventoryCapacity = FitCapacity(Save.SavedEquipmentInventoryCapacity, Save.SavedEquipmentInventoryCapacityLevel,
            config.InventoryEquipmentCapacityInfos, config.BaseEquipmentInventoryCapacity);
    }

    /// <summary>
    /// A saved capacity level outside its page's steps, from a hand-edited save or a list of steps that has since grown shorter,
    /// is taken as the nearest step, with a line in the log, so that the capacity popup aims between that level and the last.
    /// </summary>
    private static int FitLevel(int level, List<InventoryCapacityInfo> steps, InventoryPage page)
    {
        var fitted = Math.Clamp(level, 0, Math.Max(steps.Count - 1, 0));
        if (fitted != level)
            Log.Warning($"InventoryManager -> The saved {page} capacity level {level} lies outside its {steps.Count} steps and is taken as {fitted}.");

        return fitted;
    }

    private int FitCapacity(int capacity, int level, List<InventoryCapacityInfo> steps, int baseCapacity) =>
        !config.LimitedInventoryCapacity ? int.MaxValue
        : capacity is not (int.MaxValue or 0) ? capacity
        : steps.Count > 0 ? steps.Take(level + 1).Sum(step => step.increment)
        : baseCapacity;

    /// <summary>
    /// An item whose configuration is gone, from an older version or a hand-edited save, can be neither drawn nor fired, and
    /// an empty slot in the set would leave the soldier unarmed: it leaves the inventory with a line in the log. Should no
    /// weapon stay equipped, the first one left is; should none be left at all, the start gives the base weapon again.
    /// </summary>
    private void DropItemsWithoutConfig()
    {
        var unknown = AllWeapons.Concat(AllEquipment).Where(item => GetItemConfigInfo(item) is null).ToList();
        if (unknown.Count == 0)
            return;

        foreach (var item in unknown)
        {
            Log.Warning($"InventoryManager -> The saved item {item.Id} no longer exists and is dropped.");
            RemoveInventoryItem(item);
        }

        if (Save.SelectedInventoryWeaponInfos.Count == 0 && Save.SavedInventoryWeaponInfos is [var spare, ..])
            Move(spare, true, -1);

        dataManager.CheckAndSaveToFile(true);
    }

    public void ProcessFirstInventoryInit()
    {
        var limited = config.LimitedInventoryCapacity;
        Save.SavedEquipmentInventoryCapacity = limited ? config.BaseEquipmentInventoryCapacity : int.MaxValue;
        Save.SavedWeaponsInventoryCapacity = limited ? config.BaseWeaponsInventoryCapacity : int.MaxValue;

        var weapon = AddInventoryItem(config.BaseWeaponId, InventoryItemType.Weapon, InventoryItemRarityType.Common, 0, true, false);
        if (weapon is null)
            return;

        weapon.BaseWeapon = true;
        CurrentSelectedWeaponUniqueId = weapon.UniqueId;
        if (!config.NewEquipTutor)
            SetWeaponItemSelected(weapon, true, -1);
    }

    /// <summary>Creates an owned item, or returns none when the id has no configuration.</summary>
    /// <param name="overrideCombat">During a fight, the item also goes into the record that is written to the file.</param>
    public InventorySavedItemInfo? AddInventoryItem(string itemId, InventoryItemType itemType, InventoryItemRarityType rarityType,
        int itemLevel, bool createTraitsBasedOnRarity, bool overrideCombat)
    {
        AddIdOfUnlockedItemIfNeeded(itemId, itemType, overrideCombat);
        Save.UnlockedRaritysOfItems.AddUnique(rarityType);
        Save.UniqueClaimedIdAndRarityOfItem.AddUnique((itemId, rarityType));

        return itemType == InventoryItemType.Weapon
            ? AddWeaponItem(itemId, rarityType, itemLevel, createTraitsBasedOnRarity, overrideCombat)
            : AddEquipmentItem(itemId, itemType, rarityType, itemLevel, createTraitsBasedOnRarity, overrideCombat);
    }

    public void AddIdOfUnlockedItemIfNeeded(string itemId, InventoryItemType itemType, bool overrideCombat)
    {
        if (Save.IdOfUnlockedItem.Contains(itemId))
            return;

        var mirror = MirrorRecord(overrideCombat);
        Save.IdOfUnlockedItem.Add(itemId);
        mirror?.IdOfUnlockedItem.Add(itemId);
        if (itemType != InventoryItemType.Weapon)
            return;

        mirror?.IdOfUnlockedWeapons.Add(itemId);
        onNewWeaponAdded.Dispatch();
        Save.IdOfUnlockedWeapons.Add(itemId);
    }

    public InventorySavedItemInfo? AddWeaponItem(string itemId, InventoryItemRarityType rarityType, int itemLevel,
        bool createTraitsBasedOnRarity, bool overrideCombat)
    {
        if (GetItemConfigInfo(itemId, InventoryItemType.Weapon) is not { } itemConfig)
        {
            Debugger.LogError("InventoryManager => AddWeaponItem =>Trying to add item without config info. Id: " + itemId);
            return null;
        }

        var item = CreateItem(itemConfig, rarityType, itemLevel, createTraitsBasedOnRarity);
        Debugger.Log("New weapon: " + itemId);
        Store(item, overrideCombat);
        if (createTraitsBasedOnRarity)
            ForceEquipWeapon(item);

        return item;
    }

    public InventorySavedItemInfo? AddEquipmentItem(string itemId, InventoryItemType itemType, InventoryItemRarityType rarityType,
        int itemLevel, bool createTraitsBasedOnRarity, bool overrideCombat)
    {
        if (GetItemConfigInfo(itemId, itemType) is not { } itemConfig)
        {
            Debugger.LogError("InventoryManager => AddEquipmentItem => Trying to add item without config info. Id: " + itemId);
            return null;
        }

        var item = CreateItem(itemConfig, rarityType, itemLevel, createTraitsBasedOnRarity);
        Store(item, overrideCombat);
        if (config.NewEquipTutor && HasFirstUsedFreeEquipmentSlot(item.Type))
            SetEquipmentItemSelected(item, true);

        return item;
    }

    public int GetUniqueItemId() => AllWeapons.Concat(AllEquipment).Select(item => item.UniqueId).DefaultIfEmpty(0).Max() + 1;

    /// <summary>Drops the item and its traits. The caller saves and announces the change.</summary>
    public void RemoveInventoryItem(InventorySavedItemInfo item)
    {
        if (!Unequipped(Save, item).Remove(item))
            Equipped(item).Remove(item);

        traitsManager.RemoveItem(item);
    }

    private InventorySavedItemInfo CreateItem(InventoryConfigItemInfo itemConfig, InventoryItemRarityType rarity, int level,
        bool withTraits)
    {
        var item = new InventorySavedItemInfo
        {
            Id = itemConfig.Id,
            UniqueId = GetUniqueItemId(),
            Type = itemConfig.Type,
            RarityType = rarity,
            ItemLevel = level,
            IsNew = true,
        };
        if (withTraits)
            traitsManager.CreateTraitsForNewItem(item);

        return item;
    }

    private void Store(InventorySavedItemInfo item, bool overrideCombat)
    {
        Unequipped(Save, item).Add(item);
        if (MirrorRecord(overrideCombat) is { } mirror)
            Unequipped(mirror, item).Add(item);

        onItemAdded.Dispatch(item);
        onInventoryUpdated.Dispatch();

        // Equipment asks for the write as weapons do: a piece granted in a fight, from a chest, must reach the file even when
        // nothing else in that fight asks for one.
        dataManager.CheckAndSaveToFile(overrideCombat);
    }

    /// <summary>The record in the file, when a change made during a fight must reach it too.</summary>
    private SaveInfo? MirrorRecord(bool overrideCombat) => overrideCombat && dataManager.IsCombat ? dataManager.DefaultSaveInfo : null;

    private static List<InventorySavedItemInfo> Unequipped(SaveInfo save, InventorySavedItemInfo like) =>
        like.Type == InventoryItemType.Weapon ? save.SavedInventoryWeaponInfos : save.SavedInventoryEquipmentInfos;

    private List<InventorySavedItemInfo> Equipped(InventorySavedItemInfo like) =>
        like.Type == InventoryItemType.Weapon ? Save.SelectedInventoryWeaponInfos : Save.SelectedInventoryEquipmentInfos;
}
