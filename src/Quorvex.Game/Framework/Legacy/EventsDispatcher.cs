namespace Quorvex.Game.Framework.Legacy;

/// <summary>The older, process-wide event bus. Listeners with and without data are kept apart, and run by their order.</summary>
public static class EventsDispatcher
{
    private static readonly Dictionary<Events, List<Listener>> Listeners = [];
    private static readonly Dictionary<Events, List<ListenerWithData>> ListenersWithData = [];

    /// <summary>What can be sent. Nested, because the SDK's event hub has the same name.</summary>
    public enum Events
    {
        OnTouchBegan,
        OnTouchMoved,
        OnTouchEnd,
        OnIcicleTrigger,
        OnObstacleTouch,
        OnStartGame,
    }

    /// <summary>The listeners on the bus, with data or without.</summary>
    public static int ListenerCount => Listeners.Values.Sum(list => list.Count) + ListenersWithData.Values.Sum(list => list.Count);

    public static void AddListener(Events type, Listener? listener) => Add(Listeners, type, listener, added => added.order);

    public static void AddListener(Events type, ListenerWithData? listener) => Add(ListenersWithData, type, listener, added => added.order);

    public static void RemoveListener(Events type, Listener? listener) => Listeners.GetValueOrDefault(type)?.Remove(listener!);

    public static void RemoveListener(Events type, ListenerWithData? listener) => ListenersWithData.GetValueOrDefault(type)?.Remove(listener!);

    public static void Dispatch(Events type)
    {
        foreach (var listener in Listeners.GetValueOrDefault(type)?.ToArray() ?? [])
            listener.action();
    }

    public static void Dispatch(Events type, object data)
    {
        foreach (var listener in ListenersWithData.GetValueOrDefault(type)?.ToArray() ?? [])
            listener.actionWithData(data);
    }

    private static void Add<T>(Dictionary<Events, List<T>> lists, Events type, T? listener, Func<T, int> order)
        where T : class
    {
        if (listener is not null)
            lists[type] = [.. (lists.GetValueOrDefault(type) ?? []).Append(listener).OrderBy(order)];
    }
}

/// <summary>A callback on the bus; lower orders run first.</summary>
public sealed record Listener(Action action, int order);

/// <summary>A callback on the bus that takes the event's data; lower orders run first.</summary>
public sealed record ListenerWithData(Action<object> actionWithData, int order);
