namespace Quorvex.Game.Inventory.Visuals;

/// <summary>The pictures of parts, currencies and chests.</summary>
public sealed class ItemPartOptions : BaseOptions
{
    public required List<ItemPart> ItemParts;
    public required List<CurrencyVisuals> CurrencyVisuals;
    public required List<ChestVisuals> ChestVisuals;

    public Sprite? GetChestSprite(ChestVisualType type) => ChestVisuals.Find(entry => entry.VisualType == type)?.ChestSprite;
}

/// <summary>The picture of a kind of part.</summary>
public sealed record ItemPart(InventoryItemPartType ItemType, Sprite ItemSprite);

/// <summary>The picture of a currency.</summary>
public sealed record CurrencyVisuals(CurrencyType Type, Sprite CurrencySprite);

/// <summary>The picture of a chest.</summary>
public sealed record ChestVisuals(ChestVisualType VisualType, Sprite ChestSprite);
