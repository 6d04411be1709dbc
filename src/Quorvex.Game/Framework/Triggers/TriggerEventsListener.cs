namespace Quorvex.Game.Framework.Triggers;

/// <summary>Turns forwarded contacts into signals that name their source, so that one mediator can tell its triggers apart.</summary>
public sealed class TriggerEventsListener : Component, ITriggerEventsListener
{
    public Signal<Collider, TriggerEventsListener> OnEnterSignal { get; } = new();

    public Signal<Collider, TriggerEventsListener> OnStaySignal { get; } = new();

    public Signal<Collider, TriggerEventsListener> OnExitSignal { get; } = new();

    public void OnTriggerEnterSent(Collider other) => OnEnterSignal.Dispatch(other, this);

    public void OnTriggerStaySent(Collider other) => OnStaySignal.Dispatch(other, this);

    public void OnTriggerExitSent(Collider other) => OnExitSignal.Dispatch(other, this);
}
