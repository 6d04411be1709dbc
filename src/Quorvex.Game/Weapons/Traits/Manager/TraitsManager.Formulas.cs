namespace Quorvex.Game.Weapons.Traits.Manager;

// The arithmetic of weapon traits; it needs no manager instance.
public sealed partial class TraitsManager
{
    private const float Tenth = 0.1f;

    // Single-precision noise such as 1.2 x 10 = 12.000001 must not tip a rounding to the next step.
    private const float RoundingSlack = 1e-4f;

    private static readonly Dictionary<ItemTrait, List<ItemTrait>> SavedTraitContainerByReference = [];

    /// <summary>The records of the trait's kind on its weapon's page, from the first rarity up. The id may be empty.</summary>
    public static List<ItemTrait> GetAllRarityOfTrait(ItemTrait trait, string weaponId)
    {
        if (SavedTraitContainerByReference.TryGetValue(trait, out var records))
            return records;

        var container = string.IsNullOrEmpty(weaponId)
            ? AllTraitsForWeapons.SelectMany(entry => entry.AllTraits).First(candidate => candidate.TraitForEveryRarity.Contains(trait))
            : AllTraitsForWeapons.First(entry => entry.Id == weaponId).AllTraits.First(candidate => candidate.CompareTypeOfTraits(trait));
        return SavedTraitContainerByReference[trait] = container.TraitForEveryRarity;
    }

    public static int GetIncreasedAmmoByTraits(MaxAmmoIncreaseTrait trait, int magazineVolume, string weaponId) =>
        (int)StepThroughRarities(
            trait, weaponId, start: 0, step: 1,
            record => MathF.Ceiling(((1 + (record.PercentToIncreaseAmmoCapacity / 100)) * magazineVolume) - RoundingSlack));

    public static float GetNewReloadTime(ReloadDecreaseTrait trait, float reloadTime, string weaponId) =>
        StepThroughRarities(
            trait, weaponId, start: 1_000_000, step: -Tenth,
            record => MathF.Floor(((1 - (record.ReloadDecrease / 100)) * reloadTime * 10) + RoundingSlack) / 10);

    public static float GetNewAttackRange(RangeIncreaseTrait trait, float baseRadius, string weaponId) =>
        StepThroughRarities(
            trait, weaponId, start: 0, step: Tenth,
            record => MathF.Ceiling(((1 + (record.RangeIncrease / 100)) * baseRadius * 10) - RoundingSlack) / 10);

    public static float GetNewFireRate(DoubleShotTrait trait, float baseFireRate) => baseFireRate / trait.DoubleShotFireRateMultiplier;

    public static float GetDamageOverTimeFromTrait(DamageOverTimeTrait trait) =>
        trait.DamagePerTick * trait.Duration / trait.TimeBetweenTicks;

    public static float GetIncreasedEnemyDamageFromTrait(EnemyTypeOrientedDamageTrait trait) => (trait.DamageMultiplier - 1) * 100;

    /// <summary>The damage of one hit: flat bonuses first, then multipliers that add up, then those that compound.</summary>
    public static float CalculateDamage(
        float baseDamage, List<DamageModifierEffect> damageModifierEffects, IAttackable target, float criticalMultiplierDecreaserFromSplash)
    {
        var damage = baseDamage;
        var bonus = 0f;
        foreach (var effect in damageModifierEffects)
        {
            damage += effect.DamageModifierOnSummarize(target);
            bonus += effect.DamageModifierOnMultiply(target) - 1;
        }

        damage *= 1 + bonus;
        foreach (var effect in damageModifierEffects)
        {
            var factor = effect.GeneralDamageMultiplyModifier(target);
            damage *= effect is CriticalShotEffect { IsCriticalShot: true } ? factor + criticalMultiplierDecreaserFromSplash : factor;
        }

        return damage;
    }

    // Every rarity must be felt: where rounding swallows its gain, it gets one step beyond the rarity before.
    private static float StepThroughRarities<T>(T trait, string weaponId, float start, float step, Func<T, float> valueOf)
        where T : ItemTrait
    {
        var value = start;
        foreach (var record in GetAllRarityOfTrait(trait, weaponId))
        {
            var computed = valueOf((T)record);
            value = (computed - value) * MathF.Sign(step) > RoundingSlack ? computed : value + step;
            if (record.CurentRarityOfTrait == trait.CurentRarityOfTrait)
                break;
        }

        return value;
    }
}
