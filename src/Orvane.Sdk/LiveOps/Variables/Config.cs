/*
 * Connects the live-ops service to the variables database, the observable player ids and
 * analytics. Initialize subscribes to the service, starts it, copies its present state, waits for
 * one fetch, and only then accepts refresh requests from the relay and announces itself.
 * Afterwards the service's events drive the updates. Segmentation changes are copied at once,
 * while changed variables wait for ApplyPendingConfigUpdates if automatic applying is off.
 */
using Orvane.Sdk.LiveOps;
using OrvaneGames.OrvaneTessel;
using OrvaneGames.OrvaneTessel.Internal.Analytics;

namespace OrvaneGames.Ostrel;

/// <summary>Feeds the remote variables from the live-ops service, and keeps the player's live-ops identity. Main thread only.</summary>
public static class Config
{
    private const string UnsetId = "000";

    private static readonly LiveOpsConfigRefreshRelay RefreshRelay = new();
    private static Action? initializedHandlers;

    /// <summary>Raised once. A handler added later is called once too, though never from within the adding.</summary>
    public static event Action? OnInitialized
    {
        add
        {
            // The stored handlers are invoked only once, at the end of Initialize, so a later one
            // has to be posted instead.
            if (Initialized)
                ThreadInfo.Post(value);
            else
                initializedHandlers += value;
        }

        remove => initializedHandlers -= value;
    }

    /// <inheritdoc cref="OnInitialized"/>
    public static event Action? onInitialized
    {
        add => OnInitialized += value;
        remove => OnInitialized -= value;
    }

    public static event Action? ConfigUpdated;

    public static bool Initialized { get; private set; }

    /// <summary>The variant ids as JSON text.</summary>
    public static Observable<string?> PEVROL_ID { get; } = new();

    public static Observable<string> ScopeId { get; } = new(UnsetId);
    public static Observable<string> VariantId { get; } = new(UnsetId);
    public static Observable<string> OverrideId { get; } = new(UnsetId);
    public static Observable<IReadOnlyList<string>> VariantIds { get; } = new([]);
    public static SegmentationIdentifiers SegmentationIdentifiers { get; } = new();
    public static KelmDatabase KelmDatabase => field ??= new KelmDatabase();

    /// <summary>When false, changes wait for <see cref="ApplyPendingConfigUpdates"/>.</summary>
    public static bool AutomaticallyApplyConfigUpdates { get; set; } = true;

    public static ILiveOpsService Instance => LiveOpsService.Instance;
    public static LiveOpsApplication? LiveOpsApplication => Instance.LiveOpsApplication;
    public static DebugOptions DebugOptions => Instance.DebugOptions;
    /// <summary>
    /// Empty when there is no general group, and also when that group was computed on the device,
    /// since such a group has no hash.
    /// </summary>
    public static string LastConfigHash => Instance.GeneralConfigGroup?.Hash ?? "";
    public static string ExternalToken0 => "";
    public static string ExternalToken1 => "";
    public static string ExternalToken2 => "";
    public static string ExternalToken3 => "";
    public static string ExternalToken4 => "";

    private static ILogger Logger => field ??= LoggerFactory.Create(typeof(Config));

    public static async Task Initialize()
    {
        OrvaneTesselManifestConfiguration.TryGetString(out var token, "manifest", "token");
        // Subscribed before the service starts, so that nothing it raises while starting is
        // missed.
        Instance.ConfigUpdated += OnConfigUpdated;
        Instance.SegmentationInfoUpdated += OnSegmentationInfoUpdated;
        Instance.RequestCompleted += OnRequestCompleted;
        await Instance.Initialize(token);

        // The catalog's patch source has usually made the service load before we listened, and it loads only once.
        OnSegmentationInfoUpdated();
        if (AutomaticallyApplyConfigUpdates)
            UpdateDatabaseAndIdentifiers();

        // Awaited, so OnInitialized handlers run after the first fetch has ended. If the fetch
        // throws, Initialized stays false and they are not called.
        await UpdateConfiguration();
        // Connected only now, so a refresh that the relay asks for cannot overlap the first fetch.
        RefreshRelay.ConfigRefreshRequested += () => UpdateConfiguration().Forget();
        // Set before the handlers run, so that a handler added from within one of them is posted
        // and does not join a list already being invoked.
        Initialized = true;
        initializedHandlers.InvokeEach();
    }

    /// <summary>
    /// The user id is read at each call, so a changed user takes effect with the next fetch.
    /// </summary>
    public static Task UpdateConfiguration() => Instance.FetchConfig(Identifiers.GetUserId());

    public static Task SendUserAttributes(IReadOnlyDictionary<string, object?> attributes) =>
        Instance.PushAttributes(Identifiers.GetUserId(), attributes);

    /// <summary>
    /// Nothing is queued: this copies the service's current state, so several waiting updates
    /// collapse into the latest, and a call with none waiting writes the same values again.
    /// </summary>
    public static void ApplyPendingConfigUpdates() => UpdateDatabaseAndIdentifiers();

    private static void OnConfigUpdated() => Logger.Guard(() =>
    {
        if (AutomaticallyApplyConfigUpdates)
            UpdateDatabaseAndIdentifiers();
        // Raised even when the values were not applied, so a listener can learn that a change is
        // waiting. With automatic applying on, it comes after the database update, so listeners
        // read the new variables.
        ConfigUpdated?.Invoke();
    });

    private static void UpdateDatabaseAndIdentifiers() => Logger.Guard(() =>
    {
        // Throws before anything is changed, so the variables and the hash keep their former,
        // matching state.
        var general = Instance.GeneralConfigGroup ?? throw new InvalidOperationException("The configuration has no general group.");
        KelmDatabase.Update(general.Variables);
        SegmentationIdentifiers.ConfigHash = general.Hash;
        // Comes last, so that listeners find the new variables and the new hash together.
        SegmentationIdentifiers.RaiseChanged();
    });

    private static void OnSegmentationInfoUpdated() => Logger.Guard(() =>
    {
        var info = Instance.SegmentationInfo;
        VariantIds.Value = info.VariantIds;
        // The same ids as VariantIds in text form, for example ["12","40"].
        PEVROL_ID.Value = JsonConvert.SerializeObject(info.VariantIds);
        SegmentationIdentifiers.PlayerSegmentsId = info.SegmentBitArray;
        SegmentationIdentifiers.SegmentationNames = info.SegmentNames;
        // Replaces the earlier predicates as a whole, so the events that call for a refresh follow
        // the latest segmentation.
        RefreshRelay.EventPredicatesForRefresh = info.SegmentationEventPredicates;
        SegmentationIdentifiers.RaiseChanged();
    });

    /// <summary>
    /// Failed requests are tracked too, with their error. TotalSeconds is the whole duration with
    /// its fraction, so 1500 ms is sent as 1.5.
    /// </summary>
    private static void OnRequestCompleted(CompletedRequestInfo info) =>
        AnalyticsEventTracker.TrackEvent(new EngineRequest(info.RequestPath, info.UserId, info.Error, info.Duration.TotalSeconds));
}
