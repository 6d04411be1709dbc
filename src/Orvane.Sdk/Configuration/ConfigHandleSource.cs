/*
 * Hands out config handles and passes changed configs to those still in use. GetHandle records a
 * weak reference under the exact type argument, and NotifyConfigChanged looks that type up and
 * walks its list. The store does not own the handles, so a component must hold its own reference
 * to go on hearing of changes.
 */
namespace Orvane.Sdk.Configuration;

/// <summary>Makes handles and tells the live ones when their config changes.</summary>
public sealed class ConfigHandleSource
{
    private readonly WeakHandleStore store = new();

    public ConfigHandle<T> GetHandle<T>(Func<T> getter)
    {
        var handle = new ConfigHandle<T>(getter());
        store.Add(handle);
        return handle;
    }

    public void NotifyConfigChanged(Type configType, Func<object?> getter)
    {
        if (!store.TryGet(configType, out var handles))
            return;

        // Read once, so the notified handles share one config object, and not at all for a type
        // that never had a handle.
        var config = getter();
        foreach (var handle in handles)
            handle.NotifyConfigChange(config);
    }
}

/// <summary>Remembers handles by config type without keeping them alive.</summary>
public sealed class WeakHandleStore
{
    private readonly Dictionary<Type, List<WeakReference<INotifyConfigChanged>>> handlesByType = [];

    public void Add<T>(ConfigHandle<T> handle)
    {
        handlesByType.TryAdd(typeof(T), []);
        handlesByType[typeof(T)].Add(new WeakReference<INotifyConfigChanged>(handle));
    }

    /// <param name="handles">The live handles, newest first. Walking them forgets the dead ones.</param>
    public bool TryGet(Type configType, out IEnumerable<INotifyConfigChanged> handles)
    {
        var found = handlesByType.TryGetValue(configType, out var references);
        handles = Walk(references ?? []);
        return found;
    }

    private static IEnumerable<INotifyConfigChanged> Walk(List<WeakReference<INotifyConfigChanged>> references)
    {
        // Runs backwards, so RemoveAt shifts only entries already visited, and a handle added
        // during the walk lands beyond it.
        for (var i = references.Count - 1; i >= 0; i--)
        {
            if (references[i].TryGetTarget(out var handle))
                yield return handle;
            else
                references.RemoveAt(i);
        }
    }
}
