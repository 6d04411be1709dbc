namespace Orvane.Sdk.Foundation;

/// <summary>Knows the main thread and gets work onto it.</summary>
public static class ThreadInfo
{
    public static int MainThreadId { get; private set; }

    // The runtime's frames install its main-thread context on whichever thread steps them, and a host need not step them on the
    // thread that started the SDK. Inside a frame is therefore the main thread too.
    public static bool IsMainThread => SynchronizationContext.Current is MainThread || Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>Must be called on the main thread.</summary>
    public static void Init() => MainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action? action)
    {
        if (action is not null)
            MainThread.Post(action);
    }

    /// <summary>Runs the action at once when this is the main thread, and posts it otherwise.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (IsMainThread)
            action?.Invoke();
        else
            Post(action);
    }
}
