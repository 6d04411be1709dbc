namespace Orvane.Sdk.Foundation;

/// <summary>The SDK's dates and waits. They follow the engine's clock, ignore the game's speed and work on any thread.</summary>
public static class SdkClock
{
    // Durations come from remote configuration, and timers refuse very long ones.
    private const double LongestDelaySeconds = 30 * 24 * 3600;

    public static DateTime UtcNow => Time.UtcNow;

    public static Task Delay(TimeSpan delay, CancellationToken cancellation = default) => DelaySeconds(delay.TotalSeconds, cancellation);

    /// <summary>A duration of zero or less is over at once.</summary>
    public static Task DelaySeconds(double seconds, CancellationToken cancellation = default) =>
        Task.Delay(TimeSpan.FromSeconds(seconds > 0 ? Math.Min(seconds, LongestDelaySeconds) : 0), Time.Clock, cancellation);
}
