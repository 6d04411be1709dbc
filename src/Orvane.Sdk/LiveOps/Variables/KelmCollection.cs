using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace OrvaneGames.Ostrel;

/// <summary>
/// Observable values by key. Letter case, the composition of accented letters and the type prefixes of older keys, such as "I_",
/// make no difference.
/// </summary>
public sealed class KelmCollection<T> : IEnumerable<KeyValuePair<string, Observable<T>>>
{
    private static readonly string[] LegacyPrefixes = ["B_", "I_", "F_", "S_"];

    private readonly Dictionary<string, Observable<T>> entries = new(StringComparer.InvariantCultureIgnoreCase);

    public int Count => entries.Count;

    public bool TryGet(string key, [NotNullWhen(true)] out Observable<T>? observable) =>
        entries.TryGetValue(GetKeyWithoutLegacyPrefix(key), out observable);

    /// <returns>Whether anything changed.</returns>
    public bool AddOrSet(string key, T value)
    {
        var name = GetKeyWithoutLegacyPrefix(key);
        return entries.TryGetValue(name, out var observable) ? observable.SetValue(value) : entries.TryAdd(name, new Observable<T>(value));
    }

    public Observable<T> GetOrCreate(string key, T defaultValue)
    {
        var name = GetKeyWithoutLegacyPrefix(key);
        return entries.GetValueOrDefault(name) ?? (entries[name] = new Observable<T>(defaultValue));
    }

    public void Clear() => entries.Clear();

    public IEnumerator<KeyValuePair<string, Observable<T>>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string GetKeyWithoutLegacyPrefix(string key)
    {
        foreach (var prefix in LegacyPrefixes)
        {
            if (key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                return key[prefix.Length..];
        }

        return key;
    }
}
