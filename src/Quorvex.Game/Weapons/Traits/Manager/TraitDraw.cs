/*
 * Narrows the catalogue's trait kinds to those an item may still receive and lets a weighted
 * random choice decide. Draw picks one more trait, while RemoveForbidden filters a list that was
 * fixed beforehand; both take their rules from the config.
 */
namespace Quorvex.Game.Weapons.Traits.Manager;

/// <summary>Applies the catalogue's exclusion and inclusion rules and picks a trait kind by weight.</summary>
public sealed class TraitDraw(RemoteConfigOptions config)
{
    public TraitContainer? Draw(
        AllTraitsForItem entry, InventoryItemRarityType rarity, List<ItemTrait> carried, List<string> baseTraitNames, bool isWeapon)
    {
        // A new list, because the removal below would otherwise strip the shared catalogue.
        var candidates = new List<TraitContainer>(entry.TraitsByRarity[rarity]);
        // Lower rarities join from Uncommon up, so Common kinds are candidates only when the
        // rarity is Common itself.
        for (var lower = InventoryItemRarityType.Uncommon; lower < rarity; lower++)
            candidates.AddRange(entry.TraitsByRarity[lower]);

        List<ItemTrait> barred = [.. config.TraitToExcludeByRemote, .. carried];
        if (isWeapon)
            barred.AddRange(carried.SelectMany(ExcludedBy));

        candidates.RemoveAll(candidate =>
            barred.Exists(candidate.CompareTypeOfTraits)
            || LacksPrerequisite(candidate.TraitForEveryRarity[0], carried)
            || baseTraitNames.Contains(candidate.NameOfContainer)
            || candidate.WeightToDrop < 1);
        return CustomRandomHelper.GetRandomWeightBasedValue(candidates.ConvertAll(candidate => (Weight(candidate, rarity), candidate)));
    }

    /// <summary>Drops from a fixed list of traits those that the rules would not have let it draw.</summary>
    public void RemoveForbidden(List<ItemTrait> traits)
    {
        traits.RemoveAll(trait => config.TraitToExcludeByRemote.HasExact(trait.GetType()));
        // Collected before any is removed, so two traits that exclude each other both go.
        var excluded = traits.SelectMany(ExcludedBy).ToList();
        traits.RemoveAll(trait => excluded.HasExact(trait.GetType()));
        var remaining = traits.ToList();
        traits.RemoveAll(trait => LacksPrerequisite(trait, remaining));
    }

    /// <summary>
    /// With a decreaser of 0.5, a weight of 10 two rarity steps down becomes 2.5, cut to 2.
    /// </summary>
    private int Weight(TraitContainer candidate, InventoryItemRarityType rarity) =>
        (int)(MathF.Pow(config.RarityWeightDecreaser, rarity - candidate.GetRarity()) * candidate.WeightToDrop);

    private IEnumerable<ItemTrait> ExcludedBy(ItemTrait trait) =>
        config.TraitsExcludeOtherTraits.Find(rule => rule.Trait.GetType() == trait.GetType())?.ExcludedTraits ?? [];

    /// <summary>
    /// A trait that no rule names needs nothing; where several rules name it, one carried
    /// prerequisite is enough.
    /// </summary>
    private bool LacksPrerequisite(ItemTrait trait, List<ItemTrait> carried)
    {
        var rules = config.TraitsIncludeOtherTraits.FindAll(rule => rule.TraitsToInclude.HasExact(trait.GetType()));
        return rules.Count > 0 && !rules.Exists(rule => carried.HasExact(rule.NeededTrait.GetType()));
    }
}
