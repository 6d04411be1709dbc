namespace Quorvex.Game.Weapons.Traits.Catalogue;

/// <summary>A weapon that carries <see cref="Trait"/> never draws the excluded kinds. Only the classes count.</summary>
public sealed class TraitsExcludeOtherTraitsModel
{
    public WeaponTrait Trait = new();
    public List<WeaponTrait> ExcludedTraits = [];
}

/// <summary>The listed kinds appear only on an item that already carries <see cref="NeededTrait"/>. Only the classes count.</summary>
public sealed class TraitsIncludeOtherTraitsModel
{
    public ItemTrait NeededTrait = new();
    public List<ItemTrait> TraitsToInclude = [];
}

/// <summary>An exclusion rule with class names in place of instances.</summary>
public sealed record TraitsExcludeOtherTraitsModelForJson(string Trait, List<string> ExcludedTraits);

/// <summary>An inclusion rule with class names in place of instances.</summary>
public sealed record TraitsIncludeOtherTraitsModelForJson(string NeededTrait, List<string> TraitsToInclude);
