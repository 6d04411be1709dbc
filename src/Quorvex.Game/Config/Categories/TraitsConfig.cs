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
}
