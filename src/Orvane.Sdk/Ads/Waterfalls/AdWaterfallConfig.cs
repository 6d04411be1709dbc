using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Converters;
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Ads;

/// <summary>One ad unit of a waterfall.</summary>
public sealed class AdPlacementConfig
{
    public string AdUnitId { get; set; } = "";

    public bool IsHighValue { get; set; }
}

/// <summary>A value that grows by a fixed share with each iteration.</summary>
public record struct GrowthCurve(float InitialValue, float GrowthRate)
{
    public readonly float GetExponentialGrowth(int iterations) => InitialValue * MathF.Pow(1 + GrowthRate, iterations);
}

/// <summary>The units of one ad type and how hard they are tried.</summary>
public abstract class AdWaterfallConfig
{
    /// <summary>Runs of the whole list for each load. That many failed runs in a row also close the waterfall.</summary>
    public int MaxWaterfallAttempts { get; set; } = 3;

    /// <summary>Further attempts on the last unit after the whole list has failed.</summary>
    public int ExtraLoadAttempts { get; set; } = 2;

    /// <summary>Milliseconds before each further attempt.</summary>
    public GrowthCurve ExtraLoadDelay { get; set; } = new(500, 0.5f);

    /// <summary>Best first.</summary>
    public AdPlacementConfig[] Ads { get; set; } = [];
}

/// <inheritdoc/>
[Config("sdk-ads-rewarded-waterfall")]
public sealed class RewardedWaterfallConfig : AdWaterfallConfig;

/// <inheritdoc/>
[Config("sdk-ads-interstitial-waterfall")]
public sealed class InterstitialWaterfallConfig : AdWaterfallConfig;

/// <inheritdoc/>
[Config("sdk-ads-banner-waterfall")]
public sealed class BannerWaterfallConfig : AdWaterfallConfig
{
    [AllowNull]
    [JsonConverter(typeof(StyleConverter))]
    public IReadOnlyBannerStyle DefaultBannerStyle { get => field ?? PlainStyle(); set; }

    private static BannerStyle PlainStyle() => new(BannerPosition.Bottom, Color.Clear);

    private sealed class StyleConverter : CustomCreationConverter<IReadOnlyBannerStyle>
    {
        public override IReadOnlyBannerStyle Create(Type objectType) => PlainStyle();
    }
}
