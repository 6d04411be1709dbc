namespace Quorvex.Game.Weapons.Traits.Manager;

/// <summary>
/// Owns the traits of the player's items: rolls them for new and merged items, restores them from the save, and answers what
/// they add up to. This file holds generation and storage.
/// </summary>
public sealed partial class TraitsManager
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;

    public static TraitsManager Instance { get; private set; } = null!;

    public static List<AllTraitsForItem> AllTraitsForWeapons { get; } = [];

    public static List<AllTraitsForItem> AllTraitsForEquipment { get; } = [];

    /// <summary>Each item's traits, as references to the catalogue's shared records for its rarity.</summary>
    public Dictionary<int, List<ItemTrait>> WorkingTraitsByUniqueId { get; } = [];

    private IEnumerable<InventorySavedItemInfo> SavedItems
    {
        get
        {
            var save = dataManager.SaveInfo;
            return save.SavedInventoryWeaponInfos.Concat(save.SelectedInventoryWeaponInfos)
                .Concat(save.SavedInventoryEquipmentInfos).Concat(save.SelectedInventoryEquipmentInfos);
        }
    }

    public void Init()
    {
        Instance = this;
        if (!config.EnableMenu)
            return;

        // What was looked up in the catalogue of the last start goes with it, or each reload would keep another one.
        SavedTraitContainerByReference.Clear();
        BuildCatalogue(AllTraitsForWeapons, config.WeaponTraitsInfos);
        BuildCatalogue(AllTraitsForEquipment, config.EquipmentTraitsInfos);
        CreateAccountTraits();
        foreach (var item in SavedItems)
        {
            if (Debugger.I.RecreateTraitsEveryEntry)
                CreateBaseTraits(item);
            else
                Register(item, GetTraitsForItemByStringOfTraits(item));
        }
    }

    /// <summary>Gives a new item its base traits and one drawn trait for each rarity step above common.</summary>
    public void CreateTraitsForNewItem(InventorySavedItemInfo item)
    {
        CreateBaseTraits(item);
        for (var step = InventoryItemRarityType.Uncommon; step <= item.RarityType; step++)
            GetNewTraitForItem(item, step);

        UpdateTraitsByRarity(item);
    }

    /// <summary>Raises the traits that a merged item inherited to its new rarity and draws one more.</summary>
    public void CreateTraitsForMergedItem(InventorySavedItemInfo item)
    {
        Register(item, GetTraitsForItemByStringOfTraits(item));
        GetNewTraitForItem(item);
        dataManager.SaveAll(false, false);
    }

    public void CreateSelectedTraitsForItem(InventorySavedItemInfo item, IReadOnlyList<string> traitNames)
    {
        Register(item, Resolve(item, traitNames, item.RarityType));
        item.SavedNameOfItemTraits.AddRange(traitNames);
    }

    public List<ItemTrait> GetTraitsForItem(int uniqueId)
    {
        if (WorkingTraitsByUniqueId.TryGetValue(uniqueId, out var traits))
            return traits;

        if (!config.EnableMenu)
            return WorkingTraitsByUniqueId[uniqueId] = [];

        return RepairTraits(uniqueId);
    }

    /// <summary>The traits that the item's saved names stand for, without registering them.</summary>
    public List<ItemTrait> GetTraitsForItemByStringOfTraits(InventorySavedItemInfo item) =>
        Resolve(item, item.SavedNameOfItemTraits, item.RarityType);

    public void RemoveItem(InventorySavedItemInfo item) => WorkingTraitsByUniqueId.Remove(item.UniqueId);

    public List<string> GetBaseTraits(InventorySavedItemInfo item)
    {
        IEnumerable<ListOfTraits> pages = item.Type == InventoryItemType.Weapon ? config.WeaponTraitsInfos : config.EquipmentTraitsInfos;
        return pages.FirstOrDefault(page => page.Id == item.Id)?.GetBaseTraitNames() ?? [];
    }

    public void UpdateTraitsByRarity(InventorySavedItemInfo item)
    {
        var entry = CatalogueOf(item);
        var traits = WorkingTraitsByUniqueId[item.UniqueId];
        for (var i = 0; i < traits.Count; i++)
            traits[i] = entry?.Find(traits[i].GetType().Name)?.RecordFor(item.RarityType) ?? traits[i];
    }

    /// <summary>Draws one more trait for the item, at its own rarity unless another is given. With no kind left it draws none.</summary>
    public void GetNewTraitForItem(InventorySavedItemInfo item, InventoryItemRarityType overrideItemRarityType = default)
    {
        var rarity = overrideItemRarityType == InventoryItemRarityType.Common ? item.RarityType : overrideItemRarityType;
        var traits = WorkingTraitsByUniqueId[item.UniqueId];
        if (CatalogueOf(item) is not { } entry)
            return;

        var drawn = new TraitDraw(config).Draw(entry, rarity, traits, GetBaseTraits(item), item.Type == InventoryItemType.Weapon);
        if (drawn is null)
            return;

        item.SavedNameOfItemTraits.Add(drawn.NameOfContainer);
        traits.Add(drawn.RecordFor(rarity));
    }

    /// <summary>The base traits, at their legendary values, of a weapon that is carried without an inventory item.</summary>
    public List<ItemTrait> GetDefaultWeaponBaseTraits(string weaponId)
    {
        var page = config.WeaponTraitsInfos.Find(candidate => candidate.Id == weaponId);
        if (page is null)
        {
            Debugger.LogError($"TraitsManager -> GetDefaultWeaponBaseTraits -> No weapon traits config for id: {weaponId}");
            return [];
        }

        var entry = new AllTraitsForItem(page);
        if (!AllTraitsForWeapons.Exists(known => known.Id == weaponId))
            AllTraitsForWeapons.Add(entry);

        foreach (var record in entry.AllTraits.SelectMany(container => container.TraitForEveryRarity))
            record.IsBaseTrait = false;

        List<ItemTrait> traits = [];
        foreach (var name in page.GetBaseTraitNames())
        {
            if (entry.AllTraits.Find(candidate => candidate.IsNamed(name)) is { } container)
                traits.Add(container.TraitForEveryRarity[^1]);
            else
                Debugger.LogError($"TraitsManager -> GetDefaultWeaponBaseTraits -> No trait container for base trait: {name}");
        }

        traits.ForEach(trait => trait.IsBaseTrait = true);
        new TraitDraw(config).RemoveForbidden(traits);
        return traits;
    }

    // The catalogue outlives the scene; starting afresh keeps it from growing with every reload.
    private static void BuildCatalogue(List<AllTraitsForItem> catalogue, IEnumerable<ListOfTraits> pages)
    {
        catalogue.Clear();
        foreach (var page in pages)
        {
            var entry = new AllTraitsForItem(page);
            catalogue.Add(entry);
            foreach (var name in page.GetBaseTraitNames())
                entry.Find(name)?.TraitForEveryRarity.ForEach(record => record.IsBaseTrait = true);
        }
    }

    private static AllTraitsForItem? CatalogueOf(InventorySavedItemInfo item) =>
        (item.Type == InventoryItemType.Weapon ? AllTraitsForWeapons : AllTraitsForEquipment).Find(entry => entry.Id == item.Id);

    // A kind that has left the catalogue keeps its saved name, so it comes back if the catalogue gets it again.
    private static List<ItemTrait> Resolve(InventorySavedItemInfo item, IEnumerable<string> names, InventoryItemRarityType rarity)
    {
        var entry = CatalogueOf(item);
        return [.. names.Select(name => entry?.Find(name)?.RecordFor(rarity)).OfType<ItemTrait>()];
    }

    private void CreateBaseTraits(InventorySavedItemInfo item)
    {
        var names = GetBaseTraits(item);
        Register(item, Resolve(item, names, InventoryItemRarityType.Legendary));
        item.SavedNameOfItemTraits.AddRange(names);
    }

    private void Register(InventorySavedItemInfo item, List<ItemTrait> traits) => WorkingTraitsByUniqueId.Add(item.UniqueId, traits);

    // An id that no saved item carries has nothing to roll for: it gets an empty list and stays unregistered.
    private List<ItemTrait> RepairTraits(int uniqueId)
    {
        if (SavedItems.FirstOrDefault(saved => saved.UniqueId == uniqueId) is not { } item)
            return [];

        Debugger.LogError($"{item.Id}  {item.RarityType} -- Item has no place in Dictionary");
        CreateTraitsForNewItem(item);
        return WorkingTraitsByUniqueId[uniqueId];
    }
}
