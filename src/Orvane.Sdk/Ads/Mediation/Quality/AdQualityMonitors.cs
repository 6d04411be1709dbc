/*
 * Holds each watched ad load until the ad-quality SDK has judged the creative. BeforeAdLoadAsync
 * stores a pending verdict for the ad unit, the SDK's events complete it with true or false, and
 * ValidateAdLoadAsync returns its task to the caller. ValidateAdCanShow asks the SDK again just
 * before a show. The three subclasses supply the ad type, a name for logs and events, and the
 * config switch. While monitoring is off, loads and shows pass without a check.
 */
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Mediation;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.AdQuality;

/// <summary>An ad was blocked, at its load or just before its show.</summary>
public sealed record AdQualityAdBlockedEvent(string AdUnitId, string AdType) : AnalyticsEvent(EventCategories.Ad)
{
    public override string EventName => "adquality_ad_blocked";
}

/// <summary>Has one ad type's loads watched, and holds each until the ad-quality SDK has passed or blocked it.</summary>
public abstract class AdQualityAdMonitor(AdType format, string adTypeName, Func<AdQualitySdkConfig, bool> isSwitchedOn)
{
    /// <summary>
    /// Null until Initialize runs, and until then CanMonitor is false. The handle follows updates,
    /// and the switch is read anew on each check.
    /// </summary>
    private IConfigHandle<AdQualitySdkConfig>? configHandle;

    protected IAdQualitySdk Sdk { get; } = OrvaneSdk.Options.AdQuality;

    /// <summary>
    /// The verdict of each unit's latest load: true for passed, false for blocked. An entry also
    /// means that the SDK has been told to watch the unit.
    /// </summary>
    protected Dictionary<string, TaskCompletionSource<bool>> AnalyzedAds { get; } = [];

    private bool CanMonitor =>
        AdQualityInitializer.InitializedSuccessfully && configHandle is not null && isSwitchedOn(configHandle.Config);

    public async Task Initialize()
    {
        configHandle = Config.GetHandle<AdQualitySdkConfig>().FollowUpdates();
        if (!AdQualityInitializer.Initialized)
            await AdQualityInitializer.Initialize();

        // Whatever the switch says now: if it is turned on later, validations must still get their answers.
        Sdk.AdAnalyzed += OnAdAnalyzed;
        Sdk.AdBlocked += OnAdBlocked;
    }

    /// <summary>
    /// Must come before the load itself, because it creates the verdict that ValidateAdLoadAsync
    /// waits for.
    /// </summary>
    public Task BeforeAdLoadAsync(string adUnitId) => Watch(adUnitId, null);

    /// <summary>
    /// A unit without an entry passes at once, since no verdict is expected for it.
    /// </summary>
    public Task<bool> ValidateAdLoadAsync(string adUnitId) =>
        CanMonitor && AnalyzedAds.TryGetValue(adUnitId, out var verdict) ? verdict.Task : Task.FromResult(true);

    public bool ValidateAdCanShow(string adUnitId)
    {
        if (!CanMonitor || !Sdk.IsBlocked(format, adUnitId))
            return true;

        TrackBlock(adUnitId);
        return false;
    }

    protected Task Watch(string adUnitId, string? bannerPosition)
    {
        if (CanMonitor)
            LoggerFactory.Create(this).Guard(ExpectVerdict, $"Exception trying to Watch{adTypeName}.");
        return Task.CompletedTask;

        void ExpectVerdict()
        {
            // The SDK is asked to watch a unit once, but each load needs a fresh verdict. For unit
            // "a", the first load calls Sdk.Watch and stores a verdict; the second only replaces
            // the verdict, so it can't be answered by the first load's result.
            if (!AnalyzedAds.ContainsKey(adUnitId))
                Sdk.Watch(format, adUnitId, bannerPosition);
            // Stored after Sdk.Watch: if that throws on a first load, no entry is left behind, and
            // ValidateAdLoadAsync passes the ad instead of waiting for an answer.
            AnalyzedAds[adUnitId] = new TaskCompletionSource<bool>();
        }
    }

    /// <summary>
    /// The monitors listen to the same SDK events, so a unit that is not in this one's dictionary
    /// is ignored.
    /// </summary>
    private void OnAdAnalyzed(AdQualityIncident incident) => AnalyzedAds.GetValueOrDefault(incident.UnitId)?.TrySetResult(true);

    /// <summary>
    /// A block that arrives after the load was passed is still tracked, but TrySetResult then
    /// leaves the first verdict as it is.
    /// </summary>
    private void OnAdBlocked(AdQualityIncident incident)
    {
        if (!AnalyzedAds.TryGetValue(incident.UnitId, out var verdict))
            return;

        TrackBlock(incident.UnitId);
        verdict.TrySetResult(false);
    }

    private void TrackBlock(string adUnitId) => AnalyticsEventTracker.TrackEvent(new AdQualityAdBlockedEvent(adUnitId, adTypeName));
}

/// <summary>Watches interstitials.</summary>
public sealed class AdQualityInterstitialAdMonitor()
    : AdQualityAdMonitor(AdType.Interstitial, "Interstitial", config => config.MonitorInterstitialAds), IInterstitialAdMonitor;

/// <summary>Watches rewarded ads.</summary>
public sealed class AdQualityRewardedAdMonitor()
    : AdQualityAdMonitor(AdType.RewardedVideo, "Rewarded", config => config.MonitorRewardedAds), IRewardedAdMonitor;

/// <summary>Watches banners, each only for as long as it exists.</summary>
public sealed class AdQualityBannerAdMonitor()
    : AdQualityAdMonitor(AdType.Banner, "Banner", config => config.MonitorBannerAds), IBannerAdMonitor
{
    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => Watch(adUnitId, bannerStyle.Position switch
    {
        Ads.BannerPosition.Top => "TopCenter",
        Ads.BannerPosition.Bottom => "BottomCenter",
        _ => null,
    });

    /// <summary>
    /// With the entry gone, the next Watch of this unit calls the SDK again, which is needed
    /// because watching has just been stopped.
    /// </summary>
    public void AdLoadConsumed(string adUnitId)
    {
        Sdk.StopWatchingBanner(adUnitId);
        AnalyzedAds.Remove(adUnitId);
    }
}
