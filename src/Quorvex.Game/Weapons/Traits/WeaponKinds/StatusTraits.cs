/*
 * Holds the numbers of the traits that slow, stun or burn an enemy on a hit, and passes the main
 * ones on as strings for the item's description.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>Hits slow the enemy.</summary>
public sealed class SlowTrait() : WeaponTrait(Rare, "Freeze")
{
    public float Slow;
    public float SlowDuration;
    public int EffectApplierHashCode;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(Slow, SlowDuration);
}

/// <summary>A chance to stun the enemy.</summary>
public sealed class StunTrait() : WeaponTrait(Rare, "Stun")
{
    public float StunChance;
    public float StunDuration;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(StunChance, StunDuration);
}

/// <summary>A chance to set the enemy on fire.</summary>
public sealed class DamageOverTimeTrait() : WeaponTrait(Rare, "Ignite")
{
    public float ChanceToApplyBurn;
    public float TimeBetweenTicks;
    public float DamagePerTick;
    public float Duration;

    /// <summary>
    /// TimeBetweenTicks, DamagePerTick and Duration are not listed singly: the player sees the
    /// chance and then one damage figure that TraitsManager works out from the trait.
    /// </summary>
    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) =>
        Numbers(ChanceToApplyBurn, TraitsManager.GetDamageOverTimeFromTrait(this));
}
