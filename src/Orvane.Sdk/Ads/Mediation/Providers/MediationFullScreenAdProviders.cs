/*
 * Runs the load and show cycle that interstitials and rewarded ads share. LoadAdAsync hands
 * TryLoadAd to the base class, which waits for the SDK's loaded or failed callback and lets the
 * monitors judge the result. ShowAd only starts a display, and its outcome arrives through the
 * handlers added in RegisterCallbacks, which update analytics and raise the provider's events. The
 * monitors are told that a load is consumed when its show is refused, displayed or failed.
 */
using Orvane.Sdk.Ads;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation;

/// <summary>Loads and shows one full-screen format through the mediation SDK, which holds the ads.</summary>
public abstract class MediationFullScreenAdProvider(
    MediationServices services, AdType format, FullScreenAdMonitorBundle monitors, string loadFailureMessage)
    : MediationAdProvider(services, format, monitors), IFullScreenAdProvider
{
    public bool CanShowAd(string adUnitId) => Sdk.IsReady(Format, adUnitId);

    public Task<bool> LoadAdAsync(string adUnitId) => Load(adUnitId, () => TryLoadAd(adUnitId), loadFailureMessage);

    public void ShowAd(string adUnitId, string? placementName)
    {
        // A refusal is reported as a failed show, without calling the SDK or starting the tracking
        // below.
        if (!monitors.ValidateAdCanShow(adUnitId))
        {
            // Consumed first: the failure starts the next load, whose preparations must not be dropped.
            monitors.AdLoadConsumed(adUnitId);
            RaiseShowFailed(new Ads.AdInfo(adUnitId, placementName));
            return;
        }

        var customData = Analytics.MakeFullScreenAdCustomData(placementName, placementName);
        // Starts before Show so that the display is covered from its beginning. DisplayFailed
        // stops it again.
        Analytics.StartTrackingAppKilledDuringAd(adUnitId);
        Sdk.Show(Format, adUnitId, placementName, customData);
    }

    /// <summary>
    /// Takes the placement from the SDK's description, not from the ShowAd argument, and it may be
    /// null.
    /// </summary>
    protected static IAdInfo Describe(MediationAdInfo ad) => new Ads.AdInfo(ad.AdUnitIdentifier, ad.Placement);

    protected override void RegisterCallbacks(MediationCallbacks callbacks)
    {
        // The base handlers complete the pending load, so without this call LoadAdAsync would
        // never finish.
        base.RegisterCallbacks(callbacks);
        callbacks.Clicked += (adUnitId, ad) =>
        {
            Analytics.RegisterAdClicked(adUnitId);
            RaiseClicked(Describe(ad));
        };
        callbacks.Displayed += (adUnitId, ad) =>
        {
            // The load is spent once the ad is on screen, so Hidden does not report it again.
            monitors.AdLoadConsumed(adUnitId);
            Analytics.RegisterAdDisplayed(adUnitId);
            RaiseShown(Describe(ad));
        };
        callbacks.DisplayFailed += (adUnitId, _, ad) =>
        {
            // Comes before the event for the same reason as in ShowAd: listeners may start the
            // next load at once.
            monitors.AdLoadConsumed(adUnitId);
            Analytics.StopTrackingAppKilledDuringAd(adUnitId);
            RaiseShowFailed(Describe(ad));
        };
        callbacks.Hidden += (adUnitId, ad) =>
        {
            Analytics.RegisterAdHidden(adUnitId, ad);
            RaiseHidden(Describe(ad));
        };
        callbacks.RevenuePaid += (_, ad) => RaiseRevenuePaid(MediationAdRevenue.CreateAdRevenueData(ad));
    }

    private async Task TryLoadAd(string adUnitId)
    {
        // Awaited first because monitors may attach data to the unit, as BiddingAdMonitor does
        // with its bid, and Load has to find it there.
        await monitors.BeforeAdLoadAsync(adUnitId);
        // The setting applies to the unit's next load, so it must come before Load.
        DisableAutoRetries(adUnitId);
        Analytics.RegisterAdLoadStarted(adUnitId);
        Sdk.Load(Format, adUnitId);
    }
}

/// <summary>Interstitials through the mediation SDK.</summary>
public sealed class MediationInterstitialAdProvider(MediationServices services, IEnumerable<IInterstitialAdMonitor> monitors)
    : MediationFullScreenAdProvider(
        services, AdType.Interstitial, new InterstitialAdMonitorBundle(monitors, services.Logger),
        "Exception while loading an interstitial ad."),
    IInterstitialAdProvider;

/// <summary>Rewarded ads through the mediation SDK.</summary>
public sealed class MediationRewardedAdProvider(MediationServices services, IEnumerable<IRewardedAdMonitor> monitors)
    : MediationFullScreenAdProvider(
        services, AdType.RewardedVideo, new RewardedAdMonitorBundle(monitors, services.Logger), "Exception while loading a rewarded ad."),
    IRewardedAdProvider
{
    protected override void RegisterCallbacks(MediationCallbacks callbacks)
    {
        base.RegisterCallbacks(callbacks);
        // Raised as soon as the SDK reports the reward, without waiting for Hidden, so listeners
        // should not rely on the order of the two.
        callbacks.RewardReceived += (_, reward, ad) =>
            RaiseRewardEarned(Describe(ad), new AdReward(reward.Label, reward.Amount, ad.Placement));
    }
}
