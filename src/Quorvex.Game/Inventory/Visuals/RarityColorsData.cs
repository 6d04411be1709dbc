namespace Quorvex.Game.Inventory.Visuals;

/// <summary>The colour of every rarity.</summary>
public sealed class RarityColorsData
{
    public required List<RarityColor> RarityColors;

    public Color GetColor(InventoryItemRarityType rarity) => RarityColors.First(entry => entry.RarityType == rarity).Color;
}

/// <summary>The colour of one rarity.</summary>
public sealed record RarityColor(InventoryItemRarityType RarityType, Color Color);
