namespace Orvane.Sdk.Foundation;

/// <summary>Raises events so that a failing handler is logged and does not break whoever raised them.</summary>
public static class EventSafeInvoker
{
    /// <summary>A failure ends this raise: the later handlers are not called.</summary>
    public static void SafeInvoke(this Action? handlers, ILogger logger) => logger.Guard(handlers);

    /// <inheritdoc cref="SafeInvoke(Action, ILogger)"/>
    public static void SafeInvoke<T>(this Action<T>? handlers, T argument, ILogger logger) =>
        logger.Guard(() => handlers?.Invoke(argument));

    /// <inheritdoc cref="SafeInvoke(Action, ILogger)"/>
    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second, ILogger logger) =>
        logger.Guard(() => handlers?.Invoke(first, second));

    /// <summary>Calls every handler, whichever of them fail.</summary>
    internal static void InvokeEach(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }
}
