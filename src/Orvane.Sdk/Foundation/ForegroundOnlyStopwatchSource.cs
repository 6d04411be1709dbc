/*
 * Stops the running stopwatches when the application leaves the foreground and starts them again
 * on its return. StartNew registers each one in timers, and the Monitor component passes focus and
 * pause events on to Pause.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Sdk.Foundation;

/// <summary>Starts foreground-only stopwatches, from any thread, and pauses those that are still in use.</summary>
public sealed class ForegroundOnlyStopwatchSource
{
    /// <summary>
    /// Holds its keys weakly, so a stopwatch no longer used elsewhere can be collected without
    /// being removed.
    /// </summary>
    private readonly ConditionalWeakTable<ForegroundOnlyStopwatch, object?> timers = [];
    private int monitorRequested;

    private ForegroundOnlyStopwatchSource()
    {
    }

    public static ForegroundOnlyStopwatchSource SharedInstance { get; } = new();

    public ForegroundOnlyStopwatch StartNew()
    {
        // Exchange returns 0 to the first caller only, so a single monitor is requested.
        if (Interlocked.Exchange(ref monitorRequested, 1) == 0)
            ThreadInfo.RunOnMainThread(() => SdkNodes.Create("__orvanesdk_stopwatchmonitor", new Monitor(this)));

        var stopwatch = new ForegroundOnlyStopwatch();
        timers.Add(stopwatch, null);
        return stopwatch;
    }

    public void Pause(bool paused)
    {
        foreach (var (stopwatch, _) in timers)
            stopwatch.Pause(paused);
    }

    private sealed class Monitor(ForegroundOnlyStopwatchSource source) : Component
    {
        protected override void OnFocus(bool focused) => source.Pause(!focused);

        protected override void OnPause(bool paused) => source.Pause(paused);
    }
}
