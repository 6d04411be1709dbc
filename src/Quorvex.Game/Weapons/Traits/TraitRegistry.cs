namespace Quorvex.Game.Weapons.Traits;

/// <summary>Makes item and account traits from the bare class names that the catalogue and the save hold.</summary>
public static class TraitRegistry
{
    private static readonly Dictionary<string, Type> ClassesByName = typeof(ItemTrait).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsAssignableTo(typeof(ItemTrait)) || type.IsAssignableTo(typeof(AccountTrait))))
        .ToDictionary(type => type.Name);

    /// <summary>A fresh instance with default values, or null when no such class derives from <typeparamref name="T"/>.</summary>
    public static T? Create<T>(string? name)
        where T : class =>
        name is not null && ClassesByName.TryGetValue(name, out var type) ? Activator.CreateInstance(type) as T : null;

    public static IEnumerable<Type> DerivedFrom<T>() => ClassesByName.Values.Where(type => type.IsSubclassOf(typeof(T)));
}
