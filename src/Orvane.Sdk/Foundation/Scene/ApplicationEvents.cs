namespace Orvane.Sdk.Foundation;

/// <summary>The engine's pause, focus and quit notifications, for classes that are not components.</summary>
public static class ApplicationEvents
{
    private static readonly CancellationTokenSource Exit = new();

    static ApplicationEvents() => _ = ApplicationEventBroadcaster.Instance;

    public static event Action<bool>? ApplicationPaused;

    public static event Action<bool>? ApplicationFocused;

    public static event Action? ApplicationQuit;

    /// <summary>Cancelled when the application quits.</summary>
    public static CancellationToken ExitToken => Exit.Token;

    private sealed class ApplicationEventBroadcaster : OneSceneObject<ApplicationEventBroadcaster>
    {
        protected override void OnPause(bool paused) => ApplicationPaused?.Invoke(paused);

        protected override void OnFocus(bool focused) => ApplicationFocused?.Invoke(focused);

        protected override void OnQuit()
        {
            base.OnQuit();
            ApplicationQuit?.Invoke();
            Exit.Cancel();
        }
    }
}
