using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvex.Playtest.Endurance;

/// <summary>
/// The handlers held by process-wide events and delegates of the game, its SDK and its engine. They outlive every reload,
/// so a handler that is added on each start and never taken off piles up here. The compiler's caches of lambdas are no
/// handlers: they fill once, as each lambda is first used.
/// </summary>
internal static class StaticListeners
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static FieldInfo[]? fields;

    /// <summary>The handlers of process-wide delegates, and the listeners on the game's older event bus.</summary>
    public static int Count() =>
        (fields ??= Find()).Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0) + EventsDispatcher.ListenerCount;

    private static FieldInfo[] Find() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly != typeof(StaticListeners).Assembly && assembly.GetName().Name is { } name
                && (name.StartsWith("Quorvex.", StringComparison.Ordinal) || name.StartsWith("Orvane.", StringComparison.Ordinal)))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsLiteral && !field.IsInitOnly),
    ];
}
