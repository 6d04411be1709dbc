namespace Quorvex.Game.Weapons.Traits.Catalogue;

/// <summary>One trait kind on one item's page: how likely it is drawn, and its values from its first rarity up to legendary.</summary>
public sealed class TraitContainer
{
    private readonly Type kind;

    public int WeightToDrop = 25;

    /// <summary>Shared by every item of the page.</summary>
    public List<ItemTrait> TraitForEveryRarity = [];

    private TraitContainer(Type kind) => this.kind = kind;

    /// <summary>The kind's id in saves and lookups.</summary>
    public string NameOfContainer => kind.Name;

    public static TraitContainer For<T>()
        where T : ItemTrait, new() => new(typeof(T));

    public InventoryItemRarityType GetRarity() => TraitForEveryRarity[0].StartRarityOfTrait;

    public bool CompareTypeOfTraits(ItemTrait trait) => trait.GetType() == kind;

    /// <summary>Whether a hand-written name means this kind: its bare class name, or the class name with its namespace.</summary>
    public bool IsNamed(string name) => name == kind.Name || name == kind.FullName;

    /// <summary>The record for an item of that rarity; below the kind's first rarity, its first record.</summary>
    public ItemTrait RecordFor(InventoryItemRarityType rarity) => TraitForEveryRarity[Math.Max(0, rarity - GetRarity())];

    /// <summary>Replaces the records by fresh ones with default values.</summary>
    public void CreateTraitContainer()
    {
        TraitForEveryRarity.Clear();
        for (var rarity = NewRecord().StartRarityOfTrait; rarity <= InventoryItemRarityType.Legendary; rarity++)
        {
            var record = NewRecord();
            record.CurentRarityOfTrait = rarity;
            TraitForEveryRarity.Add(record);
        }
    }

    private ItemTrait NewRecord() => (ItemTrait)Activator.CreateInstance(kind)!;
}
