using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>A chance of a temporary shield; each derived class names what sets it off.</summary>
public abstract class ShieldGrantingTrait(InventoryItemRarityType startRarity, string uiName)
    : EquipmentTrait(startRarity, uiName), IPlayerShieldTrait
{
    public float ShieldValue;
    public float ShieldDuration;
    public float ShieldChance;

    public float ShieldHpAmount => ShieldValue;

    public float ShieldDurationAmount => ShieldDuration;

    public float ShieldChanceAmount => ShieldChance;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) =>
        Numbers(ShieldChance, ShieldValue, ShieldDuration);
}

/// <summary>A shield on being hurt.</summary>
public sealed class ShieldOnPlayerDamagedTrait() : ShieldGrantingTrait(Uncommon, "Guardian");

/// <summary>A shield when a weapon starts reloading.</summary>
public sealed class ShieldOnReloadTrait() : ShieldGrantingTrait(Uncommon, "Reload Guard");

/// <summary>A shield for a kill near the camp.</summary>
public sealed class ShieldOnKillNearBaseTrait() : ShieldGrantingTrait(Rare, "Haven")
{
    public float NearBaseRadius;
}

/// <summary>Every shield is stronger.</summary>
public sealed class BuffShieldEffectivenessTrait() : EquipmentTrait(Rare, "Protector's Grace"), ITraitWithOneStackingValue
{
    public float ShieldIncrease;

    public float Value => ShieldIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(ShieldIncrease);
}

/// <summary>A chance that a hit which breaks the shield does no further harm.</summary>
public sealed class LockDamageBeyondShieldValueTrait() : EquipmentTrait(Legendary, "Unbreakable"), ITraitWithOneMaxValue
{
    public float BlockChance;

    public float Value => BlockChance;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(BlockChance);
}
