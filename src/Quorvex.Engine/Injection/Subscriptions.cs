namespace Quorvex.Engine.Injection;

/// <summary>Remembers the listeners it adds, so that they can all be removed at once.</summary>
public sealed class Subscriptions
{
    private Action? removeAll;

    public void Add<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.AddListener(listener);
        removeAll += () => signal.RemoveListener(listener);
    }

    public void Clear()
    {
        removeAll?.Invoke();
        removeAll = null;
    }
}
