namespace Quorvex.Game.Inventory.Screens;

/// <summary>Which stat rows the card of one kind of item shows, in that order.</summary>
public sealed record InventoryStatsPerType(InventoryItemType ItemType, List<InventoryStatsItemType> Stats);
