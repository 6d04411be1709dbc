namespace OrvaneGames.Ostrel;

/// <summary>The game's typed view of the remote variables. A value is only found through the type of its JSON kind.</summary>
/// <typeparam name="T">One of bool, int, double and string.</typeparam>
public static class DynamicVariable<T>
{
    private static readonly Type[] AllowedTypes = [typeof(bool), typeof(int), typeof(double), typeof(string)];
    private static readonly KelmCollection<T>? Store = AllowedTypes.Contains(typeof(T)) ? new() : null;

    private static ILogger Logger => field ??= LoggerFactory.Create("OrvaneGames.Ostrel.DynamicVariable");

    private static KelmCollection<T> Values => Store ?? throw new InvalidTypeParameterException(
        $"{typeof(DynamicVariable<T>).Name} can only be used with the given types: "
        + string.Join(", ", AllowedTypes.Select(type => type.Name)));

    public static T Get(string key, T defaultValue)
    {
        if (TryGet(key, out var value))
            return value;

        if (!Config.Initialized)
            Logger.LogWarning($"You're trying to access {key} LiveOps value before LiveOps is initialised.");
        return defaultValue;
    }

    public static bool TryGet(string key, out T value)
    {
        var found = Values.TryGet(key, out var observable) && Config.Initialized;
        value = found ? observable!.Value : default!;
        return found;
    }

    public static void Set(string key, T value) => Values.AddOrSet(key, value);

    public static void Clear() => Values.Clear();
}

/// <summary>Thrown when remote variables are used with a type that they cannot have.</summary>
public sealed class InvalidTypeParameterException(string message) : Exception(message);
