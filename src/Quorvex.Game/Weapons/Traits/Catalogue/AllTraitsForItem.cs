namespace Quorvex.Game.Weapons.Traits.Catalogue;

/// <summary>The working catalogue of one item id: its page's own containers, indexed for drawing and lookup.</summary>
public sealed class AllTraitsForItem
{
    public AllTraitsForItem(ListOfTraits page)
    {
        Id = page.Id;

        // A container that was never filled has no kind to draw or to resolve a saved name against, and no first rarity.
        AllTraits = [.. page.Containers.Where(container => container.TraitForEveryRarity.Count > 0)];
        TraitsByRarity = Enum.GetValues<InventoryItemRarityType>()
            .ToDictionary(rarity => rarity, rarity => AllTraits.FindAll(container => container.GetRarity() == rarity));
    }

    public string Id { get; }

    public List<TraitContainer> AllTraits { get; }

    /// <summary>The containers by the first rarity of their kind.</summary>
    public Dictionary<InventoryItemRarityType, List<TraitContainer>> TraitsByRarity { get; }

    public TraitContainer? Find(string name) => AllTraits.Find(container => container.NameOfContainer == name);
}
