/*
 * Reports ads as analytics events, from the game's request to the paid revenue, and keeps the
 * watch counts that go with them. Initialize subscribes to the providers' events, while the public
 * methods report what the game does around a request. Handlers that only report call Track
 * directly; those that change counts or handle revenue go to the main thread first. The shared
 * AnalyticsDatabase holds the watch totals, the level and the gameplay clock, and the preferences
 * hold the first-time marks and the lifetime counts that pick out every second watch.
 */
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel.Internal.Analytics;

namespace OrvaneGames.OrvaneTessel;

/// <summary>Turns show requests and provider events into analytics, lifetime counts and attribution events.</summary>
public sealed class AdsAnalytics(AnalyticsDatabase database)
{
    public const string RewardedVideoAdTypeName = "rewarded_video";
    public const string InterstitialAdTypeName = "interstitial";
    public const string BannerAdTypeName = "banner";

    /// <summary>
    /// The placement name fills {0}, so each placement has its own mark. The keys outlive the run:
    /// under a changed key, old players would count as first-timers again.
    /// </summary>
    private const string RewardedADFirstTimeTakenEverKey = "com.orvanegames.orvanetessel.rewarded_ad_first_time_taken_ever_{0}";
    private const string LifetimeRewardedVideoAdsWatchedKey = "com.orvanegames.orvanetessel.lifetime_rw_watched";
    private const string InterstitialADFirstTimeKey = "com.orvanegames.orvanetessel.interstitial_ad_first_time_{0}";
    private const string LifetimeInterstitialAdsWatchedKey = "com.orvanegames.orvanetessel.lifetime_is_watched";

    /// <summary>
    /// Kept in memory only, so it starts empty in each run. Only OnRewardEarned touches it, on the
    /// main thread.
    /// </summary>
    private readonly HashSet<string> rewardedAdsTakenThisSession = [];

    /// <summary>
    /// Set when the game asks, before the outcome is known, so a refused request changes it too.
    /// Null until the first attempt.
    /// </summary>
    public string? LastInterstitialPlacementNameAttempt { get; private set; }

    public string? LastRewardedPlacementNameAttempt { get; private set; }

    public int RewardedAdsWatched => database.RewardedAdsWatched;

    public int InterstitialAdsWatched => database.InterstitialAdsWatched;

    private int Level => database.CurrentLevelId;

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds are reported as 59.
    /// </summary>
    private long GameplaySeconds => (long)database.TotalGameplaySeconds;

    /// <summary>
    /// Call it once per Adverts: the handlers are not removed, and a second call would count and
    /// report each ad twice.
    /// </summary>
    public void Initialize(Adverts adverts, IConfigService configService)
    {
        // One manager serves banners, interstitials and rewarded ads, so the revenue of all three
        // reaches the same instance.
        var adViews = new AttributionAdViewEventManager(configService.GetHandle<AttributionConfig>());

        adverts.Banner.Events.AdLoadFailed += ad => Track(new BannerAdLoadFailed(ad.PlacementName));
        adverts.BannerAdProvider.AdClicked += ad => Track(new BannerAdClicked(ad.PlacementName));
        adverts.BannerAdProvider.AdRevenuePaid += revenue => OnAdRevenuePaid(BannerAdTypeName, revenue, adViews);

        // The counts, the first-time keys and the revenue's pacing live in the preferences and the database, which are only
        // written on the main thread; a provider may report from any thread, so these steps are posted there.
        var interstitial = adverts.InterstitialAdProvider;
        // Plain reports need no posting here, because AnalyticsEventTracker goes to the main
        // thread itself. The level is read when the provider reports, not when the event is handed
        // on.
        interstitial.AdLoaded += ad => Track(new InterstitialAdReady(ad.PlacementName, Level));
        interstitial.AdLoadFailed += ad => Track(new InterstitialAdLoadFailed(ad.PlacementName, Level));
        interstitial.AdHidden += ad => Track(new InterstitialAdClosed(ad.PlacementName, Level));
        interstitial.AdClicked += ad => Track(new InterstitialAdClicked(ad.PlacementName, Level));
        interstitial.AdShowFailed += ad => Track(new InterstitialAdShowFailed(ad.PlacementName, Level));
        // An interstitial counts as watched as soon as it shows.
        interstitial.AdShown += ad => ThreadInfo.RunOnMainThread(() => OnInterstitialShown(ad.PlacementName));
        interstitial.AdRevenuePaid += revenue => OnAdRevenuePaid(InterstitialAdTypeName, revenue, adViews);

        var rewarded = adverts.RewardedAdProvider;
        // A rewarded ad counts as watched only when the reward is earned; one closed early gives
        // the opened and closed events but no count.
        rewarded.AdRewardEarned += (ad, _) => ThreadInfo.RunOnMainThread(() => OnRewardEarned(ad.PlacementName));
        rewarded.AdShowFailed += ad => Track(new RewardedAdShowFailed(ad.PlacementName, Level));
        rewarded.AdShown += ad => Track(new RewardedAdOpened(ad.PlacementName, Level));
        rewarded.AdHidden += ad => Track(new RewardedAdClosed(ad.PlacementName, Level));
        rewarded.AdRevenuePaid += revenue => OnAdRevenuePaid(RewardedVideoAdTypeName, revenue, adViews);
    }

    public void UserTriesToShowAnAd(string? placementName, string adTypeName)
    {
        // A banner request matches neither branch and leaves both names as they are.
        if (adTypeName == InterstitialAdTypeName)
            LastInterstitialPlacementNameAttempt = placementName;
        else if (adTypeName == RewardedVideoAdTypeName)
            LastRewardedPlacementNameAttempt = placementName;
        Track(new UserTriesToShowAnAd(placementName, adTypeName, Level));
    }

    public void AdProviderShowRequest(string? placementName, string adTypeName) =>
        Track(new AdProviderShowRequest(placementName, adTypeName, Level));

    /// <summary>
    /// The reason's name becomes part of the design event's name, so renaming an enum member starts
    /// a new series in the reports.
    /// </summary>
    public void AdShowFailed(string? placementName, AdUnavailableReason reason, string adTypeName) =>
        Track(new AdShowFailed(placementName, adTypeName, Level, reason.ToString()));

    /// <summary>
    /// The extra parameters are merged over the event's own data, and the returned id can be given
    /// to a later event as its trigger.
    /// </summary>
    public EventId RewardedAdSuggested(string placementName, IReadOnlyDictionary<string, object?>? extraParameters = null) =>
        Track(new RewardedAdSuggested(placementName, Level) { ExtraParameters = extraParameters });

    /// <summary>
    /// For a placement's first reward ever, this sends the session, ever and taken events. A second
    /// reward in the same run sends only the taken event, and the first one in a later run sends
    /// session and taken. Without a placement name the first-time events are skipped, but the
    /// reward still counts.
    /// </summary>
    private void OnRewardEarned(string? placement)
    {
        database.RewardedAdsWatched++;
        database.Save();
        AttributionEventCounter.IncrementValue(AttributionCounter.RvWatched);
        AttributionEvents.TrackRewardedWatched();

        if (!string.IsNullOrEmpty(placement) && rewardedAdsTakenThisSession.Add(placement))
            Track(new RewardedAdFirstTakenSession(placement, Level, GameplaySeconds));
        if (TakeFirstTime(RewardedADFirstTimeTakenEverKey, placement))
            Track(new RewardedAdFirstTakenEver(placement, Level, GameplaySeconds));
        Track(new RewardedAdTaken(placement, Level));
        CountWatched(LifetimeRewardedVideoAdsWatchedKey, "count_2rv_watched");
    }

    private void OnInterstitialShown(string? placement)
    {
        database.InterstitialAdsWatched++;
        database.Save();
        AttributionEventCounter.IncrementValue(AttributionCounter.IsWatched);
        AttributionEvents.TrackInterstitialWatched();

        Track(new InterstitialAdShowSucceeded(placement, Level));
        if (TakeFirstTime(InterstitialADFirstTimeKey, placement))
            Track(new InterstitialAdFirstWatchedEver(placement, Level, GameplaySeconds));
        CountWatched(LifetimeInterstitialAdsWatchedKey, "count_2is_watched");
    }

    /// <summary>
    /// Answers true once per key and sets the mark in the same step, so ask only when the event
    /// will be sent. Both callers go on to CountWatched, whose SaveNow follows this write.
    /// </summary>
    private static bool TakeFirstTime(string keyFormat, string? placement)
    {
        var key = string.Format(keyFormat, placement);
        if (string.IsNullOrEmpty(placement) || Preferences.GetInt(key) != 0)
            return false;

        Preferences.Set(key, 1);
        return true;
    }

    /// <summary>
    /// Sends the common event for each watch, and the given event for every second one of its kind.
    /// </summary>
    private static void CountWatched(string lifetimeKey, string everySecondEvent)
    {
        TrackForAttributionAndDesign("count_rv-is_watched");
        var count = Preferences.GetInt(lifetimeKey) + 1;
        Preferences.Set(lifetimeKey, count);
        Preferences.SaveNow();
        // A stored 1 becomes 2 and sends the event; a stored 2 becomes 3 and does not. The test
        // for a positive count keeps out a number that has overflowed to negative.
        if (count > 0 && count % 2 == 0)
            TrackForAttributionAndDesign(everySecondEvent);
    }

    private static void TrackForAttributionAndDesign(string eventName)
    {
        OrvaneTessel.Instance.TrackAttributionEvent(eventName);
        Analytics.DesignEvent(eventName);
    }

    private static void OnAdRevenuePaid(string adTypeName, AdRevenueData revenue, AttributionAdViewEventManager adViews) =>
        ThreadInfo.RunOnMainThread(() =>
        {
            // Set before the calls below, since all three receive this same object.
            revenue.AdType = adTypeName;
            PlayerMonetizationProfile.TrackAdRevenue(revenue);
            AnalyticsEventTracker.TrackAdRevenue(revenue);
            adViews.OnAdRevenue(revenue);
        });

    private static EventId Track(AnalyticsEvent analyticsEvent) => AnalyticsEventTracker.TrackEvent(analyticsEvent);
}
