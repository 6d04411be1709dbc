/*
 * Holds the ad unit ids and builds, once at class initialisation, the JSON texts that Kelm passes
 * to Read as fallbacks. Each text starts as an anonymous object or a sequence of them and ends in
 * Indented, the waterfalls passing through Waterfall for their common shape. Member names go into
 * the JSON as written, so renaming one changes the format.
 */
using Newtonsoft.Json;

namespace Quorvex.Game.Config.Variables;

/// <summary>The built-in defaults of <see cref="Kelm"/> that are too long for a line of the table.</summary>
public static class KelmDefaults
{
    public const string BannerUnit = "5d1c7e09a3b4f682";
    public const string InterstitialUnit = "b82f40c6d9157ae3";
    public const string HighValueInterstitialUnit = "e7a9136b08cd52f4";
    public const string RewardedUnit = "2c64f8b1970ead35";
    public const string HighValueRewardedUnit = "93e05ad7c2681b4f";

    /// <summary>How many waves of each state open with a power-up offer, ten states to a line.</summary>
    private static readonly int[] PowerUpWavesByState =
    [
        0, 0, 0, 3, 3, 2, 3, 4, 2, 3,
        3, 4, 3, 3, 4, 9, 0, 1, 2, 3,
        3, 1, 2, 3, 3, 4, 2, 3, 4, 2,
        2, 3, 3, 1, 2, 3, 1, 2, 3, 3,
        7, 2, 3, 4, 5, 3, 3, 5, 4, 6,
        8, 2, 3, 2, 3, 4, 3, 5, 6, 5,
        5, 4, 5, 6, 1, 2, 3, 4, 3, 5,
        2, 2, 3, 3, 3, 4, 6, 2, 12, 5,
    ];

    /// <summary>
    /// Must stay below PowerUpWavesByState, since static initialisers run in textual order and the
    /// array would still be null. The array index becomes stateNum, from 0 to 79, and waves count
    /// from 1: index 3 holds 3 and gives (3,1), (3,2) and (3,3), while a count of 0 gives no entry.
    /// </summary>
    public static string PowerShowCases { get; } = Indented(
        PowerUpWavesByState.SelectMany((waves, stateNum) => Enumerable.Range(1, waves).Select(waveNum => new { stateNum, waveNum })));

    /// <summary>
    /// The false and empty members still appear in the JSON, because Indented leaves out nulls
    /// only.
    /// </summary>
    public static string AdQuality { get; } = Indented(new
    {
        Enabled = false,
        AndroidApiKey = "",
        IosApiKey = "",
        IsDebug = false,
        MonitorRewardedAds = false,
        MonitorInterstitialAds = false,
        MonitorBannerAds = false,
    });

    public static string BannerWaterfall { get; } =
        Waterfall(new { Position = "Bottom", BackgroundColor = "#00000000" }, new Ad(BannerUnit, false));

    /// <summary>
    /// The array keeps the argument order, with the high-value unit first, and the null style
    /// leaves DefaultBannerStyle out of the text.
    /// </summary>
    public static string InterstitialWaterfall { get; } =
        Waterfall(null, new Ad(HighValueInterstitialUnit, true), new Ad(InterstitialUnit, false));

    public static string RewardedWaterfall { get; } = Waterfall(null, new Ad(HighValueRewardedUnit, true), new Ad(RewardedUnit, false));

    private static string Waterfall(object? bannerStyle, params Ad[] ads) => Indented(new
    {
        DefaultBannerStyle = bannerStyle,
        MaxWaterfallAttempts = 3,
        ExtraLoadAttempts = 2,
        ExtraLoadDelay = new { InitialValue = 500, GrowthRate = 0.5 },
        Ads = ads,
    });

    private static string Indented(object value) =>
        JsonConvert.SerializeObject(value, Formatting.Indented, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });

    /// <summary>
    /// The parameter names become the JSON names of each entry in Ads.
    /// </summary>
    private sealed record Ad(string AdUnitId, bool IsHighValue);
}
