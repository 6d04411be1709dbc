using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.AdQuality;

/// <summary>The SDK that inspects ad creatives, as far as we call it. It reports every watched load as analysed or blocked.</summary>
public interface IAdQualitySdk
{
    /// <summary>Carries an error text, or null after a success.</summary>
    event Action<string?>? InitializationCompleted;

    event Action<AdQualityIncident>? AdAnalyzed;

    event Action<AdQualityIncident>? AdBlocked;

    void Start(string mediationName, AdQualitySettings settings);

    /// <param name="bannerPosition">Only for banners.</param>
    void Watch(AdType format, string adUnitId, string? bannerPosition = null);

    void StopWatchingBanner(string adUnitId);

    /// <summary>Whether a full-screen unit's current ad is blocked.</summary>
    bool IsBlocked(AdType format, string adUnitId);
}

/// <summary>The configuration object of that SDK. A class, not a record, so that printing it never shows the keys.</summary>
public sealed class AdQualitySettings(string? androidApiKey, string? iosApiKey, bool isDebug)
{
    public string? AndroidApiKey { get; } = androidApiKey;

    public string? IosApiKey { get; } = iosApiKey;

    public bool IsDebug { get; } = isDebug;
}

/// <summary>What one of its callbacks is about.</summary>
public sealed record AdQualityIncident(string UnitId);
