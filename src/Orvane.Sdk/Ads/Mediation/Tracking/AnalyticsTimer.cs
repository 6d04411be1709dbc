using Orvane.Sdk.Mediation;

namespace OrvaneGames.OrvaneTessel;

/// <summary>Start times by key, on the clock that stands still in the background.</summary>
public sealed class AnalyticsTimer
{
    private readonly Dictionary<string, TimeSpan> startTimes = [];

    public static TimeSpan GetCurrentGameplayTime() => TimeSpan.FromMilliseconds(Math.Round(GameClock.UnpausedUnscaledTime * 1000.0));

    public void StartTimer(string key) => startTimes[key] = GetCurrentGameplayTime();

    public TimeSpan? GetElapsedTime(string key) => startTimes.TryGetValue(key, out var start) ? GetCurrentGameplayTime() - start : null;

    public void StopTimer(string key) => startTimes.Remove(key);
}
