using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>Slowing is stronger near the player.</summary>
public sealed class SlowEffectivnessTrait() : EquipmentTrait(Uncommon, "Frostbite"), ITraitWithEffectRadius
{
    public float BuffRadius;
    public float SlowIncrease;

    public float Value => SlowIncrease;

    public float Radius => BuffRadius;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(SlowIncrease);
}

/// <summary>Burning is stronger near the player.</summary>
public sealed class BurnEffectivenessTrait() : EquipmentTrait(Rare, "Inferno"), ITraitWithEffectRadius
{
    public float BuffRadius;
    public float DamagePerTickIncrease;

    public float Value => DamagePerTickIncrease;

    public float Radius => BuffRadius;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(DamagePerTickIncrease);
}

/// <summary>Towers near the player fire faster.</summary>
public sealed class TowerAttackSpeedTrait() : EquipmentTrait(Epic, "Warcry"), ITraitWithEffectRadius
{
    public float BuffRadius;
    public float AttackSpeedBuff;

    public float Value => AttackSpeedBuff;

    public float Radius => BuffRadius;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(AttackSpeedBuff);
}

/// <summary>Towers near the player hit harder.</summary>
public sealed class TowerDamageTrait() : EquipmentTrait(Legendary, "Tower Fury"), ITraitWithEffectRadius
{
    public float BuffRadius;
    public float DamageBuff;

    public float Value => DamageBuff;

    public float Radius => BuffRadius;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(DamageBuff);
}

/// <summary>Towers near the player reach further.</summary>
public sealed class TowerRangeTrait() : EquipmentTrait(Rare, "Farshot"), ITraitWithEffectRadius
{
    public float BuffRadius;
    public float RangeBuff;

    public float Value => RangeBuff;

    public float Radius => BuffRadius;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(RangeBuff);
}
