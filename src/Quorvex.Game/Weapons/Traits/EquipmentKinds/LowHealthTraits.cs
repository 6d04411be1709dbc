using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>One band of a health-dependent trait; the bounds are percent of the player's maximum health, both included.</summary>
public sealed class HpBasedValueModel
{
    public float MinHp;
    public float MaxHp;
    public float Value;
}

/// <summary>A trait whose strength depends on which of four health bands the player is in.</summary>
public abstract class HpBandsTrait(InventoryItemRarityType startRarity, string uiName)
    : EquipmentTrait(startRarity, uiName), ITraitWithHpBasedValue
{
    public HpBasedValueModel MaxHpModel = new();
    public HpBasedValueModel HighHpModel = new();
    public HpBasedValueModel LowHpModel = new();
    public HpBasedValueModel MinHpModel = new();

    public List<HpBasedValueModel> GetHpBasedModels() => [MaxHpModel, HighHpModel, LowHpModel, MinHpModel];
}

/// <summary>Faster regeneration while wounded.</summary>
public sealed class MoreHpRecoveryAtLowHpTrait() : HpBandsTrait(Uncommon, "Unyielding")
{
    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(MinHpModel.Value, MinHpModel.MaxHp);
}

/// <summary>Harder critical hits while wounded; the text shows the bonus on top of a double-damage critical.</summary>
public sealed class LowHpHightCritDamageTrait() : HpBandsTrait(Legendary, "Berserk")
{
    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) =>
        Numbers(MinHpModel.Value + 2, MinHpModel.MaxHp);
}
