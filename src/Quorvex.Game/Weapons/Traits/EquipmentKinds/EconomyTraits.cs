/*
 * Equipment traits that speed up the player's economy through experience, coin pickup and tower
 * payment. Each keeps a single amount in a field of its own name, returns it as Value through
 * ITraitWithOneStackingValue, and formats the same field for its text, so the effect and the
 * description read one number.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>More experience from every source.</summary>
public sealed class AdditionalXPTrait() : EquipmentTrait(Uncommon, "Prodigy"), ITraitWithOneStackingValue
{
    public float XPGainIncrease;

    public float Value => XPGainIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(XPGainIncrease);
}

/// <summary>Coins are picked up from further away.</summary>
public sealed class MoneyPickupRangeTrait() : EquipmentTrait(Uncommon, "Magnetto"), ITraitWithOneStackingValue
{
    public float PickupRangeIncrease;

    public float Value => PickupRangeIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(PickupRangeIncrease);
}

/// <summary>Paying for a tower takes less time.</summary>
public sealed class TowerBuySpeedIncreaseTrait() : EquipmentTrait(Rare, "Hyperbuild"), ITraitWithOneStackingValue
{
    /// <summary>
    /// Records for this kind begin at rare, so an uncommon item asking for one gets the rare
    /// record.
    /// </summary>
    public float TowerBuySpeedIncrease;

    public float Value => TowerBuySpeedIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(TowerBuySpeedIncrease);
}
