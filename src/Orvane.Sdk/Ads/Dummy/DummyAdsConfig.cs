using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>How the placeholders pretend to load.</summary>
[Config("sdk-ads-dummy")]
public sealed class DummyAdsConfig
{
    /// <summary>Loads show a prompt with which a tester can cancel, prolong or skip them.</summary>
    public bool ShowAdPrompts { get; set; }

    public float BannerLoadDurationInSeconds { get; set; } = 2;
    public float InterstitialLoadDurationInSeconds { get; set; } = 2;
    public float RewardedLoadDurationInSeconds { get; set; } = 3;

    public TimeSpan BannerLoadDuration => ToDuration(BannerLoadDurationInSeconds);
    public TimeSpan InterstitialLoadDuration => ToDuration(InterstitialLoadDurationInSeconds);
    public TimeSpan RewardedLoadDuration => ToDuration(RewardedLoadDurationInSeconds);

    /// <returns>False when the tester cancelled the load.</returns>
    internal static async Task<bool> SimulateLoad(string adUnitId, string adName, Func<DummyAdsConfig, TimeSpan> duration)
    {
        var config = Config.GetHandle<DummyAdsConfig>().Config;
        if (config.ShowAdPrompts)
            return await LoadAdPromptContainer.Show(adUnitId, adName, duration(config));

        await SdkClock.Delay(duration(config));
        return true;
    }

    private static TimeSpan ToDuration(float seconds) => TimeSpan.FromSeconds(seconds > 0 ? Math.Min(seconds, int.MaxValue) : 0);
}
