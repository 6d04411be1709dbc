/*
 * Ties bus registrations to the component's life: creation runs AddListeners, where subclasses
 * register, and destruction runs RemoveListeners. Each AddListener call appends its own undo to
 * one delegate. The bus is static, so an override of OnDestroyed or RemoveListeners must call the
 * base, or the callbacks outlive the component.
 */
using static Quorvex.Game.Framework.Legacy.EventsDispatcher;

namespace Quorvex.Game.Framework.Legacy;

/// <summary>A component whose listeners on the <see cref="EventsDispatcher"/> are removed along with it.</summary>
public abstract class BehaviourListener : Component
{
    protected const int DefaultOrder = 1;

    private Action? removeListeners;

    protected override void OnCreated() => AddListeners();

    protected override void OnDestroyed() => RemoveListeners();

    protected virtual void AddListeners()
    {
    }

    protected virtual void RemoveListeners()
    {
        removeListeners?.Invoke();
        // Listeners are records and compare by value, so a second run of the old undo could remove
        // an equal listener registered since.
        removeListeners = null;
    }

    protected void AddListener(Events type, Action action, int order = DefaultOrder)
    {
        var listener = new Listener(action, order);
        EventsDispatcher.AddListener(type, listener);
        removeListeners += () => EventsDispatcher.RemoveListener(type, listener);
    }

    protected void AddListener(Events type, Action<object> actionWithData, int order = DefaultOrder)
    {
        var listener = new ListenerWithData(actionWithData, order);
        EventsDispatcher.AddListener(type, listener);
        removeListeners += () => EventsDispatcher.RemoveListener(type, listener);
    }
}
