namespace Quorvex.Game.Inventory.Chests;

/// <summary>Reads the ranges of the chest, offer and mission tables.</summary>
internal static class CountRanges
{
    /// <summary>Whether the value lies in the range, both ends included.</summary>
    public static bool Holds(this SimpleVector2Int range, int value) => range.X <= value && value <= range.Y;

    /// <summary>A number from the range. The upper end is drawn only when it is also the lower.</summary>
    public static int Draw(this SimpleVector2Int range) => Rng.Rules.Range(range.X, range.Y);
}
