/*
 * Keeps the listeners of a signal in two delegate chains, lasting and once-only, beside one bound
 * command. SignalBase manages the chains, and each Signal class adds a Dispatch for its number of
 * values. Delegates are immutable, so adding or removing a listener swaps the chain and leaves a
 * running invocation as it was. An exception from a listener ends the dispatch, and what follows
 * it does not run.
 */
namespace Quorvex.Engine.Injection;

/// <summary>What every signal has, whatever it carries.</summary>
public interface ISignal
{
    int ListenerCount { get; }

    void RemoveAllListeners();
}

/// <summary>
/// A typed event. Listeners run in the order they were added, each at most once; then once-only listeners; then the
/// bound command. A dispatch calls the listeners that were there when it began.
/// </summary>
public abstract class SignalBase<TListener> : ISignal where TListener : Delegate
{
    private TListener? onceListeners;

    public int ListenerCount => (Listeners?.GetInvocationList().Length ?? 0) + (onceListeners?.GetInvocationList().Length ?? 0);

    internal TListener? BoundCommand { get; set; }

    private protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = Including(Listeners, listener);

    public void AddOnce(TListener listener) => onceListeners = Including(onceListeners, listener);

    /// <summary>
    /// Clears the listener from both chains, since it may have been added to each. Removing one
    /// that is absent changes nothing.
    /// </summary>
    public void RemoveListener(TListener listener)
    {
        Listeners = (TListener?)Delegate.Remove(Listeners, listener);
        onceListeners = (TListener?)Delegate.Remove(onceListeners, listener);
    }

    /// <summary>
    /// The bound command stays, and ListenerCount does not include it.
    /// </summary>
    public void RemoveAllListeners() => Listeners = onceListeners = null;

    /// <summary>
    /// Empties the chain before its listeners run, so a nested dispatch does not call them again
    /// and one that adds itself anew waits for the next dispatch.
    /// </summary>
    private protected TListener? TakeOnceListeners()
    {
        var taken = onceListeners;
        onceListeners = null;
        return taken;
    }

    private static TListener Including(TListener? list, TListener listener)
    {
        // Delegates are equal when target and method match, so adding the same method of the same
        // object twice keeps one entry.
        foreach (var present in Delegate.EnumerateInvocationList(list))
        {
            if (present.Equals(listener))
                return list!;
        }

        return (TListener)Delegate.Combine(list, listener);
    }
}

public class Signal : SignalBase<Action>
{
    public void Dispatch()
    {
        Listeners?.Invoke();
        TakeOnceListeners()?.Invoke();
        BoundCommand?.Invoke();
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value)
    {
        Listeners?.Invoke(value);
        TakeOnceListeners()?.Invoke(value);
        BoundCommand?.Invoke(value);
    }
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second)
    {
        Listeners?.Invoke(first, second);
        TakeOnceListeners()?.Invoke(first, second);
        BoundCommand?.Invoke(first, second);
    }
}

public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third)
    {
        Listeners?.Invoke(first, second, third);
        TakeOnceListeners()?.Invoke(first, second, third);
        BoundCommand?.Invoke(first, second, third);
    }
}
