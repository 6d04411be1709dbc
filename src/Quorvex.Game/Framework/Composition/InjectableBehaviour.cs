namespace Quorvex.Game.Framework.Composition;

/// <summary>A component without a mediator that has the context inject it, two seconds after its first frame.</summary>
public abstract class InjectableBehaviour : Component
{
    private const float SecondsBeforeInjection = 2;

    // A tween, because the wait goes on when the node is switched off meanwhile.
    protected override void OnFirstFrame() => Tween.Later(SecondsBeforeInjection, StartInjection);

    protected virtual void OnInjected()
    {
    }

    private void StartInjection()
    {
        if (IsDestroyed)
            return;

        MainContext.Instance.InjectionBinder.Inject(this);
        OnInjected();
    }
}
