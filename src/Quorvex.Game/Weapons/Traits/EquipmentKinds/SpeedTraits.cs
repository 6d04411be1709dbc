/*
 * Two equipment traits hand their configured numbers to callers through IMoveSpeedIncreaseTrait,
 * so a speed burst is read the same way whichever event sets it off.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>A chance of a burst of speed on being hit.</summary>
public sealed class MoveSpeedOnDamagedIncreaseTrait() : EquipmentTrait(Uncommon, "Adrenalin"), IMoveSpeedIncreaseTrait
{
    public float BuffAmount;
    public float BuffChance;
    public float BuffDuration;

    public float IncreaseAmount => BuffAmount;

    public float IncreaseChance => BuffChance;

    public float IncraseDuration => BuffDuration;

    /// <summary>
    /// The order chance, amount, duration has to match the placeholders of the description.
    /// </summary>
    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) =>
        Numbers(BuffChance, BuffAmount, BuffDuration);
}

/// <summary>A burst of speed on every critical hit.</summary>
public sealed class MoveSpeedOnCritIncreaseTrait() : EquipmentTrait(Uncommon, "Frenzy"), IMoveSpeedIncreaseTrait
{
    public float BuffAmount;
    public float BuffDuration;

    public float IncreaseAmount => BuffAmount;

    /// <summary>
    /// Fixed, since this kind has no chance field to configure; its description therefore gets two
    /// numbers, not three.
    /// </summary>
    public float IncreaseChance => 100;

    public float IncraseDuration => BuffDuration;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(BuffAmount, BuffDuration);
}
