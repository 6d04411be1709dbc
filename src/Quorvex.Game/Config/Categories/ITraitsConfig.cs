namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the trait tables and the rules between traits, from a preset or from its remote wrapper.</summary>
public interface ITraitsConfig
{
    float RarityWeightDecreaser { get; }
    List<WeaponListOfTraits> WeaponTraitsInfos { get; }
    List<EquipmentListOfTraits> EquipmentTraitsInfos { get; }
    List<ItemTrait> TraitToExclude { get; }
    List<TraitsExcludeOtherTraitsModel> TraitsExcludeOtherTraits { get; }
    List<TraitsIncludeOtherTraitsModel> TraitsIncludeOtherTraits { get; }
}
