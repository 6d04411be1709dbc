/*
 * Holds the weapon traits for magazine, reload, range, free shots and fire rate; each class
 * carries its numbers and turns them into strings for its description. The magazine, reload and
 * range traits run the weapon's own figure through TraitsManager and show the difference, so their
 * text depends on the level config passed in. The others show a stored chance or buff.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>A larger magazine.</summary>
public sealed class MaxAmmoIncreaseTrait() : WeaponTrait(Uncommon, "Supply expert")
{
    public float PercentToIncreaseAmmoCapacity;

    /// <summary>
    /// The config must be a weapon's, or the cast throws. If the trait raises a magazine of 30 to
    /// 36, the text gets 6.
    /// </summary>
    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo)
    {
        // The fraction is cut off before both uses, so the bonus is measured from the same whole
        // number it was computed on.
        var magazine = (int)((InventoryWeaponLevelConfigInfo)statsInfo).Magazine;
        return Numbers(TraitsManager.GetIncreasedAmmoByTraits(this, magazine, "") - magazine);
    }
}

/// <summary>A shorter reload.</summary>
public sealed class ReloadDecreaseTrait() : WeaponTrait(Rare, "Quickload")
{
    public float ReloadDecrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo)
    {
        var seconds = ((InventoryWeaponLevelConfigInfo)statsInfo).ReloadTime;
        // New time minus old, so a shorter reload comes out negative: 2 seconds cut to 1.5 gives
        // -0.5.
        return [Tenths(TraitsManager.GetNewReloadTime(this, seconds, "") - seconds)];
    }
}

/// <summary>A longer attack range.</summary>
public sealed class RangeIncreaseTrait() : WeaponTrait(Epic, "Range boost")
{
    public float RangeIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo)
    {
        var range = ((InventoryWeaponLevelConfigInfo)statsInfo).Distance;
        return [Tenths(TraitsManager.GetNewAttackRange(this, range, "") - range)];
    }
}

/// <summary>A chance that a reload takes no time.</summary>
public sealed class InstantReloadTrait() : WeaponTrait(Epic, "Instant reload")
{
    public float InstantReloadChance;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(InstantReloadChance);
}

/// <summary>A chance of a free shot that the next one follows quickly.</summary>
public sealed class DoubleShotTrait() : WeaponTrait(Uncommon, "Doubleshot")
{
    public float DoubleShotChance;
    /// <summary>
    /// Stays at 3 unless set, and does not appear in the description.
    /// </summary>
    public float DoubleShotFireRateMultiplier = 3;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(DoubleShotChance);
}

/// <summary>Faster fire for every weapon of the set that is reloading.</summary>
public sealed class FireRateBuffForEveryWeaponOnReloadTrait() : WeaponTrait(Legendary, "Reload Rush")
{
    public float FireRateBuff;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(FireRateBuff);
}
