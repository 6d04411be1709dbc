using Orvane.Sdk.Configuration.ExternalConfig;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.Configuration;

/// <summary>The way in to the SDK's own typed configuration: a shipped catalog with patches merged over it.</summary>
public static class Config
{
    public static event Action? Initialized;

    public static IConfigService? Service { get; private set; }

    public static bool IsInitialized => Service is { IsInitialized: true };

    private static ILogger Logger => LoggerFactory.Create(typeof(Config));

    /// <summary>From here on handles can be had; they serve the shipped catalog until <see cref="Initialize"/> patches it.</summary>
    public static void Create()
    {
        if (Service is not null)
            return;

        var files = IFileSystem.Default;
        Service = new ConfigService(
            Logger, files, IMetricRecorderFactory.Default, new RuntimeCatalogProvider(Logger, files), LoadPatchSources(),
            new ExpandableDownloaderProvider());
        Service.LoadDefaultCatalog();
    }

    public static List<IPatchSource> LoadPatchSources() =>
        [.. ReflectionUtility.GetImplementingTypes(typeof(IPatchSource))
            .Select(type => (IPatchSource)ReflectionUtility.CreateInstance(type)!)];

    public static async Task Initialize()
    {
        if (IsInitialized)
            return;

        Create();
        await Service!.Initialize();
        ApplicationEvents.ApplicationQuit += Deinitialize;
        Logger.Guard(Initialized, "Exception while invoking Config.Initialized");
    }

    public static IConfigHandle<T> GetHandle<T>()
        where T : class =>
        (Service ?? throw new ConfigNotInitializedException()).GetHandle<T>();

    public static void RequestCatalogUpdate()
    {
        if (IsInitialized)
            Service!.RequestCatalogUpdate();
    }

    public static void Deinitialize()
    {
        ApplicationEvents.ApplicationQuit -= Deinitialize;
        Service?.Deinitialize();
        Service = null;
    }
}

/// <summary>Thrown when a handle is asked for before the configuration exists.</summary>
public sealed class ConfigNotInitializedException()
    : Exception("Configuration has not been initialized. Call 'Config.Initialize' before accessing Config.");
