/*
 * Reads the ad-quality config, starts the SDK if it is enabled and has a key for the current
 * platform, and waits for the SDK's answer. Initialize runs StartSdk under a guard, then sets
 * Initialized and calls the callback. The monitors read the two flags: Initialized to see whether
 * an attempt must still be made, InitializedSuccessfully to see whether they can watch ads.
 */
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.AdQuality;

/// <summary>Whether ad creatives are inspected. No key is built in.</summary>
[Config("adquality-sdk-config")]
public sealed class AdQualitySdkConfig
{
    public bool Enabled { get; set; }
    public string AndroidApiKey { get; set; } = "";
    public string IosApiKey { get; set; } = "";
    public bool IsDebug { get; set; }
    public bool MonitorRewardedAds { get; set; } = true;
    public bool MonitorInterstitialAds { get; set; } = true;
    public bool MonitorBannerAds { get; set; } = true;
}

/// <summary>Starts the ad-quality SDK. The start never fails towards its caller: every outcome ends in the two flags.</summary>
public static class AdQualityInitializer
{
    /// <summary>
    /// Stays false when the SDK is disabled, has no key for the platform, reports an error or
    /// throws during the start.
    /// </summary>
    public static bool InitializedSuccessfully { get; private set; }

    /// <summary>An attempt has ended, whatever came of it.</summary>
    public static bool Initialized { get; private set; }

    public static Action<bool>? OnAdQualityInitialized { get; set; }

    private static ILogger Logger => field ??= LoggerFactory.Create(typeof(AdQualityInitializer));

    /// <summary>
    /// Initialized is set after the guard and before the callback, so it becomes true even when the
    /// start has failed, and a handler that reads the flags finds both settled.
    /// </summary>
    public static async Task Initialize()
    {
        await Logger.GuardAsync(StartSdk, "AdQuality initialization failed");
        Initialized = true;
        OnAdQualityInitialized.SafeInvoke(InitializedSuccessfully, Logger);
    }

    public static AdQualitySettings CreateSdkConfig(AdQualitySdkConfig config) =>
        new(config.AndroidApiKey, config.IosApiKey, config.IsDebug);

    /// <summary>
    /// Checks just the key of the running platform: on Android a missing iOS key doesn't matter.
    /// Other platforms get false, with nothing logged.
    /// </summary>
    public static bool CanAdQualityRun(AdQualitySettings settings) => ApplicationInfo.TargetRuntimePlatform switch
    {
        TargetRuntimePlatform.IOs => HasKey(settings.IosApiKey, "IOSApiKey"),
        TargetRuntimePlatform.Android => HasKey(settings.AndroidApiKey, "AndroidApiKey"),
        _ => false,
    };

    private static bool HasKey(string? key, string name)
    {
        if (string.IsNullOrEmpty(key))
            Logger.LogError($"{name} not set in AdQualitySdkConfig.");
        return !string.IsNullOrEmpty(key);
    }

    private static async Task StartSdk()
    {
        var config = Config.GetHandle<AdQualitySdkConfig>().Config;
        var settings = CreateSdkConfig(config);
        // Enabled is tested first, so a config that is switched off doesn't log an error about a
        // missing key.
        if (!config.Enabled || !CanAdQualityRun(settings))
            return;

        var sdk = OrvaneSdk.Options.AdQuality;
        // The handler is attached before Start, so even an immediate answer is caught.
        // TrySetResult ignores a second answer, where SetResult would throw.
        var outcome = new TaskCompletionSource<string?>();
        sdk.InitializationCompleted += error => outcome.TrySetResult(error);
        sdk.Start("mediation", settings);

        var error = await outcome.Task;
        InitializedSuccessfully = error is null;
        if (InitializedSuccessfully)
            Logger.LogTrace("AdQuality initialization completed successfully!");
        else
            Logger.LogError("AdQuality initialization failed with error: " + error);
    }
}
