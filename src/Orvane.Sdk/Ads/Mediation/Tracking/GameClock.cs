namespace Orvane.Sdk.Mediation;

/// <summary>Play time that leaves out the spans the application spent in the background.</summary>
public static class GameClock
{
    private static float? pausedAt;

    public static float BackgroundTime { get; private set; }

    public static float UnpausedUnscaledTime => (pausedAt ?? Time.RealNow) - BackgroundTime;

    internal static void Init() => ApplicationEvents.ApplicationPaused += OnPaused;

    // A window goes on running without focus, so the clock stands still during the pause and does not jump back after it.
    private static void OnPaused(bool paused)
    {
        BackgroundTime += Math.Max(Time.RealNow - pausedAt ?? 0, 0);
        pausedAt = paused ? Time.RealNow : null;
    }
}
