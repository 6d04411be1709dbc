/*
 * Raises damage against one enemy category. The base class holds the multiplier and builds the
 * text from the figure TraitsManager computes and the category's name, while the sealed classes
 * only fix category, rarity and name. TraitLists compares exact classes, so a search for the base
 * class does not find the derived ones.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>More damage against one category of enemies.</summary>
public class EnemyTypeOrientedDamageTrait(EnemyCategory category, InventoryItemRarityType startRarity, string? uiName)
    : WeaponTrait(startRarity, uiName)
{
    public float DamageMultiplier = 1;

    /// <summary>
    /// TraitRegistry.Create goes through Activator.CreateInstance, which needs a constructor
    /// without arguments. The category starts at the enum's zero value and can be changed through
    /// CategoryToDamage.
    /// </summary>
    public EnemyTypeOrientedDamageTrait()
        : this(default, Epic, null)
    {
    }

    public EnemyCategory CategoryToDamage { get; set; } = category;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) =>
        [Number(TraitsManager.GetIncreasedEnemyDamageFromTrait(this)), NameOf(CategoryToDamage)];
}

/// <summary>More damage against charging infantry.</summary>
public sealed class MeleeHumanTypeOrientedDamageTrait()
    : EnemyTypeOrientedDamageTrait(EnemyCategory.MeleeHuman, Legendary, "Human-Hunter");

/// <summary>More damage against armed infantry.</summary>
public sealed class RangeHumanTypeOrientedDamageTrait()
    : EnemyTypeOrientedDamageTrait(EnemyCategory.RangeHuman, Epic, "Shooters-Hunter");

/// <summary>More damage against vehicles.</summary>
public sealed class LandTechTypeOrientedDamageTrait()
    : EnemyTypeOrientedDamageTrait(EnemyCategory.LandTech, Epic, "Tech-Hunter");

/// <summary>More damage against aircraft.</summary>
public sealed class AirTechTypeOrientedDamageTrait()
    : EnemyTypeOrientedDamageTrait(EnemyCategory.AirTech, Epic, "Air-Hunter");
