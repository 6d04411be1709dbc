namespace Quorvex.Game.Meta.Missions;

/// <summary>Get some copies of one item. The upper end of the count is never drawn.</summary>
public class ModelOfIdAndCountForMission
{
    public string Id = "";
    public SimpleVector2Int CountOfItems;
}

/// <summary>Get some copies of one item in one rarity.</summary>
public sealed class ModelGetItemMission : ModelOfIdAndCountForMission
{
    public InventoryItemRarityType RarityType;
}

/// <summary>Open some chests of one rarity. The upper end of the count is never drawn.</summary>
public sealed class ModelOfRarityAndCountOfItemForMission
{
    public InventoryItemRarityType RarityType;
    public SimpleVector2Int CountOfItems;
}

/// <summary>Get some items of a rarity or a section. Both ends of the count can be drawn.</summary>
public sealed class ModelOfGetItemOfTypeMission
{
    public InventoryItemRarityType RarityType;
    public SimpleVector2Int CountOfItems;
    public MissionEquipmentSection MissionEquipmentSection;
    public bool IgnoreRarity;
    public bool IgnoreType;

    public bool Accepts(InventorySavedItemInfo item)
    {
        var section = item.Type == InventoryItemType.Weapon ? MissionEquipmentSection.Weapons : MissionEquipmentSection.Equipment;
        var kindFits = IgnoreType || MissionEquipmentSection == MissionEquipmentSection.All || MissionEquipmentSection == section;
        return kindFits && (IgnoreRarity || item.RarityType == RarityType);
    }
}

/// <summary>Equip one item.</summary>
public sealed class ModelOfEquipSpecificItemMission
{
    public string Id = "";
    public InventoryItemRarityType RarityType;
    public bool IgnoreRarity;

    public bool Accepts(InventorySavedItemInfo item) => item.Id == Id && (IgnoreRarity || item.RarityType == RarityType);
}
