/*
 * Hands the weapon one trait object over the bus and from then on changes it in place. A stats
 * update rewrites its chance and multiplier, and each shot call writes the outcome of the roll
 * into it.
 */
namespace Quorvex.Game.Weapons.Modifiers;

/// <summary>Rolls the critical hit of each shot, from the weapon's level and every trait that bears on it.</summary>
public sealed class CriticalTraitsHandlerEffect : BulletModelModifierEffect
{
    private readonly CriticalShotTrait criticalShotTrait = new();

    protected override void OnAttached()
    {
        base.OnAttached();
        Bus.AddTrait.Dispatch(criticalShotTrait);
        Bus.OnWeaponStatsUpdated.AddListener(UpdateCriticalTrait);
    }

    protected override void ModifySpawnBulletModel(IEnemy? target)
    {
        // The shot signal comes before ammunition is spent, so a full magazine means its first
        // bullet. A sure shot skips the roll.
        var isSureShot = Weapon.BulletsLeft == Weapon.MagazineVolume
            && TraitsManager.Instance.GetEquipmentListOfTraits<FirstBulletCritTrait>().Count > 0;
        criticalShotTrait.IsCriticalShotSetted = true;
        criticalShotTrait.IsCriticalShoot = isSureShot || Chance.Below(ChanceAgainst(target));
    }

    private float ChanceAgainst(IEnemy? target)
    {
        // Bonuses go onto a local copy, so they count for this shot alone: a stored 0.1 with a
        // bonus of 0.05 rolls at 0.15 and stays 0.1.
        var chance = criticalShotTrait.ChanceOfCriticalShot;
        if (target is { IsSlowed: true })
            chance += Weapon.WeaponTraits.FirstExact<ExtraCritOnSlowedEnemyTrait>()?.CritChanceIncrease ?? 0;

        if (Weapon.CommonOptions.PlayerView.IsShielded)
            chance += TraitsManager.Instance.GetSettingsOfActiveTraitsByType<CritChanceIncreaseOnShieldedTrait>();

        return chance;
    }

    private void UpdateCriticalTrait()
    {
        // Both values are rebuilt from the level, so repeated updates do not stack.
        var level = Weapon.Info.GetLevelInfo(Weapon.CurrentWeaponLevel)!;
        var traits = Weapon.WeaponTraits;
        criticalShotTrait.ChanceOfCriticalShot =
            level.GetStat(WeaponStatType.CritChance) + (traits.FirstExact<CriticalChanceIncreaseTrait>()?.PercentToIncreaseCriticalChance
                ?? 0);
        criticalShotTrait.DamageMultiplier =
            level.GetStat(WeaponStatType.CritDamage) + (traits.FirstExact<CriticalDamageIncreaseTrait>()?.AdditionalCriticalDamage ?? 0);
    }
}
