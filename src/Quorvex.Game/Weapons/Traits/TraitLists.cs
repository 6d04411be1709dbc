namespace Quorvex.Game.Weapons.Traits;

/// <summary>Searches by exact class: in the trait rules a derived class is a different kind.</summary>
public static class TraitLists
{
    public static T? FirstExact<T>(this IReadOnlyList<ItemTrait>? traits)
        where T : ItemTrait
    {
        var index = traits.IndexOfExact(typeof(T));
        return index < 0 ? null : (T)traits![index];
    }

    public static bool HasExact(this IReadOnlyList<ItemTrait>? traits, Type kind) => traits.IndexOfExact(kind) >= 0;

    public static void RemoveExact<T>(this List<ItemTrait> traits)
    {
        var index = traits.IndexOfExact(typeof(T));
        if (index >= 0)
            traits.RemoveAt(index);
    }

    /// <summary>Swaps the first trait of a kind for what <paramref name="replace"/> makes of it; false when there is none.</summary>
    public static bool ReplaceExact<T>(this List<ItemTrait> traits, Func<T, ItemTrait> replace)
        where T : ItemTrait
    {
        var index = traits.IndexOfExact(typeof(T));
        if (index >= 0)
            traits[index] = replace((T)traits[index]);

        return index >= 0;
    }

    private static int IndexOfExact(this IReadOnlyList<ItemTrait>? traits, Type kind)
    {
        for (var i = 0; i < traits?.Count; i++)
        {
            if (traits[i].GetType() == kind)
                return i;
        }

        return -1;
    }
}
