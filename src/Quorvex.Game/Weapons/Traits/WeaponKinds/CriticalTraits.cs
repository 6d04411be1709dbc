using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>Carries a weapon's critical roll to its bullets. Made by the weapon, never in the catalogue.</summary>
public sealed class CriticalShotTrait() : WeaponTrait(Common)
{
    public float ChanceOfCriticalShot;
    public float DamageMultiplier;
    public bool IsCriticalShotSetted;
    public bool IsCriticalShoot;
}

/// <summary>More critical hits.</summary>
public sealed class CriticalChanceIncreaseTrait() : WeaponTrait(Rare, "Crit it all")
{
    public float PercentToIncreaseCriticalChance;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(PercentToIncreaseCriticalChance);
}

/// <summary>Harder critical hits.</summary>
public sealed class CriticalDamageIncreaseTrait() : WeaponTrait(Epic, "Critical Edge")
{
    public float AdditionalCriticalDamage;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(AdditionalCriticalDamage);
}

/// <summary>More critical hits on slowed enemies.</summary>
public sealed class ExtraCritOnSlowedEnemyTrait() : WeaponTrait(Legendary, "Icebreaker")
{
    public float CritChanceIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(CritChanceIncrease);
}
