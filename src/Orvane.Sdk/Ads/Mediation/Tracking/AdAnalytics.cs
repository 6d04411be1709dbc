/*
 * Turns the steps of an ad's life into analytics events for one ad type. AnalyticsHelper keeps the
 * times and clicks by ad unit between a start call and its matching end call, and Track sends the
 * finished event to the external analytics under a guard. Load events depend on the config switch,
 * while duration and killed-app events don't. Initialize should come before the first show,
 * because it collects the mark that the last run may have left.
 */
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation;

/// <summary>Whether loads are reported, and in how much detail.</summary>
[Config("sdk-mediation-ad-load-event")]
public sealed class AdLoadAnalyticsConfig
{
    public bool IsSendingAllowed { get; set; } = true;

    public bool ShouldSendDiagnosticData { get; set; }
}

/// <summary>The analytics of one ad type's loads and shows. A failure here is logged and never interrupts the provider.</summary>
public sealed class AdAnalytics(IExternalAnalytics externalAnalytics, IConfigService configService, AdType adType)
{
    private readonly AnalyticsHelper helper = new();
    /// <summary>
    /// Follows config updates, and each call reads the current values, so sending can be switched
    /// on or off between two loads.
    /// </summary>
    private readonly IConfigHandle<AdLoadAnalyticsConfig> configHandle = configService.GetHandle<AdLoadAnalyticsConfig>().FollowUpdates();

    public event Action? CustomBannerDataInvalidated
    {
        add => externalAnalytics.CustomBannerDataInvalidated += value;
        remove => externalAnalytics.CustomBannerDataInvalidated -= value;
    }

    public Task Initialize()
    {
        // Has to run before an ad of this run is shown, since that would overwrite the old mark
        // under the same key.
        TrackIfLastSessionEndedDuringAnAd();
        return externalAnalytics.Initialize();
    }

    public void RegisterAdLoadStarted(string adUnitId)
    {
        if (!configHandle.Config.IsSendingAllowed)
            return;

        // The timer starts only when sending is allowed. FinishLoad reads it and then clears it.
        helper.StartAdLoadTimer(adUnitId);
        Track(() => new AdLoadStartedEvent(adType, adUnitId));
    }

    public void RegisterAdLoaded(string adUnitId, MediationAdInfo? ad) =>
        FinishLoad(adUnitId, (loadTime, diagnose) => new AdLoadSucceededEvent(adType, adUnitId, loadTime, ad, diagnose));

    public void RegisterAdLoadFailed(string adUnitId, MediationError? error) =>
        FinishLoad(adUnitId, (loadTime, diagnose) => new AdLoadFailedEvent(adType, adUnitId, loadTime, error, diagnose));

    /// <summary>
    /// Call this before the ad takes the screen. RegisterAdHidden removes the mark, so one that is
    /// left over means the run ended in between.
    /// </summary>
    public void StartTrackingAppKilledDuringAd(string adUnitId) => helper.StoreAppKilledDuringAdData(adType, adUnitId);

    public void StopTrackingAppKilledDuringAd(string adUnitId) => helper.ClearAppKilledDuringAdData(adUnitId);

    public void RegisterAdDisplayed(string adUnitId) => helper.StartAdDurationTimer(adUnitId);

    public void RegisterAdClicked(string adUnitId) => helper.MarkAdAsClicked(adUnitId);

    /// <summary>
    /// For a normal close: reports the duration with the click, then drops the mark of the open ad.
    /// </summary>
    public void RegisterAdHidden(string adUnitId, MediationAdInfo ad)
    {
        RegisterAdDuration(adUnitId, ad.NetworkName);
        StopTrackingAppKilledDuringAd(adUnitId);
    }

    public void RegisterAdDuration(string adUnitId, string networkName)
    {
        // Reads the timer and the click note, so both are cleared only afterwards. Clearing them
        // keeps a click on this ad from counting for the unit's next one.
        Track(() => new AdDurationEvent(adType, networkName, adUnitId, helper.GetAdDuration(adUnitId), helper.GetWasAdClicked(adUnitId)));
        helper.ClearAdDuration(adUnitId);
        helper.ClearAdClickedData(adUnitId);
    }

    public string MakeFullScreenAdCustomData(string? adUnitId, string? placementName) =>
        externalAnalytics.GetCustomFullScreenAdDataFor(adUnitId, placementName);

    public string MakeBannerAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomBannerDataFor(adUnitId, placementName);

    private void TrackIfLastSessionEndedDuringAnAd()
    {
        // The ad type comes from the mark, not from this instance: the mark is shared by the ad
        // types, and whichever instance initialises first reports it.
        if (helper.GetAndClearAppKilledDuringAdData() is { } mark)
            Track(() => new AppKilledDuringAdEvent(mark.AdType, mark.PlacementId, mark.Timestamp));
    }

    /// <summary>
    /// Shared end of successful and failed loads. The callers pass a factory, so the event is built
    /// inside the guard with the measured time and the diagnostic switch. If sending was turned on
    /// after the load began, no timer was started for it and the time falls back to zero.
    /// </summary>
    private void FinishLoad(string adUnitId, Func<TimeSpan, bool, AnalyticsEvent> create)
    {
        if (!configHandle.Config.IsSendingAllowed)
            return;

        Track(() => create(helper.GetAdLoadDuration(adUnitId), configHandle.Config.ShouldSendDiagnosticData));
        helper.ClearAdLoadDuration(adUnitId);
    }

    /// <summary>
    /// The event is created inside the guard too, so an error while building it is logged just like
    /// one while sending it.
    /// </summary>
    private void Track(Func<AnalyticsEvent> create) => Log.Guard(() => externalAnalytics.TrackEvent(create()));
}
