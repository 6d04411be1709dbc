namespace Quorvex.Game.Inventory.Chests;

/// <summary>What the shop hands to the chest screen.</summary>
public sealed record ChestScreenModel(string OfferId, string ChestId, bool IsFree);
