/*
 * Copies the tables of an overrides buffer into plain records, going from segments to their
 * groups, variants and single values. The accessors read lazily, but the lists built here are
 * filled at once, so a bad value throws from Convert itself. The buffer must have passed
 * VerifyOverrides, as nothing here repeats that check.
 */
namespace Orvane.Sdk.LiveOps;

/// <summary>Turns a verified overrides file into the segment model. One bad value fails the whole conversion.</summary>
public static class SegmentsConfigsConverter
{
    public static SegmentConfigs Convert(Overrides overrides) =>
        new([.. overrides.Segments.Select(ConvertToSegmentData)], [.. overrides.TestSegments.Select(ConvertToSegmentData)]);

    /// <summary>
    /// A group without an info table has no id to be stored under, so it is dropped and does not
    /// fail the conversion.
    /// </summary>
    private static SegmentData ConvertToSegmentData(Segment segment) =>
        new(segment.BitPosition, [.. segment.ConfigurationGroups.Select(ConvertToSegmentConfig).OfType<SegmentConfigGroup>()]);

    private static SegmentConfigGroup? ConvertToSegmentConfig(SegmentConfigurationGroup group) => group.Info is { } info
        ? new(info.Id, info.Type, ConvertConfigValues(group.Config), [.. group.Variants.Select(ConvertToVariantConfigs)])
        : null;

    private static VariantSegmentConfigGroup ConvertToVariantConfigs(ConfigurationVariant variant) =>
        new(variant.Id, ConvertConfigValues(variant.Config));

    private static OrderedDictionary<string, JToken> ConvertConfigValues(IEnumerable<KeyValue> entries)
    {
        var values = new OrderedDictionary<string, JToken>();
        // When a key occurs twice the later value wins, in the place of the first.
        foreach (var entry in entries)
            values[entry.Key ?? throw new ArgumentException("An override has no key.")] = ToJson(entry);
        return values;
    }

    /// <summary>
    /// An absent field becomes JSON null for text, and false or 0 for the others, since FlatBuffers
    /// writers normally omit values equal to the default.
    /// </summary>
    private static JToken ToJson(KeyValue entry) => entry.ValueType switch
    {
        ValueType.String => entry.TextValue is { } text ? new JValue(text) : JValue.CreateNull(),
        ValueType.Bool => new JValue(entry.BoolValue ?? false),
        ValueType.Long => new JValue(entry.LongValue ?? 0),
        ValueType.Double => new JValue(entry.DoubleValue ?? 0),
        ValueType.JSON => JToken.Parse(entry.TextValue ?? ""),
        _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.ValueType, "Unknown kind of value."),
    };
}
