/*
 * Equipment traits tied to critical hits, all starting at legendary, so each has one record per
 * page. Two carry a number that serves both as the stacking Value and as the text parameter; the
 * third is a plain switch.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>Critical hits heal the player.</summary>
public sealed class HealOnCritTrait() : EquipmentTrait(Legendary, "Mad Leech"), ITraitWithOneStackingValue
{
    public float CritHeal;

    public float Value => CritHeal;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(CritHeal);
}

/// <summary>The first shot of a full magazine is critical.</summary>
public sealed class FirstBulletCritTrait() : EquipmentTrait(Legendary, "Bullseye")
{
    /// <summary>
    /// The trait has no amount of its own, so there is no number to put into its text.
    /// </summary>
    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => null;
}

/// <summary>More critical hits while shielded.</summary>
public sealed class CritChanceIncreaseOnShieldedTrait() : EquipmentTrait(Legendary, "SharpShooter"), ITraitWithOneStackingValue
{
    public float CritChanceIncrease;

    public float Value => CritChanceIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(CritChanceIncrease);
}
