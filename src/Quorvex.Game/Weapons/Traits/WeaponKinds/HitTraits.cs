using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>How hard a bullet throws the bodies it kills. Every bullet has one; it is never in the catalogue.</summary>
public sealed class EnemyDamagerTrait() : WeaponTrait(Common)
{
    public Vector2 MinMaxDamageRagdollForce;
    public Vector2 MinMaxDamageRagdollRadius;
}

/// <summary>A chance that the bullet bounces on to further enemies.</summary>
public sealed class RicochetTrait() : WeaponTrait(Uncommon, "Ricochet")
{
    public float ChanceofGivingRicochetForThisShot;
    public int TargetsForRicochets;
    public float RadiusForRicochets;
    public float DamagePerEnemyDecrease;
    public float MinForDamagePerEnemyDecrease;
    public float SpeedMultipliers = 0.5f;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(ChanceofGivingRicochetForThisShot);
}

/// <summary>A chance that the bullet passes through every enemy on its line.</summary>
public sealed class PierceTrait() : WeaponTrait(Epic, "Pierce")
{
    public float PierceChance;
    public float DamagePerEnemyDecrease;
    public float MinForDamagePerEnemyDecrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(PierceChance);
}

/// <summary>A chance that the bullet explodes.</summary>
public sealed class SplashEnemyDamagerTrait() : WeaponTrait(Uncommon, "Explode")
{
    public float ChanceOfExpode;
    public float RadiusForExplosion;
    public float CriticalMultiplierDecreaser;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(ChanceOfExpode, RadiusForExplosion);
}

/// <summary>A chance to knock the enemy back.</summary>
public sealed class PushTrait() : WeaponTrait(Uncommon, "Pushback")
{
    public float PushDistance;
    public float PushChance;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(PushChance);
}

/// <summary>Adds a share of the target's maximum hit points to the damage.</summary>
public sealed class HpBasedDamageTrait() : WeaponTrait(Legendary, "Giantslayer")
{
    public float PercentageOfHpToDamage;
    public float MinDamage;
    public float MaxDamage;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(PercentageOfHpToDamage);
}
