namespace Quorvex.Game.Shop.Store;

/// <summary>The price shown for each product of the store, as the store would give it in the player's currency.</summary>
public sealed class StoreOptions : BaseOptions
{
    public required List<StorePrice> Prices;
}

/// <summary>A product and its display price.</summary>
public sealed class StorePrice
{
    public string ProductId = "";
    public string Price = "";
}
