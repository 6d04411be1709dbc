/*
 * Joins the catalog, the patch sources and the handles into one service. LoadDefaultCatalog must
 * run before Initialize, which reads its settings from the catalog, starts the sources, applies
 * their patches and then opens the cache for outside content. Later, RequestCatalogUpdate rebuilds
 * the catalog if the sources' guids have changed. An update maps the modified ids to config types
 * through ConfigInfo and notifies the handles of those types.
 */
using Orvane.Sdk.Configuration.ExternalConfig;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.Configuration;

/// <summary>Serves typed handles on the configuration catalog and keeps them informed. Main thread only.</summary>
public interface IConfigService
{
    bool IsInitialized { get; }

    Task Initialize();

    void Deinitialize();

    IConfigHandle<T> GetHandle<T>()
        where T : class;

    void RequestCatalogUpdate();

    void LoadDefaultCatalog();
}

/// <inheritdoc cref="IConfigService"/>
public sealed class ConfigService(
    ILogger logger,
    IFileSystem fileSystem,
    IMetricRecorderFactory metrics,
    ICatalogProvider catalogProvider,
    IEnumerable<IPatchSource> patchSources,
    ExpandableDownloaderProvider downloaderProvider) : IConfigService
{
    private readonly ConfigHandleSource handleSource = new();
    /// <summary>
    /// A copy, since StartPatchSources removes entries from it.
    /// </summary>
    private readonly List<IPatchSource> patchSources = [.. patchSources];
    private readonly ConfigCatalog catalog = new(catalogProvider, ConfigSerializerSettings.Create(downloaderProvider));

    public event Action? CatalogUpdated;

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public void LoadDefaultCatalog() => catalog.Load();

    public T GetConfig<T>()
        where T : class =>
        (T)catalog.GetConfig(typeof(T))!;

    public IConfigHandle<T> GetHandle<T>()
        where T : class =>
        handleSource.GetHandle(GetConfig<T>);

    public async Task Initialize()
    {
        if (IsInitialized)
            return;

        // Set before the first await, so a second call does not start the sources again and an
        // update request during start-up is accepted. It does not mean that start-up has finished.
        IsInitialized = true;
        StartPatchSources();
        await UpdateCatalog();
        // Comes after the update, so that patches can set the cache's retention.
        await OpenExternCache();
        logger.Guard(Initialized, "Error invoking ConfigService.Initialized event.");
    }

    public void RequestCatalogUpdate() => logger.GuardAsync(UpdateIfPatchesChanged, "Error updating catalog").Forget();

    public async Task UpdateCatalog()
    {
        var result = await catalog.UpdateAsync();
        // Ids without a config class are dropped here.
        foreach (var type in result.ModifiedConfigIds.Select(ConfigInfo.GetConfigType).OfType<Type>())
            handleSource.NotifyConfigChanged(type, () => catalog.GetConfig(type));
        logger.Guard(CatalogUpdated, "Error invoking CatalogUpdated event");
    }

    public void Deinitialize()
    {
        patchSources.ForEach(source => source.Deinitialize());
        IsInitialized = false;
    }

    private Task UpdateIfPatchesChanged()
    {
        if (!IsInitialized)
            throw new InvalidOperationException("ConfigService is not initialized.");

        // Nothing happens while another update runs or when the sources' guids match those already
        // applied.
        return catalog.IsUpdatePossible ? UpdateCatalog() : Task.CompletedTask;
    }

    private void StartPatchSources()
    {
        var patching = GetConfig<PatchingConfig>();
        // Sources left out here are neither initialised nor deinitialised, as both walk this list.
        if (!patching.UseAllPatchSources)
            patchSources.RemoveAll(source => !patching.IncludedPatchSources.Contains(source.GetType()));
        // Must precede the first update, because CompletePatchDataFactory.Create throws without a
        // config.
        CompletePatchDataFactory.Initialize(patching);

        catalog.PatchSources = [.. patchSources];
        patchSources.ForEach(source => source.Initialize());
    }

    private async Task OpenExternCache()
    {
        var expandable = GetConfig<ExpandableConfig>();
        var retention = new FileRetentionPolicy(expandable.ExternCacheRetentionDuration, expandable.ExternCacheRetentionSessions);
        var cache = new FileContentCache(
            fileSystem, logger, new SystemTime(), metrics, Path.Combine(ApplicationInfo.PersistentDataPath, "og-extern-config-cache"),
            new FileContentCacheOptions(retention) { CacheName = "extern-config", SendMetrics = false });

        await cache.Initialize();
        await cache.Prune();
        // Set last, because expandables fetch outside content as soon as there is a downloader,
        // including those already created, which share this provider.
        downloaderProvider.Value = new ContentDownloader(cache);
    }
}
