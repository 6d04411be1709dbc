namespace Quorvex.Game.Framework.Helpers;

/// <summary>List operations. The random ones draw from the rules' stream.</summary>
public static class ListsHelper
{
    public static void AddUnique<T>(this ICollection<T> list, T element)
    {
        if (!list.Contains(element))
            list.Add(element);
    }

    /// <summary>The last element, or the default for an empty list.</summary>
    public static T? Last<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    /// <summary>Any element of a list that is not empty.</summary>
    public static T RandomElement<T>(this IList<T> list, bool removeElement = false)
    {
        var element = list[Rng.Rules.Range(0, list.Count)];
        if (removeElement)
            list.Remove(element);

        return element;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Rules.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
