/*
 * Connects the mediation module to the SDK's static services for tracking, the user id and the
 * custom data sent with ads. Initialize waits for the core's pre-initialization and then watches
 * two identity sources; a change in either raises CustomBannerDataInvalidated. The custom data
 * strings are built anew on each call from the values of that moment.
 */
using OrvaneGames.OrvaneTessel;
using OrvaneGames.Ostrel;

namespace Orvane.Sdk.Mediation;

/// <summary>All that the mediation module needs from the rest of the SDK.</summary>
public interface IExternalAnalytics
{
    event Action? CustomBannerDataInvalidated;

    string UserId { get; }

    Task Initialize();

    void TrackEvent(AnalyticsEvent analyticsEvent);

    string GetCustomFullScreenAdDataFor(string? adUnitId, string? placementName);

    string GetCustomBannerDataFor(string adUnitId, string? placementName);
}

/// <summary>Serves the mediation module from the SDK's core.</summary>
public sealed class OrvaneSdkAnalytics : IExternalAnalytics
{
    private Task? initialization;

    public event Action? CustomBannerDataInvalidated;

    public string UserId => Identifiers.OrvaneGamesId;

    private static string? Segments => Config.SegmentationIdentifiers.PlayerSegmentsId;

    public static async Task WaitForFirstStepInitialization()
    {
        var core = OrvaneTessel.Initialization;
        // When the step is already done, this returns without waiting for the event.
        if (core.IsPreInitializationCompleted)
            return;

        var completed = new TaskCompletionSource();
        core.PreInitializationCompleted += completed.SetResult;
        await completed.Task;
        // Both uses of completed.SetResult make equal delegates, so this removes the handler added
        // above. A second SetResult on the same source would throw.
        core.PreInitializationCompleted -= completed.SetResult;
    }

    // The first call's task is kept, so that a call made while the first still waits subscribes nothing a second time.
    public Task Initialize() => initialization ??= WatchIdentity();

    public void TrackEvent(AnalyticsEvent analyticsEvent) => AnalyticsEventTracker.TrackEvent(analyticsEvent);

    /// <summary>
    /// Besides what banners send, this carries the play time without background spans, the current
    /// level and the application version.
    /// </summary>
    public string GetCustomFullScreenAdDataFor(string? adUnitId, string? placementName) => new AdCustomData(
        placementName, Analytics.GetCurrentImpressionIdFor(adUnitId), Config.PEVROL_ID, Segments, GameClock.UnpausedUnscaledTime,
        Analytics.CurrentLevelId, ApplicationInfo.ApplicationVersion).ToJsonString();

    public string GetCustomBannerDataFor(string adUnitId, string? placementName) =>
        new BannerCustomData(placementName, Analytics.GetCurrentImpressionIdFor(adUnitId), Config.PEVROL_ID, Segments).ToJsonString();

    private async Task WatchIdentity()
    {
        // Changes made before this wait ends raise nothing, since neither subscription exists yet.
        await WaitForFirstStepInitialization();
        Config.PEVROL_ID.Subscribe(_ => CustomBannerDataInvalidated?.Invoke(), notifyNow: false);
        Config.SegmentationIdentifiers.IdentifiersChanged += () => CustomBannerDataInvalidated?.Invoke();
    }
}
