/*
 * Holds the trait tables of weapons and equipment and the rules between traits, in lists that
 * start empty. The page methods work on those lists in place: a new page is reset before it is
 * added, and existing pages are changed through their own methods. ExcludeAndIncludedTraitsConfig
 * copies the rules out for export, so a later edit of the preset does not reach an export already
 * made.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the trait tables and the rules between traits.</summary>
public class TraitsConfig : BaseConfig, ITraitsConfig
{
    public float RarityWeightDecreaser { get; set; } = 0.75f;
    public List<WeaponListOfTraits> WeaponTraitsInfos { get; set; } = [];
    public List<EquipmentListOfTraits> EquipmentTraitsInfos { get; set; } = [];
    public List<ItemTrait> TraitToExclude { get; set; } = [];
    public List<TraitsExcludeOtherTraitsModel> TraitsExcludeOtherTraits { get; set; } = [];
    public List<TraitsIncludeOtherTraitsModel> TraitsIncludeOtherTraits { get; set; } = [];

    public void AddNewWeaponListOfTraits() => WeaponTraitsInfos.Add(NewPage<WeaponListOfTraits>());

    public void AddNewEquipmentListOfTraits() => EquipmentTraitsInfos.Add(NewPage<EquipmentListOfTraits>());

    public void FixWeaponListOfTraits() => WeaponTraitsInfos.ForEach(page => page.AddNewTraitsIfNeed());

    public void FixEquipmentListOfTraits() => EquipmentTraitsInfos.ForEach(page => page.AddNewTraitsIfNeed());

    /// <summary>Resets every weapon page to default values and no base traits.</summary>
    public void Recreate() => WeaponTraitsInfos.ForEach(page => page.CreateNewPage());

    /// <summary>
    /// Resets the page before handing it back, so both Add methods put only a prepared page into
    /// their list.
    /// </summary>
    private static TPage NewPage<TPage>()
        where TPage : ListOfTraits, new()
    {
        var page = new TPage();
        page.CreateNewPage();
        return page;
    }

    /// <summary>The three rule lists as they are exported, with class names in place of instances.</summary>
    public sealed class ExcludeAndIncludedTraitsConfig(TraitsConfig preset)
    {
        public List<string> TraitToExclude { get; } = Names(preset.TraitToExclude);

        public List<TraitsIncludeOtherTraitsModelForJson> TraitsIncludeOtherTraits { get; } =
            [.. preset.TraitsIncludeOtherTraits.Select(AsNames)];

        public List<TraitsExcludeOtherTraitsModelForJson> TraitsExcludeOtherTraits { get; } =
            [.. preset.TraitsExcludeOtherTraits.Select(AsNames)];

        /// <summary>
        /// NeededTrait must be set, as GetType on null throws and ends the export.
        /// </summary>
        private static TraitsIncludeOtherTraitsModelForJson AsNames(TraitsIncludeOtherTraitsModel rule) =>
            new(rule.NeededTrait.GetType().Name, Names(rule.TraitsToInclude));

        private static TraitsExcludeOtherTraitsModelForJson AsNames(TraitsExcludeOtherTraitsModel rule) =>
            new(rule.Trait.GetType().Name, Names(rule.ExcludedTraits));

        /// <summary>
        /// GetType gives the runtime class, so a list declared as ItemTrait yields the name of each
        /// concrete trait, without its namespace.
        /// </summary>
        private static List<string> Names(IEnumerable<ItemTrait> traits) => [.. traits.Select(trait => trait.GetType().Name)];
    }
}
