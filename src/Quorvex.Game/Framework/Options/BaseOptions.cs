namespace Quorvex.Game.Framework.Options;

/// <summary>A holder of scene references and tuning for one concern. Whoever asks the context for its type gets this component.</summary>
public abstract class BaseOptions : Component
{
    public virtual void OnBinding(Injector injectionBinder) => injectionBinder.BindValue(GetType(), this);
}
