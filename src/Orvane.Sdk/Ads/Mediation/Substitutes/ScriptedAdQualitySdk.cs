using Orvane.Sdk.AdQuality;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation.Substitutes;

/// <summary>
/// Stands in for the ad-quality SDK. Like the real thing it listens to the mediation SDK, and reports each load of a watched unit:
/// blocked when the unit is in <see cref="Blocking"/>, and analysed otherwise.
/// </summary>
public sealed class ScriptedAdQualitySdk : IAdQualitySdk
{
    public event Action<string?>? InitializationCompleted;

    public event Action<AdQualityIncident>? AdAnalyzed;

    public event Action<AdQualityIncident>? AdBlocked;

    /// <summary>When set, the start fails with this text.</summary>
    public string? StartError { get; set; }

    public HashSet<string> Blocking { get; } = [];

    /// <summary>The watched units, with the position of those that are banners.</summary>
    public Dictionary<string, string?> Watched { get; } = [];

    public void Start(string mediationName, AdQualitySettings settings)
    {
        foreach (var format in (AdType[])[AdType.RewardedVideo, AdType.Interstitial, AdType.Banner])
            OrvaneSdk.Options.Mediation.CallbacksOf(format).Loaded += (adUnitId, _) => ThreadInfo.Post(() => Inspect(adUnitId));
        ThreadInfo.Post(() => InitializationCompleted?.Invoke(StartError));
    }

    public void Watch(AdType format, string adUnitId, string? bannerPosition = null) => Watched[adUnitId] = bannerPosition;

    public void StopWatchingBanner(string adUnitId) => Watched.Remove(adUnitId);

    public bool IsBlocked(AdType format, string adUnitId) => Blocking.Contains(adUnitId);

    private void Inspect(string adUnitId)
    {
        if (Watched.ContainsKey(adUnitId))
            (Blocking.Contains(adUnitId) ? AdBlocked : AdAnalyzed)?.Invoke(new AdQualityIncident(adUnitId));
    }
}
