namespace Quorvex.Game.Inventory.Chests;

/// <summary>A chest sold in the shop. Which chest it is depends on how many have been opened.</summary>
public sealed class ChestShopOfferInfo
{
    public string OfferId = "";
    public bool EnableFreeChestInShop;
    public int CooldownSeconds;
    public CurrencyInfo LockedPrice = new();
    public CurrencyInfo ReopenPrice = new();
    public List<ChestIdByOpeningsCount> IdsByOpeningsCount = [];

    public string? GetChestIdByOpeningsCount(int openingsCount)
    {
        var entry = IdsByOpeningsCount.Find(entry => entry.LoopedOpeningsCount >= 1 && openingsCount % entry.LoopedOpeningsCount == 0)
            ?? IdsByOpeningsCount.Find(entry => entry.MinMaxOpeningsCount.Holds(openingsCount));
        if (entry is null && IdsByOpeningsCount.Count > 0)
            entry = IdsByOpeningsCount.RandomElement();

        return entry?.ChestId;
    }

    /// <summary>The chest that every n-th opening promises, or an empty text.</summary>
    public string GetChestIdLooped() => IdsByOpeningsCount.Find(entry => entry.LoopedOpeningsCount > 0)?.ChestId ?? "";
}

/// <summary>The chest of every n-th opening, or of a range of openings.</summary>
public sealed class ChestIdByOpeningsCount
{
    public int LoopedOpeningsCount;
    public SimpleVector2Int MinMaxOpeningsCount;
    public string ChestId = "";
}
