using Newtonsoft.Json;

namespace Quorvex.Game.Weapons.Traits.Catalogue;

/// <summary>
/// The catalogue's page for one item id: a container per trait kind, and which kinds the item always carries. The containers
/// are grouped by their first rarity with comments rather than label fields, since nothing reads a label and the exported
/// pages then hold only what the game reads.
/// </summary>
public abstract class ListOfTraits
{
    private TraitContainer[]? containers;

    public string Id = "";
    public List<BaseTraitModel> NameOfBaseTraits = [];

    /// <summary>The page's container fields, in declaration order.</summary>
    [JsonIgnore]
    public IReadOnlyList<TraitContainer> Containers => containers ??=
    [
        .. GetType().GetFields()
            .Where(member => member.FieldType == typeof(TraitContainer))
            .OrderBy(member => member.MetadataToken)
            .Select(member => (TraitContainer)member.GetValue(this)!),
    ];

    /// <summary>The classes that a page of this family may mark as base traits.</summary>
    protected abstract IEnumerable<Type> BaseTraitChoices { get; }

    public static IEnumerable<string> GetAllWeaponIds()
    {
        var config = RemoteConfigOptions.Instance;
        return config.Weapons.Select(weapon => weapon.Id).Concat(config.EquipmentConfigInfos.Select(item => item.Id));
    }

    public virtual void CreateNewPage()
    {
        foreach (var container in Containers)
            container.CreateTraitContainer();

        // Bare class names, as the containers and the saved items spell a kind.
        NameOfBaseTraits.AddRange(BaseTraitChoices.Select(type => new BaseTraitModel { NameOfTrait = type.Name }));
    }

    /// <summary>Completes a page that was written before some kinds existed, keeping what it holds.</summary>
    public void AddNewTraitsIfNeed()
    {
        foreach (var container in ContainersAddedLater().Where(container => container.TraitForEveryRarity.Count == 0))
            container.CreateTraitContainer();

        foreach (var type in BaseTraitChoices.Where(type => !NameOfBaseTraits.Exists(model => model.NameOfTrait == type.Name)))
            NameOfBaseTraits.Add(new BaseTraitModel { NameOfTrait = type.Name });
    }

    public List<string> GetBaseTraitNames() =>
        [.. NameOfBaseTraits.Where(model => model.ThisIsBaseTrait).Select(model => model.NameOfTrait)];

    public override string ToString() => $"ID: {Id}";

    protected virtual IEnumerable<TraitContainer> ContainersAddedLater() => Containers;
}

/// <summary>Says whether every item of a page carries a kind from its creation. Such a kind is never drawn.</summary>
public sealed class BaseTraitModel
{
    public string NameOfTrait = "";
    public bool ThisIsBaseTrait;
}
