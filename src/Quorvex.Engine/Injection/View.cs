namespace Quorvex.Engine.Injection;

/// <summary>
/// A component that the current context injects and gives a mediator. That happens before its created hook, or, when
/// there was no context then, before its first-frame hook.
/// </summary>
public abstract class View : Component
{
    public bool IsRegistered { get; private set; }
    public Mediator? Mediator { get; private set; }

    internal void Mediate(Mediator mediator)
    {
        Mediator = mediator;
        mediator.Enabled = false;
        mediator.Register(this);
        mediator.Enabled = IsLive;
    }

    private protected sealed override void Before(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created or Hook.FirstFrame when !IsRegistered && Enabled && Context.Current is { } context:
                IsRegistered = true;
                context.Register(this);
                break;
            case Hook.Enabled or Hook.Disabled when Mediator is not null:
                Mediator.Enabled = hook == Hook.Enabled;
                break;
            case Hook.Destroyed:
                Mediator?.DestroyNow();
                break;
        }
    }
}
