/*
 * Drives the second start-up phase and holds its results for the facade. InitializeAsync waits for
 * the first phase, then RunSecondPhase builds the ad layer, starts the analytics modules and
 * leaves the network-dependent part running in the background. Modules report to an
 * InitializationStatus, whose completion calls OnInitialized to connect events and consents and
 * notify the game.
 */
using Orvane.Sdk;
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel.Privacy;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The object behind the facade. It runs the second phase of start-up: remote variables, ads, analytics and attribution.</summary>
public sealed class OrvaneBridge : IOrvaneTessel
{
    private const double InternetPollSeconds = 3;

    private static readonly ConsentKind[] AttributionConsents =
        [ConsentKind.AboveRequiredAge, ConsentKind.TermsAndConditions, ConsentKind.Tracking, ConsentKind.AdsTailoring];

    private InitializationStatus? status;

    public event Action? Initialized;

    public event Action? PreInitializationCompleted
    {
        add => CoreInitializer.FirstInitializationPhaseCompleted += value;
        remove => CoreInitializer.FirstInitializationPhaseCompleted -= value;
    }

    /// <summary>
    /// The status is null until the second phase creates it, which also reads as not initialised.
    /// </summary>
    public bool IsInitialized => status is { IsInitialized: true };

    public bool IsPreInitializationCompleted => CoreInitializer.IsFirstInitializationPhaseCompleted;

    public Adverts? Adverts { get; private set; }

    private ILogger Logger => field ??= LoggerFactory.Create(this);

    public static Adverts CreateAdverts()
    {
        var selection = Config.GetHandle<AdProviderSelectionConfig>().Config;
        var forcePlaceholders = ApplicationInfo.IsEditor ? selection.ForceDummyAdsInEditor : selection.ForceDummyAdsOnDevice;

        var factories = new CrossModuleServiceProvider();
        // Factories without a set priority count as 0. The maximum therefore makes the placeholder
        // win over them, while the minimum leaves it as a last resort when no other factory
        // exists. The name must match the type's full name exactly.
        factories.SetPriority("Orvane.Sdk.Ads.Dummy.DummyAdsServiceProvider", forcePlaceholders ? int.MaxValue : int.MinValue);
        return new Adverts(
            Config.Service!,
            factories.GetService<IRewardedAdProvider>(),
            factories.GetService<IInterstitialAdProvider>(),
            factories.GetService<IBannerAdProvider>());
    }

    public async Task InitializeAsync()
    {
        // When the first phase has failed, this returns without an error and the SDK stays
        // uninitialised.
        if (await CoreInitializer.GetFirstInitializationPhaseResultAsync())
            await Logger.GuardAsync(RunSecondPhase, "Orvane SDK second phase of initialization failed.");
    }

    private async Task RunSecondPhase()
    {
        await Ostrel.Config.Initialize();
        var adverts = Adverts = CreateAdverts();

        // The monetisation profile has nothing to start: it reads the stored revenue when asked.
        var progress = status = new InitializationStatus(Logger, () => OnInitialized(adverts));
        // Comes before the modules start, because one may report from within its Initialize call.
        progress.SetComponentsToInitialize(OrvaneBridgeServices.ServiceCount);
        foreach (var analytics in OrvaneBridgeServices.GetAnalytics())
            analytics.Initialize(() => progress.OnInnerComponentInitialized(analytics));

        // Not awaited, so the phase ends without waiting for the network.
        StartInternetDependentComponents(adverts, progress).Forget();
        Logger.LogInfo("Orvane SDK initialization completed.");
    }

    private static async Task StartInternetDependentComponents(Adverts adverts, InitializationStatus progress)
    {
        // The grace period starts only after this loop, so while offline, modules that serve only
        // attribution neither start nor get forced through.
        while (!INetworkInformation.Default.IsNetworkReachable)
            await SdkClock.DelaySeconds(InternetPollSeconds, ApplicationEvents.ExitToken);

        // Ad loading is not counted as a component, so the SDK can be declared initialised before
        // the ads are ready.
        adverts.InitializeAsync().Forget();
        foreach (var attribution in OrvaneBridgeServices.GetAttributions())
            attribution.Initialize(() => progress.OnInnerComponentInitialized(attribution));

        // Nothing else starts before the grace period: the attribution counters live in the preferences, and the desktop has no
        // customer support.
        await progress.StartInitializationGracePeriod();
    }

    private void OnInitialized(Adverts adverts)
    {
        // Hooked up before the game is notified, so that an ad shown from an initialisation
        // handler already has its events relayed.
        Events.SubscribeToAdEvents(adverts);
        Analytics.Ads.Initialize(adverts, Config.Service!);
        foreach (var attribution in OrvaneBridgeServices.GetAttributions())
        {
            // Only Granted becomes true; undetermined, denied and restricted all become false. A
            // consent that its provider calls not applicable counts as granted, but with no
            // provider the result is false.
            foreach (var kind in AttributionConsents)
                attribution.SetConsent(kind, PrivacyService.Instance.GetConsentStatus(kind) == ConsentStatus.Granted);
        }

        Initialized.InvokeEach();
        Events.RaiseInitialized();
    }
}
