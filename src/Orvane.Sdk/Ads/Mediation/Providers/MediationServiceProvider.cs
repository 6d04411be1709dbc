/*
 * Builds the interstitial, rewarded and banner providers in its constructor and hands each out
 * through its own explicit GetService, which only returns the finished object. All three are given
 * the same SDK, logger and initializer, so the initializer's run-once flag covers them together.
 * The ad monitors are found by reflection and sorted to the providers by the interface they
 * implement.
 */
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;
using OrvaneGames.OrvaneTessel.Privacy;

namespace Orvane.Sdk.Mediation;

/// <summary>Builds the mediation stack. The ad layer finds this class through the registry; nothing names it.</summary>
public sealed class MediationServiceProvider
    : IServiceProvider<IInterstitialAdProvider>, IServiceProvider<IRewardedAdProvider>, IServiceProvider<IBannerAdProvider>
{
    private static readonly Type[] MonitorInterfaces =
        [typeof(IInterstitialAdMonitor), typeof(IRewardedAdMonitor), typeof(IBannerAdMonitor)];

    private readonly MediationInterstitialAdProvider interstitial;
    private readonly MediationRewardedAdProvider rewarded;
    private readonly MediationBannerAdProvider banner;

    /// <summary>
    /// Reads the SDK options and the config service once, so both must be in place before an
    /// instance is created.
    /// </summary>
    public MediationServiceProvider()
    {
        var sdk = OrvaneSdk.Options.Mediation;
        var logger = LoggerFactory.Create("Orvane.Sdk.Mediation");
        var external = new OrvaneSdkAnalytics();
        var initializer = new MediationInitializer(sdk, external, Config.Service!, PrivacyService.Instance);
        var monitors = InstantiateMonitors();

        // OfType picks by interface, so a monitor class that implements two of them reaches both
        // providers as the same instance.
        interstitial = new(ServicesFor(AdType.Interstitial), monitors.OfType<IInterstitialAdMonitor>());
        rewarded = new(ServicesFor(AdType.RewardedVideo), monitors.OfType<IRewardedAdMonitor>());
        banner = new(ServicesFor(AdType.Banner), monitors.OfType<IBannerAdMonitor>());

        // Each ad type gets its own AdAnalytics, which keeps its timers and click notes apart from
        // those of the other types.
        MediationServices ServicesFor(AdType type) => new(sdk, logger, initializer, new AdAnalytics(external, Config.Service!, type));
    }

    /// <summary>One instance of each monitor class, however many ad types it serves. One that cannot be created is left out.</summary>
    public static List<object> InstantiateMonitors() =>
        ReflectionUtility.CreateEach<object>(
            MonitorInterfaces.SelectMany(kind => ReflectionUtility.GetImplementingTypes(kind)).Distinct(), null);

    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => interstitial;

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => rewarded;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => banner;
}
