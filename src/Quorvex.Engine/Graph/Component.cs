namespace Quorvex.Engine.Graph;

/// <summary>Behaviour or data on a node. Override the hooks that are needed; none needs a call to its base.</summary>
public abstract class Component
{
    private static int lastId;

    private readonly int id = Interlocked.Increment(ref lastId);
    private bool enabled = true;
    private bool created;
    private bool running;
    private bool hadFirstFrame;
    private List<Routine>? routines;

    internal HookSlots Slots;

    internal bool TakesTriggers { get; private set; }

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsLive => enabled && !IsDestroyed && Node is { IsLive: true };

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Refresh();
        }
    }

    /// <summary>Lower runs earlier, in every hook. Equal orders run in the order in which they were enabled.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>Starts a routine, which ends when the node stops being live. On a node that is not live it never starts.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.IsLive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        return routine.Start();
    }

    /// <summary>
    /// Runs a routine of this component again from its first step, stopping it first if it still runs, with the same
    /// rule as <see cref="Run"/> for a node that is not live. Its steps must be able to start over.
    /// </summary>
    public Routine Rerun(Routine routine)
    {
        routine.Stop();
        if (IsDestroyed || !Node.IsLive)
            return routine;

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        return routine.Restart();
    }

    /// <summary>Calls the action after one wait.</summary>
    public Routine After(Wait wait, Action action) => Run(Routine.Once(wait, action));

    public void StopRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Hooks.DestroyLater(this);

    public void DestroyNow()
    {
        Finish();
        Node.Remove(this);
    }

    public override int GetHashCode() => id;

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node first becomes live, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>A collider began to overlap one on this node, or one that belongs to this node's body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Once per fixed step while the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two moved apart. A collider that is switched off or destroyed leaves silently.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Lets the engine's own bases act before a hook without relying on subclasses to call them.</summary>
    private protected virtual void Before(Hook hook) { }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} is already on a node.");
        Node = node;
    }

    /// <summary>Runs whichever of created, enabled and disabled is due. Safe to call again from inside those hooks.</summary>
    internal void Refresh()
    {
        if (!Node.IsLive)
        {
            StopRoutines();
        }
        else if (!created && !IsDestroyed)
        {
            created = true;
            TakesTriggers = Runtime.Current.Hooks.HooksOf(GetType()).Contains(Hook.TriggerEnter);
            if (TakesTriggers)
                Node.CountTriggerTaker();
            Call(Hook.Created);
        }

        if (running == IsLive)
            return;

        running = !running;
        Runtime.Current.Hooks.SetListed(this, running, needsFirstFrame: !hadFirstFrame);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        if (!created)
            return;

        Refresh();
        Call(Hook.Destroyed);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: if (hadFirstFrame) OnUpdate(); break;
                case Hook.FixedStep: if (hadFirstFrame) OnFixedStep(); break;
                case Hook.LateUpdate: if (hadFirstFrame) OnLateUpdate(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                default: CallRare(hook); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void CallRare(Hook hook)
    {
        hadFirstFrame |= hook == Hook.FirstFrame;
        Before(hook);
        switch (hook)
        {
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
            case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
