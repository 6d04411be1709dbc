namespace Quorvex.Game.Services.Advertising;

/// <summary>
/// Tells a manager about focus changes and about the end of its context. The SDK's events live as long as the process, so a manager
/// that listens to them must let go when its context ends.
/// </summary>
public sealed class ContextWatcher(Action onEnded, Action<bool>? onFocus) : Component
{
    public static void Attach(CoroutineExecutor executor, Action onEnded, Action<bool>? onFocus = null) =>
        executor.ContextView!.Node.Add(new ContextWatcher(onEnded, onFocus));

    protected override void OnFocus(bool focused) => onFocus?.Invoke(focused);

    protected override void OnDestroyed() => onEnded();
}
