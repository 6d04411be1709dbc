using System.Globalization;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>One condition for loading or showing an ad.</summary>
public interface IAdPolicy
{
    /// <summary>Says why, when it refuses. The same on every machine, whatever its culture.</summary>
    string Description { get; }

    bool IsAdAllowed(IGameState gameState);
}

/// <summary>A plain switch.</summary>
public sealed record FeatureTogglePolicy(bool Enabled = true) : IAdPolicy
{
    public string Description => "Ad is disabled";

    public bool IsAdAllowed(IGameState gameState) => Enabled;
}

/// <summary>Waits for the game to have run for a while.</summary>
public sealed record GameStartupDelayPolicy(TimeSpan Delay) : IAdPolicy
{
    public string Description => string.Create(CultureInfo.InvariantCulture, $"Game startup delay ({Delay:g})");

    public bool IsAdAllowed(IGameState gameState) => gameState.GameClock.TimeSinceStartup >= Delay;
}

/// <summary>Waits for a number of levels.</summary>
public sealed record XLevelsCompletedPolicy(int LevelsToComplete) : IAdPolicy
{
    public string Description => string.Create(CultureInfo.InvariantCulture, $"Level startup delay ({LevelsToComplete})");

    public bool IsAdAllowed(IGameState gameState) => gameState.LevelCompletedCount >= LevelsToComplete;
}

/// <summary>Keeps a distance in time from the last ad of a type.</summary>
public sealed record TimeSinceLastAdPolicy(AdType AdType, TimeSpan DelayDuration) : IAdPolicy
{
    public string Description =>
        string.Create(CultureInfo.InvariantCulture, $"Cannot show {DelayDuration.TotalSeconds} seconds after {AdType}.");

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || gameState.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch >= DelayDuration;
}

/// <summary>Keeps a distance in levels from the last ad of a type.</summary>
public sealed record LevelsSinceLastAdPolicy(AdType AdType, int LevelsToComplete) : IAdPolicy
{
    public string Description =>
        string.Create(CultureInfo.InvariantCulture, $"Complete {LevelsToComplete} levels since last {AdType} impression");

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || gameState.LevelCompletedCount - last.LevelsCompleted >= LevelsToComplete;
}

/// <summary>Rests after every so many impressions.</summary>
public sealed record CooldownOnXImpressionsPolicy(AdType AdType, int ImpressionsToCooldown, TimeSpan CooldownDuration) : IAdPolicy
{
    public string Description =>
        string.Create(CultureInfo.InvariantCulture, $"Cooldown every {ImpressionsToCooldown} {AdType} ({CooldownDuration:g})");

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || ImpressionsToCooldown == 0
        || gameState.GetAdImpressionCount(AdType) % ImpressionsToCooldown != 0
        || gameState.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch > CooldownDuration;
}
