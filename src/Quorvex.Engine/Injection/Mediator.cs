namespace Quorvex.Engine.Injection;

/// <summary>
/// Connects one view to the context's signals. It is a component on the view's node, enabled along with the view, so
/// it has every component hook. It listens until the view is destroyed, also while the view is inactive.
/// </summary>
public abstract class Mediator : Component
{
    private readonly Subscriptions subscriptions = new();

    private protected View Mediated { get; private set; } = null!;

    internal void Register(View view)
    {
        Mediated = view;
        view.Node.Add(this);
        OnRegister();
    }

    protected virtual void OnRegister() { }

    protected virtual void OnRemove() { }

    /// <summary>Adds a listener that is removed along with the mediator.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate =>
        subscriptions.Add(signal, listener);

    /// <summary>Listens without looking at the payload.</summary>
    protected void Listen<T>(Signal<T> signal, Action listener) => Listen<Action<T>>(signal, _ => listener());

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action listener) => Listen<Action<T1, T2>>(signal, (_, _) => listener());

    /// <summary>Removes everything added through <c>Listen</c> ahead of time.</summary>
    protected void StopListening() => subscriptions.Clear();

    private protected sealed override void Before(Hook hook)
    {
        if (hook != Hook.Destroyed)
            return;

        StopListening();
        OnRemove();
    }
}

public abstract class Mediator<TView> : Mediator where TView : View
{
    protected TView View => (TView)Mediated;
}

/// <summary>Names the view of a mediator that derives from another view's mediator.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MediatesAttribute(Type viewType) : Attribute
{
    public Type ViewType { get; } = viewType;
}
