/*
 * Holds the groups, variants and segment memberships of one live-ops response. It is filled either
 * by deserialization or by FromLiveOpsConfiguration, which flattens the server's nested response.
 * Data that has only the older ConfigHash and Config pair still yields a group, because the
 * ConfigGroups getter builds one when no list was set. ToSegmentationInfo then decodes the segment
 * fields.
 */
namespace Orvane.Sdk.LiveOps;

/// <summary>A response as the client keeps it, and as the cache and the shipped defaults file hold it.</summary>
public sealed class ConfigResponseData
{
    public string? CdnFileUrl { get; set; }

    public string? CdnFileMd5Hash { get; set; }

    /// <summary>
    /// Replace makes Json.NET assign a new list. By default it would fill the list that the getter
    /// returns, which may be a temporary one built from the older fields, and the entries would be
    /// lost.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<ConfigGroup>? ConfigGroups
    {
        // Without a stored list each read builds a new one, so changes to the returned list do not
        // last.
        get => field ?? CreateGroupsFromLegacyModel();
        set;
    }

    public string[]? VariantIds { get; set; }

    public string[]? SegmentNames { get; set; }

    public string? SegmentBitArray { get; set; }

    public string[]? TestSegmentNames { get; set; }

    public string? TestSegmentBitArray { get; set; }

    public AnalyticsEventPredicate[]? SegmentationEventPredicates { get; set; }

    [Obsolete("Use ConfigGroups instead")]
    public string? ConfigHash { get; set; }

    [Obsolete("Use ConfigGroups instead")]
    public Dictionary<string, JToken>? Config { get; set; }

    /// <summary>
    /// Missing arrays become empty ones, and event names that do not parse are dropped. A
    /// configuration that is neither null nor a JSON object makes the ConfigGroup constructor
    /// throw, which fails the whole conversion.
    /// </summary>
    public static ConfigResponseData? FromLiveOpsConfiguration(LiveOpsConfigResponse? response) => response is null ? null : new()
    {
        CdnFileUrl = response.SegmentationFile?.Url,
        CdnFileMd5Hash = response.SegmentationFile?.Md5Hash,
        VariantIds = response.VariantIds ?? [],
        SegmentNames = response.Segmentation?.SegmentNames ?? [],
        SegmentBitArray = response.Segmentation?.SegmentBitArray ?? "",
        TestSegmentNames = response.Segmentation?.TestSegmentNames ?? [],
        TestSegmentBitArray = response.Segmentation?.TestSegmentBitArray ?? "",
        SegmentationEventPredicates =
            [.. (response.Segmentation?.SegmentationEventNames ?? []).Select(ParseEventPredicate).OfType<AnalyticsEventPredicate>()],
        ConfigGroups = [.. (response.ConfigurationGroups ?? []).Select(g => new ConfigGroup(g.Id, g.Hash, g.Type, g.Configuration))],
    };

    /// <summary>Reads "event" or "category:event"; anything else is no predicate.</summary>
    public static AnalyticsEventPredicate? ParseEventPredicate(string? text) => text?.Split(':') switch
    {
        [var name] => new AnalyticsEventPredicate(name),
        [var category, var name] => new AnalyticsEventPredicate(name, category),
        _ => null,
    };

#pragma warning disable CS0618 // This is what keeps the older form readable.
    /// <summary>
    /// Both older fields must be present. The old hash is kept, so ConfigGroup.Equals can still
    /// compare by hash.
    /// </summary>
    public List<ConfigGroup>? CreateGroupsFromLegacyModel() => ConfigHash is null || Config is null
        ? null
        : [new ConfigGroup(ConfigurationGroup.GeneralGroupId, ConfigHash, ConfigurationGroup.GeneralGroupId, JObject.FromObject(Config))];
#pragma warning restore CS0618

    /// <exception cref="FormatException">A bit array is malformed.</exception>
    public SegmentationInfo ToSegmentationInfo() =>
        new(VariantIds, SegmentNames, SegmentBitArray, TestSegmentNames, TestSegmentBitArray, SegmentationEventPredicates);
}
