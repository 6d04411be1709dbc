namespace Quorvex.Game.Framework.Timing;

/// <summary>
/// Gives plain objects a share of the frame: first the delayed actions that are due, then the per-frame listeners.
/// Delays count game time, so nothing falls due during a pause.
/// </summary>
public sealed class UpdateHelper : Component
{
    private readonly List<Action> updateActions = [];
    private readonly List<DelayedInvokeInfo> delayedInvokes = [];

    // Reused, because enemies schedule their activation steps all through a fight.
    private readonly List<DelayedInvokeInfo> due = [];

    public static UpdateHelper Instance { get; private set; } = null!;

    /// <summary>Runs the action in the first frame after the delay has passed; never in this frame.</summary>
    public DelayedInvokeInfo InvokeDelayed(float delay, Action action)
    {
        var info = new DelayedInvokeInfo(Time.Now, Time.Now + delay, action);
        delayedInvokes.Add(info);
        return info;
    }

    public void RemoveDelayed(DelayedInvokeInfo? info)
    {
        if (info is not null)
            delayedInvokes.Remove(info);
    }

    public void AddUpdateListener(Action action) => updateActions.Add(action);

    public void RemoveUpdateListener(Action action) => updateActions.Remove(action);

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        RunDueActions();

        // By index: a listener added here runs in this frame.
        for (var i = 0; i < updateActions.Count; i++)
            updateActions[i]();
    }

    // Every action due at the frame's start runs, in scheduling order, even one that stands behind an action which scheduled or
    // cancelled another: leaving it out would drop it for good. Each leaves the list before it runs, so one that fails is not
    // run again on every frame that follows.
    private void RunDueActions()
    {
        due.Clear();
        foreach (var info in delayedInvokes)
        {
            if (info.EndTime < Time.Now)
                due.Add(info);
        }

        foreach (var info in due)
        {
            // An earlier action of this frame may have cancelled it.
            if (delayedInvokes.Remove(info))
                info.Action();
        }
    }
}
