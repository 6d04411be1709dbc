/*
 * Decides when start-up counts as finished, by whichever comes first: enough distinct modules
 * reporting, or the grace period ending. OrvaneBridge sets the total before any module starts,
 * since with a total of 0 the first report would already complete it.
 */
namespace OrvaneGames.OrvaneTessel;

/// <summary>Counts the service modules in, and declares the SDK initialised when all have reported or patience runs out.</summary>
public sealed class InitializationStatus(ILogger logger, Action onInitialized)
{
    private const double GracePeriodSeconds = 5;

    private readonly HashSet<ISdkService> reported = [];
    private int total;

    public bool IsInitialized { get; private set; }

    public void SetComponentsToInitialize(int count)
    {
        total = count;
        logger.LogInfo($"[InitializationStatus] Components to initialize: Total: {total}");
    }

    /// <summary>A module that serves in two roles counts once.</summary>
    public void OnInnerComponentInitialized(ISdkService module)
    {
        if (!reported.Add(module))
            return;

        logger.LogInfo($"[InitializationStatus] Component initialized. Total: {reported.Count}");
        // With a total of 3, the third distinct module completes start-up. A module reporting
        // after the grace period is still counted, but the callback does not run again.
        if (reported.Count < total || IsInitialized)
            return;

        logger.LogInfo("[InitializationStatus] Initialization completed");
        Complete();
    }

    public async Task StartInitializationGracePeriod()
    {
        await SdkClock.DelaySeconds(GracePeriodSeconds);
        if (IsInitialized)
            return;

        logger.LogWarning(
            $"[InitializationStatus] Forcing initialization completed after grace period. Initialized: {reported.Count} Total: {total}");
        Complete();
    }

    private void Complete()
    {
        // Set before the callback, so that handlers it triggers already see the SDK as
        // initialised.
        IsInitialized = true;
        onInitialized();
    }
}
