using OrvaneGames.OrvaneTessel;
using OrvaneGames.OrvaneTessel.Internal.Analytics;

namespace Orvane.Sdk.Ads;

/// <summary>How far the run had come at an impression.</summary>
public readonly record struct GameSessionSnapshot(int LevelsCompleted, TimeSpan TimeSinceGameLaunch);

/// <summary>What the policies know about this run. None of it is stored.</summary>
public interface IGameState
{
    bool IsFirstGameSession { get; }

    IGameClock GameClock { get; }

    int LevelCompletedCount { get; }

    bool TryGetLastImpressionGameSnapshot(AdType adType, out GameSessionSnapshot snapshot);

    int GetAdImpressionCount(AdType adType);
}

/// <inheritdoc cref="IGameState"/>
public sealed class AdsGameState(IGameClock gameClock) : IGameState
{
    private readonly Dictionary<AdType, int> impressionCounts = [];
    private readonly Dictionary<AdType, GameSessionSnapshot> lastImpressions = [];

    public bool IsFirstGameSession { get; init; }

    public IGameClock GameClock { get; } = gameClock;

    public int LevelCompletedCount { get; private set; }

    public void RecordLevelCompleted() => LevelCompletedCount++;

    public void RecordAdImpression(AdType adType)
    {
        lastImpressions[adType] = new GameSessionSnapshot(LevelCompletedCount, GameClock.TimeSinceStartup);
        impressionCounts[adType] = GetAdImpressionCount(adType) + 1;
    }

    public bool TryGetLastImpressionGameSnapshot(AdType adType, out GameSessionSnapshot snapshot) =>
        lastImpressions.TryGetValue(adType, out snapshot);

    public int GetAdImpressionCount(AdType adType) => impressionCounts.GetValueOrDefault(adType);
}

/// <summary>Keeps the game state up to date from analytics and from the providers.</summary>
public sealed class AdsGameStateController
{
    public AdsGameStateController(IRewardedAdProviderEvents rewarded, IInterstitialAdProviderEvents interstitial)
    {
        // Recorded on the main thread, where the policies read them: a provider may report a show from any thread.
        rewarded.AdShown += _ => ThreadInfo.RunOnMainThread(() => GameState.RecordAdImpression(AdType.RewardedVideo));
        interstitial.AdShown += _ => ThreadInfo.RunOnMainThread(() => GameState.RecordAdImpression(AdType.Interstitial));
        AnalyticsEventTracker.EventTracked += tracked =>
        {
            if (tracked is LevelCompleted)
                GameState.RecordLevelCompleted();
        };
    }

    public AdsGameState GameState { get; } = new(new RuntimeGameClock()) { IsFirstGameSession = OnboardingSessionInfo.IsOnboardingSession };
}
