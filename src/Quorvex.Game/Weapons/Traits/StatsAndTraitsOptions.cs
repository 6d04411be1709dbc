namespace Quorvex.Game.Weapons.Traits;

/// <summary>How the inventory screens picture and describe traits and stats.</summary>
public sealed class StatsAndTraitsOptions : BaseOptions
{
    public required List<TraitVisuals> WeaponTraitVisuals;
    public required List<TraitVisuals> EquipmentTraitVisuals;
    public required List<StatItemVisuals> StatVisuals;

    public TraitVisuals? FindTraitVisuals(ItemTrait trait, InventoryItemType itemType) =>
        (itemType == InventoryItemType.Weapon ? WeaponTraitVisuals : EquipmentTraitVisuals)
        .Find(visuals => visuals.Name == trait.GetType().Name);

    public StatItemVisuals? FindStatVisuals(InventoryStatsItemType type) => StatVisuals.Find(visuals => visuals.Type == type);
}

/// <summary>The icon and description of the trait class called <paramref name="Name"/>; its term is "Traits/" plus the key.</summary>
public sealed record TraitVisuals(string Name, string DescriptionKey, CustomLocalizationParameter[] CustomParameters, Sprite Sprite);

/// <summary>The icon of one stat.</summary>
public sealed record StatItemVisuals(InventoryStatsItemType Type, Sprite Sprite);

/// <summary>The signs written around one number of a trait's description.</summary>
public sealed record CustomLocalizationParameter(
    bool AddPlus = false, bool AddMinus = false, bool AddMultiplier = false, bool AddPercent = false)
{
    public string Decorate(string number) =>
        (AddPlus ? "+" : AddMinus ? "-" : "") + (AddMultiplier ? "x" : "") + number + (AddPercent ? "%" : "");
}
