/*
 * Keeps the configuration groups and player segments in force and replaces them from two sources:
 * the local configuration, which Load applies once, and the server's answer, requested by
 * FetchConfig or PushAttributes. Both sources end in ResolveAndUpdateConfig, which computes the
 * groups, stores what changed and raises an event only for a real difference. Initialize comes
 * first, since it readies the application provider and passes on the token before loading.
 * Attributes pushed before the first successful FetchConfig wait in a shared dictionary and go out
 * with that fetch.
 */
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.LiveOps;

/// <inheritdoc cref="ILiveOpsService"/>
public sealed class LiveOpsService : ILiveOpsService
{
    private readonly ILogger logger;
    private readonly LiveOpsClient client;
    private readonly CachedLiveOpsClient cachedClient;
    private readonly IActiveApplicationProvider applicationProvider;
    private readonly IMetricRecorder computationTime;
    private readonly Dictionary<string, object?> pendingAttributes = [];
    /// <summary>
    /// Set only by a successful FetchConfig and never reset. It switches PushAttributes from
    /// storing values to sending them.
    /// </summary>
    private bool firstConfigFetched;
    private bool previousConfigurationLoaded;

    public LiveOpsService(
        LiveOpsClientConfig clientConfig,
        ILogger logger,
        IFileSystem fileSystem,
        IActiveApplicationProvider applicationProvider,
        IMetricRecorderFactory metrics,
        IApplicationInfo applicationInfo)
    {
        this.logger = logger;
        this.applicationProvider = applicationProvider;
        // The cached client wraps this same instance, so handlers added through RequestCompleted
        // hear of the requests it makes.
        client = new LiveOpsClient(clientConfig, logger);
        var cache = new LiveOpsResponseCache(fileSystem, logger);
        cachedClient = new CachedLiveOpsClient(client, cache, logger, fileSystem, applicationProvider, applicationInfo);
        computationTime = metrics.CreateGauge("sdk.liveops.config_computation_time", "s", null);
    }

    public event Action? ConfigUpdated;

    public event Action? SegmentationInfoUpdated;

    public event Action<CompletedRequestInfo>? RequestCompleted
    {
        add => client.RequestCompleted += value;
        remove => client.RequestCompleted -= value;
    }

    /// <summary>
    /// Built on first access and then kept, whereas each call to CreateDefaultInstance builds a
    /// separate service.
    /// </summary>
    public static LiveOpsService Instance => field ??= CreateDefaultInstance();

    /// <summary>Replaced whole on a change, because the catalog update reads it on a worker.</summary>
    public IReadOnlyList<ConfigGroup> ConfigGroups { get; private set; } = [];

    public ConfigInfo ConfigInfo { get; private set; } = new(ConfigSource.None);

    public SegmentationInfo SegmentationInfo { get; private set; } = new();

    public ConfigGroup? GeneralConfigGroup => GetConfigGroupById(ConfigurationGroup.GeneralGroupId);

    public LiveOpsApplication? LiveOpsApplication => applicationProvider.ActiveApplication;

    public DebugOptions DebugOptions => cachedClient.DebugOptions;

    public static LiveOpsService CreateDefaultInstance()
    {
        var logger = LoggerFactory.Create(typeof(LiveOpsService));
        return new LiveOpsService(
            new LiveOpsClientConfig(OrvaneSdk.Options.LiveOpsHost), logger, new DefaultFileSystem(logger),
            new ResourcesApplicationProvider(logger), IMetricRecorderFactory.Default, ApplicationInfo.Active);
    }

    public ConfigGroup? GetConfigGroupById(string? id) => ConfigGroups.FirstOrDefault(group => group.Id == id);

    /// <summary>
    /// The query runs lazily, but over the list in place at the time of the call, so a later update
    /// does not show in it.
    /// </summary>
    public IEnumerable<ConfigGroup> GetConfigGroupsByType(string? type) => ConfigGroups.Where(group => group.Type == type);

    public async Task Initialize(string token)
    {
        logger.LogTrace("Starting LiveOps service initialization");
        // Both of these calls precede Load, which asks the cached client for the local
        // configuration, and that client was built on this provider.
        applicationProvider.Initialize();
        cachedClient.Initialize(token);
        await Load();
        logger.LogTrace("LiveOps service initialized");
    }

    /// <summary>Applies the cached or built-in configuration, once. Nothing in it waits for the main thread.</summary>
    public async Task Load()
    {
        if (previousConfigurationLoaded)
        {
            logger.LogTrace("Skipping previous configuration loading, it has already already loaded");
            return;
        }

        // Set before the first await, so a second call made during loading returns at once,
        // possibly before the values are in place.
        previousConfigurationLoaded = true;
        logger.LogTrace("Loading previous configuration");
        await ResolveAndUpdateConfig(await cachedClient.GetLocalConfig());
        logger.LogTrace("Previous configuration loaded");
    }

    public async Task FetchConfig(string userId)
    {
        logger.LogTrace("Starting fetching LiveOps config");
        // A copy, because PushAttributes can change the pending values while the request is
        // awaited, and the loop below must compare against what was really sent.
        var sent = new Dictionary<string, object?>(pendingAttributes);
        if (!await TryFetch(userId, sent, logger))
            return;

        // A value that changed while the request was under way has not been sent yet.
        foreach (var (name, value) in sent)
        {
            // If level = 3 was sent and level = 4 was pushed during the first fetch, the values
            // differ, so 4 stays pending and goes out with the next fetch.
            if (pendingAttributes.TryGetValue(name, out var pending) && Equals(pending, value))
                pendingAttributes.Remove(name);
        }

        firstConfigFetched = true;
    }

    public async Task PushAttributes(string userId, IReadOnlyDictionary<string, object?> attributes)
    {
        logger.LogTrace("Starting pushing User Attributes");
        // An entry can outlive the first fetch if it changed meanwhile. With level = 4 still
        // pending, a push of level = 5 drops the 4 and sends 5 below.
        foreach (var (name, value) in attributes)
        {
            // Removed, so that an older value never follows the newer one.
            if (firstConfigFetched)
                pendingAttributes.Remove(name);
            else
                pendingAttributes[name] = value;
        }

        // Only network warnings go to the engine's logger here; other failures still reach this
        // service's own. The result can be ignored because TryFetch has already dealt with a
        // failure.
        if (firstConfigFetched)
            await TryFetch(userId, attributes, FallbackLogger.Engine);
    }

    /// <summary>
    /// Returns true only once an answer has been both received and applied. Exceptions from either
    /// step end here as log entries, which is how the callers keep their promise never to fail.
    /// </summary>
    private async Task<bool> TryFetch(string userId, IReadOnlyDictionary<string, object?> attributes, ILogger networkWarnings)
    {
        // "Offline" is only a switch here, so the request would get through although it must not. It still counts as failed.
        if (!client.HasHost || !INetworkInformation.Default.IsNetworkReachable)
        {
            if (client.HasHost)
                networkWarnings.LogWarning("Failed to fetch config due to network error: the network cannot be reached.");
            else
                logger.LogInfo("No live-ops server is set. " + KeptValues);
            UpdateValuesAfterRequestFailed();
            return false;
        }

        try
        {
            await ResolveAndUpdateConfig(await cachedClient.FetchConfig(userId, attributes));
            return true;
        }
        catch (LiveOpsRequestException exception) when (exception.InnerException is HttpRequestExecutionException failure)
        {
            // The client wraps network trouble and a refusing status code alike, so the inner
            // exception decides: the first is a warning, the second an error.
            if (failure.IsNetworkTrouble)
                networkWarnings.LogWarning("Failed to fetch config due to network error: " + failure.Message);
            else
                logger.LogError("Failed to fetch config. " + failure.Message);
        }
        catch (Exception exception)
        {
            logger.LogError($"Config error: {exception.GetType().Name} {exception.Message}");
        }

        UpdateValuesAfterRequestFailed();
        return false;
    }

    /// <summary>Which values the game goes on with when nothing can be fetched.</summary>
    private string KeptValues => ConfigInfo.Source switch
    {
        ConfigSource.LocalCache => "The cached values stay.",
        ConfigSource.Embedded => "The built-in values stay.",
        _ => "Every value keeps its default.",
    };

    /// <summary>The values stay, but they are no longer the server's latest word.</summary>
    private void UpdateValuesAfterRequestFailed()
    {
        // Only Remote is downgraded. Embedded and None stay as they are, since those values did
        // not come from the server.
        if (ConfigInfo.Source == ConfigSource.Remote)
            ConfigInfo = new ConfigInfo(ConfigSource.LocalCache);
    }

    private async Task ResolveAndUpdateConfig(LiveOpsResponse response)
    {
        // Segments and groups are both worked out before any property is assigned, so an exception
        // in the computation leaves the previous state whole.
        var segmentation = response.LiveOpsData.ToSegmentationInfo();
        var groups = response.WillProduceSameConfigAsPrevious ? ConfigGroups : await ComputeGroups(response);

        if (!segmentation.Equals(SegmentationInfo))
        {
            SegmentationInfo = segmentation;
            ThreadInfo.RunOnMainThread(SegmentationInfoUpdated);
        }

        // Assigned even when the groups are equal, so a fetch that confirms the cached values
        // moves the source to Remote without raising ConfigUpdated. It also precedes that event,
        // so handlers see the new source.
        ConfigInfo = new ConfigInfo(response.Source);
        if (!ConfigGroup.AreSame(groups, ConfigGroups))
        {
            ConfigGroups = [.. groups];
            ThreadInfo.RunOnMainThread(ConfigUpdated);
        }
    }

    private async Task<IReadOnlyList<ConfigGroup>> ComputeGroups(LiveOpsResponse response)
    {
        var initialGroups = response.LiveOpsData.ConfigGroups ?? [];
        // Without segmentation data there are no overrides to work out, so the groups are used as
        // they came and no time is recorded.
        if (response.SegmentationData is not { } segments)
            return initialGroups;

        var stopwatch = ForegroundOnlyStopwatchSource.SharedInstance.StartNew();
        // The resolver gets its inputs as arguments and returns a result, so the worker does not
        // touch this service's properties; they are assigned after the await.
        var groups = await Worker.Run(
            () => ConfigResolver.ComputeConfig(new UserSegmentation(response.LiveOpsData), segments, initialGroups));
        computationTime.Record(stopwatch.Elapsed.TotalSeconds);
        return groups;
    }
}
