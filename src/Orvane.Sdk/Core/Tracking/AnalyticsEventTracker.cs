namespace OrvaneGames.OrvaneTessel;

/// <summary>Hands events to the analytics modules, on the main thread. It may be called from any thread.</summary>
public static class AnalyticsEventTracker
{
    public static event Action<AnalyticsEvent>? EventTracked;

    public static EventId TrackEvent(AnalyticsEvent analyticsEvent)
    {
        ThreadInfo.RunOnMainThread(() =>
        {
            foreach (var analytics in OrvaneBridgeServices.GetAnalytics())
                Log.Guard(analyticsEvent.TrackThroughIAnalytics, analytics);
            EventTracked?.Invoke(analyticsEvent);
        });
        return analyticsEvent.EventId;
    }

    public static void TrackAdRevenue(AdRevenueData revenue) => ThreadInfo.RunOnMainThread(() =>
    {
        foreach (var analytics in OrvaneBridgeServices.GetAnalytics())
            Log.Guard(analytics.TrackAdRevenue, revenue);
    });
}
