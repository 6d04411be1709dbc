using System.Reflection;

namespace Quorvex.Game.Config.Variables;

/// <summary>The remote variables as they stood when this pass through the loading scene began.</summary>
public static class KelmParametersCache
{
    private static Dictionary<string, object?> parametersCache = [];

    public static void Init() => parametersCache = typeof(Kelm)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(key => key.Name, ReadOrNothing, StringComparer.OrdinalIgnoreCase);

    /// <summary>The boxed value of a key, or nothing when reading it failed.</summary>
    public static object? GetParameter(string key) =>
        parametersCache.TryGetValue(key, out var value) ? value : throw new ArgumentException($"Missing '{key}' key in Kelm");

    private static object? ReadOrNothing(PropertyInfo key)
    {
        try
        {
            return key.GetValue(null);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }
}
