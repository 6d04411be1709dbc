using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>Less damage from one category of enemies.</summary>
public class DamageResistanceTrait(EnemyCategory category, string? uiName) : EquipmentTrait(Uncommon, uiName), ITraitWithOneStackingValue
{
    public float DamageReduce;

    public DamageResistanceTrait()
        : this(default, null)
    {
    }

    public EnemyCategory EnemyCategory => category;

    public float Value => DamageReduce;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => [Number(DamageReduce), NameOf(category)];
}

/// <summary>Less damage from charging infantry.</summary>
public sealed class MeleeHumaneDamageResistanceTrait() : DamageResistanceTrait(EnemyCategory.MeleeHuman, "Melee Human Armor");

/// <summary>Less damage from armed infantry.</summary>
public sealed class RangeHumaneDamageResistanceTrait() : DamageResistanceTrait(EnemyCategory.RangeHuman, "Range Human Armor");

/// <summary>Less damage from aircraft.</summary>
public sealed class AirTechDamageResistanceTrait() : DamageResistanceTrait(EnemyCategory.AirTech, "Air Armor");

/// <summary>Less damage from vehicles.</summary>
public sealed class LandTechDamageResistanceTrait() : DamageResistanceTrait(EnemyCategory.LandTech, "Tech Armor");
