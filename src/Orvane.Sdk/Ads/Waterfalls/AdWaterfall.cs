/*
 * Tries ad units in order until the supplied loader reports one as loaded. LoadAd switches to the
 * newest config and repeats whole runs; a run walks the list, then retries its last unit after
 * growing delays. The failure count outlives a load, so earlier loads decide whether a later one
 * tries anything.
 */
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Ads;

/// <returns>Whether an ad of that unit has loaded.</returns>
public delegate Task<bool> AdLoader(string adUnitId);

/// <summary>Loads an ad by trying one ad type's units in order. Main thread only.</summary>
public interface IAdWaterfall
{
    /// <summary>Runs in a row that loaded nothing. At the configured maximum no unit is tried any more.</summary>
    int FailedWaterfallAttempts { get; }

    bool IsInProgress { get; }

    /// <returns>The unit that loaded, or null.</returns>
    Task<AdPlacementConfig?> LoadAd(CancellationToken cancellation);
}

/// <inheritdoc cref="IAdWaterfall"/>
public sealed class AdWaterfall<TConfig>(AdLoader adLoader, IConfigHandle<TConfig> configHandle, ILogger logger) : IAdWaterfall
    where TConfig : AdWaterfallConfig
{
    private readonly AdLoader adLoader = adLoader ?? throw new ArgumentNullException(nameof(adLoader));
    /// <summary>
    /// A count rather than a flag, because loads may overlap and the first to finish must not hide
    /// the others.
    /// </summary>
    private int loadsInProgress;

    public int FailedWaterfallAttempts { get; private set; }

    public bool IsInProgress => loadsInProgress > 0;

    public IReadOnlyList<AdPlacementConfig> AdPlacements => configHandle.Config.Ads;

    private int MaxRuns => configHandle.Config.MaxWaterfallAttempts;

    public async Task<AdPlacementConfig?> LoadAd(CancellationToken cancellation)
    {
        configHandle.UpdateConfig();
        loadsInProgress++;
        try
        {
            AdPlacementConfig? loaded = null;
            // With a maximum of 3, a load whose three runs fail leaves the count at 3, and the
            // next load returns null without calling the loader. A config with a larger maximum
            // allows runs again.
            for (var run = 0; loaded is null && run < MaxRuns && FailedWaterfallAttempts < MaxRuns; run++)
            {
                loaded = await RunWaterfallAdLoadOnce(cancellation);
                FailedWaterfallAttempts = loaded is null ? FailedWaterfallAttempts + 1 : 0;
            }

            return loaded;
        }
        finally
        {
            loadsInProgress--;
        }
    }

    private async Task<AdPlacementConfig?> RunWaterfallAdLoadOnce(CancellationToken cancellation)
    {
        // An exception from the loader ends this run before the remaining units and counts as a
        // failed run.
        try
        {
            return await GetFirstAdConfigThatLoads(configHandle.Config, cancellation);
        }
        catch (Exception exception)
        {
            logger.LogError(exception);
            return null;
        }
    }

    private async Task<AdPlacementConfig?> GetFirstAdConfigThatLoads(TConfig config, CancellationToken cancellation)
    {
        // A null or empty list has no last element, so the run yields null.
        if (config.Ads is not [.., var last])
            return null;

        foreach (var unit in config.Ads)
        {
            if (await adLoader(unit.AdUnitId))
                return unit;
        }

        for (var attempt = 0; attempt < config.ExtraLoadAttempts; attempt++)
        {
            // The default curve waits 500 ms, then 500 * 1.5 = 750 ms.
            await SdkClock.Delay(TimeSpan.FromMilliseconds((int)config.ExtraLoadDelay.GetExponentialGrowth(attempt)), cancellation);
            if (await adLoader(last.AdUnitId))
                return last;
        }

        return null;
    }
}
