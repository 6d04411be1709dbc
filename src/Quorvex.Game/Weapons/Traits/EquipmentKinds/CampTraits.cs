/*
 * Equipment traits that heal the camp, each holding the amounts for one rarity and passing its
 * heal amount to the description text.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>Kills near the camp heal it.</summary>
public sealed class HealBaseOnKillTrait() : EquipmentTrait(Rare, "Bastion")
{
    /// <summary>
    /// Limits how near the camp a kill must be, and is not among the numbers handed to the text.
    /// </summary>
    public float NearBaseRadius;
    public float BaseHealPerKill;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(BaseHealPerKill);
}

/// <summary>Upgrading the camp heals it.</summary>
public sealed class BaseHealOnBaseUpgradeTrait() : EquipmentTrait(Uncommon, "Resurgence"), ITraitWithOneStackingValue
{
    public float BaseHealOnUpgrade;

    public float Value => BaseHealOnUpgrade;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(BaseHealOnUpgrade);
}
