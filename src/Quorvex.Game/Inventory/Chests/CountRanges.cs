namespace Quorvex.Game.Inventory.Chests;

/// <summary>Reads the ranges of the chest tables.</summary>
internal static class CountRanges
{
    /// <summary>Whether the value lies in the range, both ends included.</summary>
    public static bool Holds(this SimpleVector2Int range, int value) => range.X <= value && value <= range.Y;
}
