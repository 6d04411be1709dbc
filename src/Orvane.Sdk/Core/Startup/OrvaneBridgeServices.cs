using OrvaneGames.OrvaneTessel.Privacy;

namespace OrvaneGames.OrvaneTessel;

/// <summary>A module that connects the SDK to one outside service. Each implementation is found and created at start-up.</summary>
public interface ISdkService;

/// <summary>A module that takes analytics events.</summary>
public interface IAnalytics : ISdkService
{
    /// <param name="onInitialized">To be called once, when the module is ready.</param>
    void Initialize(Action onInitialized);

    void TrackEvent(AnalyticsEvent analyticsEvent);

    void TrackAdRevenue(AdRevenueData revenue);
}

/// <summary>A module that takes attribution events. It starts only once the internet is reachable.</summary>
public interface IAttribution : ISdkService
{
    /// <param name="onInitialized">To be called once, when the module is ready.</param>
    void Initialize(Action onInitialized);

    void SetConsent(ConsentKind kind, bool granted);

    void TrackEvent(
        string eventName, IReadOnlyDictionary<string, object?>? arguments, IReadOnlyDictionary<string, string>? partnerParameters);
}

/// <summary>The service modules of this run.</summary>
public static class OrvaneBridgeServices
{
    private static List<ISdkService> services = [];

    public static int ServiceCount => services.Count;

    public static void CollectServiceImplementations() =>
        services = DependencyActivator.CreateAll<ISdkService>(LoggerFactory.Create(typeof(OrvaneBridgeServices)));

    public static IEnumerable<IAnalytics> GetAnalytics() => services.OfType<IAnalytics>();

    public static IEnumerable<IAttribution> GetAttributions() => services.OfType<IAttribution>();
}
