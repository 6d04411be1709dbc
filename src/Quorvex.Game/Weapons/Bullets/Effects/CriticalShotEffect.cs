/*
 * Decides once per construction or OnReset whether the shot is critical, so its targets share one
 * result, and a value preset on the trait replaces the chance roll.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Multiplies the damage of a critical shot and lets each target react to it.</summary>
public sealed class CriticalShotEffect : DamageModifierEffect
{
    private readonly CriticalShotTrait trait;
    private readonly Signal<ItemTrait> onTraitActivated;

    public CriticalShotEffect(CriticalShotTrait trait, Signal<ItemTrait> onTraitActivated)
        : base(trait)
    {
        this.trait = trait;
        this.onTraitActivated = onTraitActivated;
        // Comes last, as it reads both fields and may dispatch the signal straight away.
        OnReset();
    }

    public bool IsCriticalShot { get; private set; }

    public override void OnReset()
    {
        IsCriticalShot = trait.IsCriticalShotSetted ? trait.IsCriticalShoot : Chance.Below(trait.ChanceOfCriticalShot);
        if (IsCriticalShot)
            onTraitActivated.Dispatch(trait);
    }

    public override float GeneralDamageMultiplyModifier(IAttackable target)
    {
        if (!IsCriticalShot)
            return 1;

        target.ReactOnTraitActivated(trait);
        // The low-health bonus is added, not multiplied: a multiplier of 2 and a bonus of 0.5 give
        // 2.5.
        return trait.DamageMultiplier + TraitsManager.Instance.GetSettingsOfActiveTraitsByType<LowHpHightCritDamageTrait>();
    }
}
