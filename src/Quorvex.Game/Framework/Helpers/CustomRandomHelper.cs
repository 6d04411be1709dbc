namespace Quorvex.Game.Framework.Helpers;

/// <summary>Weighted choice, for chest contents and traits.</summary>
public static class CustomRandomHelper
{
    /// <summary>
    /// Picks a value by weight and leaves the list sorted by weight. The lightest entry has one chance more than its weight,
    /// and the drop tables are balanced with that.
    /// </summary>
    public static T? GetRandomWeightBasedValue<T>(List<(int Weight, T Value)> possibleValues)
    {
        if (possibleValues.Count <= 1)
            return possibleValues.Count == 0 ? default : possibleValues[0].Value;

        possibleValues.Sort((a, b) => a.Weight.CompareTo(b.Weight));
        var draw = Rng.Rules.Range(0, possibleValues.Sum(entry => entry.Weight) + 1);

        var lower = 0;
        foreach (var (weight, value) in possibleValues)
        {
            if (lower <= draw && draw <= lower + weight)
                return value;

            lower += weight;
        }

        return default;
    }

    public static List<(int Weight, ChestSlotItemConfigInfo Value)> GetWeightTuplesListFromSlot(
        ChestSlotConfigInfo slotConfigInfo, int currentLevelNumber) =>
        [.. slotConfigInfo.Items.Where(item => item.UnlockLevelNumber <= currentLevelNumber).Select(item => (item.Weight, item))];

    public static List<(int Weight, RandomLevelChestInfo Value)> GetWeightTuplesListFromRandomChests(
        IEnumerable<RandomLevelChestInfo> randomLevelChests) =>
        [.. randomLevelChests.Select(chest => (chest.Weight, chest))];
}
