namespace Quorvex.Game.Framework.Triggers;

/// <summary>Forwards the contacts of the trigger on its node to listeners elsewhere, while that node is switched on.</summary>
public sealed class TriggerEventsSender : Component
{
    public List<ITriggerEventsListener?> listeners = [];

    /// <summary>Takes the place of the first listener, or with <paramref name="overrideListener"/> off joins the others.</summary>
    public void SetListener(ITriggerEventsListener? listener, bool overrideListener = true)
    {
        if (overrideListener && listeners.Count > 0)
            listeners[0] = listener;
        else
            listeners.Add(listener);
    }

    public void SetRadius(float radius) => Node.Get<SphereCollider>()?.Radius = radius;

    protected override void OnTriggerEnter(Collider other) => Send(other, static (to, other) => to.OnTriggerEnterSent(other));

    protected override void OnTriggerStay(Collider other) => Send(other, static (to, other) => to.OnTriggerStaySent(other));

    protected override void OnTriggerExit(Collider other) => Send(other, static (to, other) => to.OnTriggerExitSent(other));

    private void Send(Collider other, Action<ITriggerEventsListener, Collider> tell)
    {
        if (!Node.IsActive)
            return;

        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { } listener)
                tell(listener, other);
        }
    }
}
