using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>A bonus that holds within a radius of the player; each kind names its own value, as the traits table sets it.</summary>
public abstract class AuraTrait(InventoryItemRarityType startRarity, string uiName) : EquipmentTrait(startRarity, uiName), ITraitWithEffectRadius
{
    public float BuffRadius;

    public abstract float Value { get; }

    public float Radius => BuffRadius;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(Value);
}

/// <summary>Slowing is stronger near the player.</summary>
public sealed class SlowEffectivnessTrait() : AuraTrait(Uncommon, "Frostbite")
{
    public float SlowIncrease;

    public override float Value => SlowIncrease;
}

/// <summary>Burning is stronger near the player.</summary>
public sealed class BurnEffectivenessTrait() : AuraTrait(Rare, "Inferno")
{
    public float DamagePerTickIncrease;

    public override float Value => DamagePerTickIncrease;
}

/// <summary>Towers near the player fire faster.</summary>
public sealed class TowerAttackSpeedTrait() : AuraTrait(Epic, "Warcry")
{
    public float AttackSpeedBuff;

    public override float Value => AttackSpeedBuff;
}

/// <summary>Towers near the player hit harder.</summary>
public sealed class TowerDamageTrait() : AuraTrait(Legendary, "Tower Fury")
{
    public float DamageBuff;

    public override float Value => DamageBuff;
}

/// <summary>Towers near the player reach further.</summary>
public sealed class TowerRangeTrait() : AuraTrait(Rare, "Farshot")
{
    public float RangeBuff;

    public override float Value => RangeBuff;
}
