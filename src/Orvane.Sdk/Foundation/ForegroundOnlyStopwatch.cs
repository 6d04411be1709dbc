using System.Diagnostics;

namespace Orvane.Sdk.Foundation;

/// <summary>Times real work, leaving out the spans during which the application is in the background.</summary>
public sealed class ForegroundOnlyStopwatch
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    internal ForegroundOnlyStopwatch()
    {
    }

    public TimeSpan Elapsed => stopwatch.Elapsed;

    internal void Pause(bool paused)
    {
        if (paused)
            stopwatch.Stop();
        else
            stopwatch.Start();
    }
}
