/*
 * Represents a player's segment and variant memberships, and the analytics events that matter to
 * them. SegmentationInfo keeps the bit arrays as text beside their decoded positions and can be
 * compared to detect a change, while UserSegmentation holds just the positions and variant ids
 * that ConfigResolver reads. Both decode through DecodeBitArray during construction, so malformed
 * text throws there and not at a later read.
 */
using System.Globalization;

namespace Orvane.Sdk.LiveOps;

/// <summary>Names the analytics events that call for a fresh configuration. "*" matches any name or category.</summary>
[method: JsonConstructor]
public sealed record AnalyticsEventPredicate(
    [property: JsonProperty("eventName")] string EventName,
    [property: JsonProperty("categoryName")] string CategoryName = AnalyticsEventPredicate.Any)
{
    /// <summary>
    /// Also the default category, so a predicate made from a name alone matches that event in all
    /// categories.
    /// </summary>
    private const string Any = "*";

    /// <summary>
    /// Both parts must match, and the comparison is case-sensitive.
    /// </summary>
    public bool Match(string eventName, string categoryName) =>
        (EventName == Any || EventName == eventName) && (CategoryName == Any || CategoryName == categoryName);
}

/// <summary>The player's segments and variants, comparable by value.</summary>
public sealed class SegmentationInfo(
    IReadOnlyList<string>? variantIds,
    IReadOnlyList<string>? segmentNames,
    string? segmentBitArray,
    IReadOnlyList<string>? testSegmentNames,
    string? testSegmentBitArray,
    IReadOnlyList<AnalyticsEventPredicate>? segmentationEventPredicates) : IEquatable<SegmentationInfo>
{
    public SegmentationInfo()
        : this(null, null, "", null, "", null)
    {
    }

    public IReadOnlyList<string> VariantIds { get; } = variantIds ?? [];
    public IReadOnlyList<string> SegmentNames { get; } = segmentNames ?? [];
    public string? SegmentBitArray { get; } = segmentBitArray;
    public IReadOnlyList<int> Segments { get; } = DecodeBitArray(segmentBitArray);
    public IReadOnlyList<string> TestSegmentNames { get; } = testSegmentNames ?? [];
    public string? TestSegmentBitArray { get; } = testSegmentBitArray;
    public IReadOnlyList<int> TestSegments { get; } = DecodeBitArray(testSegmentBitArray);
    public IReadOnlyList<AnalyticsEventPredicate> SegmentationEventPredicates { get; } = segmentationEventPredicates ?? [];

    /// <summary>The variant ids that are numbers.</summary>
    public IReadOnlyList<int> Variants { get; } =
        [.. (variantIds ?? []).Select(id => int.TryParse(id, CultureInfo.InvariantCulture, out var n) ? n : (int?)null).OfType<int>()];

    /// <summary>The positions of the set bits. The first byte's most significant bit is position 0.</summary>
    /// <exception cref="FormatException">The text is not base64url.</exception>
    public static int[] DecodeBitArray(string? text)
    {
        var bytes = ConvertBase64UrlString(text);
        // "oA" decodes to the byte 0xA0, binary 10100000, which gives positions 0 and 2; the
        // second byte would start at position 8. The result is in ascending order.
        return [.. Enumerable.Range(0, bytes.Length * 8).Where(position => (bytes[position / 8] & (0x80 >> (position % 8))) != 0)];
    }

    public static byte[] ConvertBase64UrlString(string? text)
    {
        // Base64url writes '-' and '_' for '+' and '/', and usually omits the padding that
        // Convert.FromBase64String demands. Null is read as empty text.
        var standard = (text ?? "").Replace('-', '+').Replace('_', '/');
        // A remainder of 2 lacks two padding characters and 3 lacks one. A remainder of 1 cannot
        // occur in valid base64, so it is left alone and FromBase64String throws.
        return Convert.FromBase64String(standard + (standard.Length % 4) switch { 2 => "==", 3 => "=", _ => "" });
    }

    /// <summary>
    /// Segments, TestSegments and Variants are left out because they are derived from members
    /// compared here. Order counts in the lists, and predicates compare by value since they are
    /// records.
    /// </summary>
    public bool Equals(SegmentationInfo? other) =>
        other is not null
        && SegmentBitArray == other.SegmentBitArray
        && TestSegmentBitArray == other.TestSegmentBitArray
        && VariantIds.SequenceEqual(other.VariantIds)
        && SegmentNames.SequenceEqual(other.SegmentNames)
        && TestSegmentNames.SequenceEqual(other.TestSegmentNames)
        && SegmentationEventPredicates.SequenceEqual(other.SegmentationEventPredicates);

    public override bool Equals(object? obj) => Equals(obj as SegmentationInfo);

    /// <summary>
    /// Covers only part of what Equals compares. Equal objects still get equal hashes, and Equals
    /// separates those that differ only in names, variants or predicates.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(SegmentBitArray, TestSegmentBitArray);
}

/// <summary>The player's memberships in the form that the resolver needs.</summary>
public sealed class UserSegmentation(string? segmentBitArray, string? testSegmentBitArray, string[]? variantIds)
{
    public UserSegmentation(ConfigResponseData responseData)
        : this(responseData.SegmentBitArray, responseData.TestSegmentBitArray, responseData.VariantIds)
    {
    }

    /// <summary>
    /// These positions are matched against SegmentData.BitPosition, so they must use the same
    /// numbering as the overrides file.
    /// </summary>
    public int[] SegmentIdsForUser { get; } = SegmentationInfo.DecodeBitArray(segmentBitArray);

    public int[] TestSegmentIdsForUser { get; } = SegmentationInfo.DecodeBitArray(testSegmentBitArray);

    public string[] VariantIds { get; } = variantIds ?? [];
}
