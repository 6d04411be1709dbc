namespace Orvane.Sdk.LiveOps;

/// <summary>
/// Works out a player's effective groups. A group that any of his segments sets replaces the response's own group as a whole.
/// </summary>
public static class ConfigResolver
{
    public static List<ConfigGroup> ComputeConfig(UserSegmentation user, SegmentConfigs segments, IEnumerable<ConfigGroup> initialGroups) =>
        [.. ComputeConfigGroups(segments, user).Concat(initialGroups).DistinctBy(group => group.Id)];

    public static List<ConfigGroup> ComputeConfigGroups(SegmentConfigs segments, UserSegmentation user)
    {
        var contributions = StrongestFirst(segments.TestSegments, user.TestSegmentIdsForUser, user.VariantIds)
            .Concat(StrongestFirst(segments.RegularSegments, user.SegmentIdsForUser, user.VariantIds));

        var builders = new OrderedDictionary<string, ConfigGroupBuilder>();
        foreach (var (group, values) in contributions)
        {
            builders.TryAdd(group.Id, new ConfigGroupBuilder(group.Id, group.Type));
            builders[group.Id].TryAddValues(values);
        }

        return [.. builders.Values.Select(builder => builder.ToConfigGroup())];
    }

    /// <summary>Variants before defaults; within each, later segments and later variants first.</summary>
    private static IEnumerable<(SegmentConfigGroup Group, IReadOnlyDictionary<string, JToken> Values)> StrongestFirst(
        IReadOnlyList<SegmentData> segments, int[] memberships, string[] variantIds)
    {
        var groups = segments.Reverse().Where(segment => memberships.Contains(segment.BitPosition)).SelectMany(s => s.ConfigGroups)
            .ToList();
        var variants =
            from segmentGroup in groups
            from variant in segmentGroup.VariantValues.Reverse()
            where variantIds.Contains(variant.VariantId)
            select (segmentGroup, variant.Value);
        return variants.Concat(groups.Select(group => (group, group.DefaultValue)));
    }

    /// <summary>Gathers one group's variables. The first value given for a name wins.</summary>
    private sealed class ConfigGroupBuilder(string id, string? type)
    {
        private readonly JObject values = [];

        public void TryAddValues(IReadOnlyDictionary<string, JToken> newValues)
        {
            foreach (var (name, value) in newValues)
                values[name] ??= value.DeepClone();
        }

        public ConfigGroup ToConfigGroup() => new(id, null, type, values);
    }
}
