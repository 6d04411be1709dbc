namespace Quorvex.Game.Inventory.Visuals;

/// <summary>The picture of each type of reward item, for the popups that list rewards.</summary>
public sealed class ItemsSpritesData
{
    public required List<TypesAndSprites> ItemsTypesAndSprites;

    /// <summary>The picture of the first entry of that type, or none.</summary>
    public Sprite? SpriteOf(ItemType type) => ItemsTypesAndSprites.Find(entry => entry.Type == type)?.Sprite;
}

/// <summary>The picture shown for a type of reward.</summary>
public sealed record TypesAndSprites(ItemType Type, Sprite? Sprite);
