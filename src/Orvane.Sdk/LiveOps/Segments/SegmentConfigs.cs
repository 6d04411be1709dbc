namespace Orvane.Sdk.LiveOps;

/// <summary>The content of an overrides file. In both lists a later segment wins, and test segments win over regular ones.</summary>
public sealed record SegmentConfigs(IReadOnlyList<SegmentData> RegularSegments, IReadOnlyList<SegmentData> TestSegments);

/// <summary>The groups that one segment sets for the players whose bit array has its bit.</summary>
public sealed record SegmentData(int BitPosition, IReadOnlyList<SegmentConfigGroup> ConfigGroups);

/// <summary>One group's values for all members of a segment, and for those who are in a variant too.</summary>
public sealed record SegmentConfigGroup(
    string Id, string? Type, IReadOnlyDictionary<string, JToken> DefaultValue, IReadOnlyList<VariantSegmentConfigGroup> VariantValues);

/// <summary>The values of one variant.</summary>
public sealed record VariantSegmentConfigGroup(string VariantId, IReadOnlyDictionary<string, JToken> Value);
