/*
 * Shapes the data that accompanies ad impressions. The two records become JSON whose property
 * names and order are fixed by their attributes, the full-screen one extending the banner one with
 * play time, level, version and user properties. MediationAdRevenue maps an impression to the
 * core's revenue record and replaces the marker for unknown revenue.
 */
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation;

/// <summary>The context that goes with a banner's impressions.</summary>
public record BannerCustomData(
    [property: JsonProperty("placement", Order = 1)] string? PlacementName,
    [property: JsonProperty("impression_id", Order = 2)] string? ImpressionId,
    [property: JsonProperty("pevrolid", Order = 3)] string? PevrolId,
    [property: JsonProperty("segment_bit_array", Order = 4)] string? SegmentBitArray)
{
    /// <summary>
    /// Serialises by runtime type, so calling this on an AdCustomData also writes the derived
    /// record's fields.
    /// </summary>
    public string ToJsonString() => JsonConvert.SerializeObject(this);
}

/// <summary>The context that goes with a full-screen ad, followed by the player's user properties.</summary>
public sealed record AdCustomData(
    string? PlacementName,
    string? ImpressionId,
    string? PevrolId,
    string? SegmentBitArray,
    [property: JsonProperty("total_playtime", Order = 5)] double TotalPlayTime,
    [property: JsonProperty("level", Order = 6)] int Level,
    [property: JsonProperty("app_version", Order = 7)] string AppVersion) : BannerCustomData(PlacementName, ImpressionId, PevrolId,
    SegmentBitArray)
{
    /// <summary>
    /// Extension data is written as members of the same JSON object, not nested under a name of its
    /// own. The properties are copied when the record is created, and ordinal sorting gives them a
    /// stable order whatever the culture.
    /// </summary>
    [JsonExtensionData]
    private SortedDictionary<string, object?> AnalyticsProperties { get; } = new(Analytics.GetUserProperties(), StringComparer.Ordinal);
}

/// <summary>Turns the mediation SDK's description of an impression into the core's revenue record.</summary>
public static class MediationAdRevenue
{
    private const double UnknownRevenue = -1;
    private const double Tolerance = 0.0001;

    public static AdRevenueData CreateAdRevenueData(MediationAdInfo ad)
    {
        // Compared with a tolerance because the value is a double: -1.00005 is 0.00005 away and
        // counts as unknown, so it is reported as 0 with precision "error". A real 0.01 is 1.01
        // away and passes unchanged, as does a true 0.
        var unknown = Math.Abs(ad.Revenue - UnknownRevenue) < Tolerance;
        return new AdRevenueData
        {
            AdPlatform = "Mediation",
            Currency = "USD",
            AdUnitId = ad.AdUnitIdentifier,
            NetworkName = ad.NetworkName,
            AdPlacamentName = ad.Placement ?? "",
            Revenue = unknown ? 0 : ad.Revenue,
            Precision = unknown ? "error" : ad.RevenuePrecision,
        };
    }
}
