using Orvane.Sdk.LiveOps;
using OrvaneGames.OrvaneTessel;

namespace OrvaneGames.Ostrel;

/// <summary>Asks for one fetch when a series of analytics events that may move the player between segments has ended.</summary>
public sealed class LiveOpsConfigRefreshRelay
{
    public static readonly TimeSpan RefreshDelay = TimeSpan.FromSeconds(5);

    private CancellationTokenSource? pendingDelay;

    public LiveOpsConfigRefreshRelay() => AnalyticsEventTracker.EventTracked += OnEventTracked;

    public event Action? ConfigRefreshRequested;

    public IReadOnlyList<AnalyticsEventPredicate> EventPredicatesForRefresh { get; set; } = [];

    private void OnEventTracked(AnalyticsEvent tracked)
    {
        if (!EventPredicatesForRefresh.Any(predicate => predicate.Match(tracked.EventName, tracked.EventCategory)))
            return;

        pendingDelay?.Cancel();
        pendingDelay = new CancellationTokenSource();
        RequestAfterDelay(pendingDelay.Token).Forget();
    }

    private async Task RequestAfterDelay(CancellationToken cancellation)
    {
        await SdkClock.Delay(RefreshDelay, cancellation);
        ConfigRefreshRequested?.Invoke();
    }
}
