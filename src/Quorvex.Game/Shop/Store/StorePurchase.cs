namespace Quorvex.Game.Shop.Store;

/// <summary>An offer that waits for the player to confirm its purchase.</summary>
public sealed record StorePurchase(string OfferId, string ProductId, string Price);
