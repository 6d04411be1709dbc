/*
 * Runs the first phase of SDK start-up and publishes its outcome. FirstInitializationPhaseAsync
 * runs the guarded steps in a fixed order, since later ones use the configuration, loggers and
 * services set up by earlier ones. It then completes a task that OrvaneBridge awaits before
 * starting the second phase. SecondInitializationPhaseAsync only forwards to that bridge.
 */
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Metrics;
using OrvaneGames.OrvaneTessel.Privacy;

namespace OrvaneGames.OrvaneTessel;

/// <summary>Holds back the SDK's start-up until a module is ready. Each implementation is found and created by itself.</summary>
public interface ISdkInitializationSemaphore
{
    Task WaitAsync();
}

/// <summary>The first phase of start-up: configuration, telemetry, service modules, consent and identifiers.</summary>
public static class CoreInitializer
{
    private const string DataPrivacyScene = "Orvane Games DataPrivacy Scene";

    private static readonly TaskCompletionSource<bool> FirstPhaseResult = new();

    public static event Action? FirstInitializationPhaseCompleted;

    public static bool IsFirstInitializationPhaseCompleted { get; private set; }

    /// <summary>
    /// Created anew on each use rather than cached, because InitializeConfigLoggerAndMetrics
    /// replaces the factory instance partway through the phase.
    /// </summary>
    private static ILogger Logger => LoggerFactory.Create(typeof(CoreInitializer));

    /// <returns>Whether the first phase ended normally.</returns>
    public static Task<bool> GetFirstInitializationPhaseResultAsync() => FirstPhaseResult.Task;

    public static Task SecondInitializationPhaseAsync() => OrvaneTessel.Initialization.InitializeAsync();

    public static async Task FirstInitializationPhaseAsync()
    {
        await Logger.GuardAsync(RunFirstPhase, "Orvane SDK first phase of initialization failed.");
        // The flag is set only near the end of RunFirstPhase, so a failure before that yields
        // false here and the second phase is skipped. Waiters are released either way.
        FirstPhaseResult.TrySetResult(IsFirstInitializationPhaseCompleted);
    }

    private static async Task RunFirstPhase()
    {
        OnboardingSessionInfo.Initialize();
        // These come before any CreateAll call, because DependencyActivator looks up constructor
        // arguments among the registered types and fails for a type that is missing.
        DependencyActivator.Register<INetworkInformation>(() => new EngineNetworkInformation());
        DependencyActivator.Register(() => IFileSystem.Default);
        // Guarded separately, so a failure in configuration or telemetry is logged and the phase
        // goes on. It uses the fallback logger because the regular one is still being set up.
        await FallbackLogger.Engine.GuardAsync(InitializeConfigLoggerAndMetrics);

        OrvaneBridgeServices.CollectServiceImplementations();
        await Logger.GuardAsync(
            WaitForInitializationToStart, "One of the semaphores failed while executing. Orvane SDK will initialize now.");
        await PrivacyService.Instance.Initialize();
        await PrivacyService.Instance.RequestAllConsents();

        // No device identifiers are refreshed: a desktop has no advertising or vendor id, so the stored player id stands in.
        await LoadNextSceneIfNecessary();
        Events.RaisePrivacyFlowCompleted();
        OrvaneTesselManifestConfiguration.Initialise();
        Identifiers.Initialize();

        // Set before the event is raised, so that a handler reading the property sees true.
        IsFirstInitializationPhaseCompleted = true;
        FirstInitializationPhaseCompleted.InvokeEach();
    }

    private static async Task InitializeConfigLoggerAndMetrics()
    {
        await Config.Initialize();

        // The outputs take their loggers now, before the pipeline exists, and so write straight to the engine's log.
        var metrics = new MetricsService(
            DependencyActivator.CreateAll<IMetricsOutput>(Logger), LoggerFactory.Create(typeof(MetricsService)));
        metrics.AddOrUpdateGlobalLabels(
        [
            new MetricLabel("app", ApplicationInfo.ApplicationIdentifier),
            new MetricLabel("app.version", ApplicationInfo.ApplicationVersion),
            new MetricLabel("platform", ApplicationInfo.RuntimePlatformName),
        ]);
        // Replaces only the do-nothing default, so a factory installed beforehand stays in use.
        if (IMetricRecorderFactory.Default is NoMetricsRecorderFactory)
            IMetricRecorderFactory.Default = metrics;
        // Must precede the creation of the log outputs below, whose constructors may ask for the
        // recorder factory.
        DependencyActivator.Register(() => IMetricRecorderFactory.Default);

        var loggers = new StreamLoggerFactory(DependencyActivator.CreateAll<ILogOutput>(Logger), Config.GetHandle<LoggerConfig>());
        loggers.Initialize();
        await metrics.Initialize();
        LoggerFactory.Instance = loggers;
    }

    private static Task WaitForInitializationToStart()
    {
        var semaphores = DependencyActivator.CreateAll<ISdkInitializationSemaphore>(Logger);
        Logger.LogInfo($"Orvane SDK will wait with initialization until {semaphores.Count} semaphores yield.");
        // Waits for all the tasks even when one of them faults. There is no time limit, so a
        // semaphore that does not yield holds up the whole start-up.
        return Task.WhenAll(semaphores.Select(semaphore => semaphore.WaitAsync()));
    }

    private static async Task LoadNextSceneIfNecessary()
    {
        // Picks the scene listed right after the privacy scene: from A, privacy, B it loads B.
        // When the privacy scene is active, another must follow it in the list, or ElementAt
        // throws and the phase fails.
        if (SceneLoader.Active.Name == DataPrivacyScene)
            await SceneLoader.Load(Assets.SceneNames.SkipWhile(name => name != DataPrivacyScene).ElementAt(1));
    }
}
