/*
 * Computes group values from a player's segments and variants. Sources are visited from the
 * highest precedence to the lowest, and one builder per group id accepts a value only for a name
 * it does not hold yet. The order of the visits is therefore the whole precedence rule, and
 * reordering any loop or call changes what players get. ComputeConfig finally puts the built
 * groups ahead of the response's own.
 */
namespace Orvane.Sdk.LiveOps;

/// <summary>
/// Works out a player's effective groups. A group that any of his segments sets replaces the response's own group as a whole.
/// </summary>
public static class ConfigResolver
{
    /// <summary>
    /// DistinctBy keeps the first group of each id. If segments give "shop" {a:1} and the response
    /// has "shop" {a:0, b:2}, the result is {a:1}, without b.
    /// </summary>
    public static List<ConfigGroup> ComputeConfig(UserSegmentation user, SegmentConfigs segments, IEnumerable<ConfigGroup> initialGroups) =>
        [.. ComputeConfigGroups(segments, user).Concat(initialGroups).DistinctBy(group => group.Id)];

    public static List<ConfigGroup> ComputeConfigGroups(SegmentConfigs segments, UserSegmentation user)
    {
        var builders = new OrderedDictionary<string, ConfigGroupBuilder>();
        // Test segments go first, so even their default values beat a variant's values from a
        // regular segment.
        ComputeConfigGroupsFromSegments(builders, user.TestSegmentIdsForUser, user.VariantIds, segments.TestSegments);
        ComputeConfigGroupsFromSegments(builders, user.SegmentIdsForUser, user.VariantIds, segments.RegularSegments);
        return [.. builders.Values.Select(builder => builder.ToConfigGroup())];
    }

    /// <summary>Variants before defaults; within each, later segments and later variants first.</summary>
    private static void ComputeConfigGroupsFromSegments(
        OrderedDictionary<string, ConfigGroupBuilder> builders, int[] segmentIdsForUser, string[] userVariantIds,
        IReadOnlyList<SegmentData> segments)
    {
        // List order decides, not bit position: for segments with bits 7, 2, 5 and a player in 7
        // and 2, the visits go 2, then 7.
        var joined = segments.Reverse().Where(segment => segmentIdsForUser.Contains(segment.BitPosition)).ToList();
        foreach (var segment in joined)
            ComputeConfigGroupsFromSegmentVariants(builders, userVariantIds, segment);

        // A separate pass, so that a variant in an early segment still beats the defaults of a
        // later one.
        foreach (var segment in joined)
            ComputeConfigGroupsFromSegmentDefaultValues(builders, segment);
    }

    private static void ComputeConfigGroupsFromSegmentVariants(
        OrderedDictionary<string, ConfigGroupBuilder> builders, string[] userVariantIds, SegmentData segment)
    {
        foreach (var group in segment.ConfigGroups)
        {
            foreach (var variant in group.VariantValues.Reverse())
            {
                if (userVariantIds.Contains(variant.VariantId))
                    AddConfig(builders, group.Id, group.Type, variant.Value);
            }
        }
    }

    private static void ComputeConfigGroupsFromSegmentDefaultValues(
        OrderedDictionary<string, ConfigGroupBuilder> builders, SegmentData segment)
    {
        foreach (var group in segment.ConfigGroups)
            AddConfig(builders, group.Id, group.Type, group.DefaultValue);
    }

    private static void AddConfig(
        OrderedDictionary<string, ConfigGroupBuilder> builders, string groupId, string? groupType,
        IReadOnlyDictionary<string, JToken> groupValues)
    {
        // The first source to name a group fixes its type. A group without values gets a builder
        // too, and so replaces the response's group with an empty one.
        builders.TryAdd(groupId, new ConfigGroupBuilder(groupId, groupType));
        builders[groupId].TryAddValues(groupValues);
    }

    /// <summary>Gathers one group's variables. The first value given for a name wins.</summary>
    private sealed class ConfigGroupBuilder(string id, string? type)
    {
        private readonly JObject values = [];

        public void TryAddValues(IReadOnlyDictionary<string, JToken> newValues)
        {
            // {a:1} followed by {a:2, b:3} gives {a:1, b:3}. An explicit JSON null counts as a
            // value and is not overwritten. The clone keeps the segment data's tokens out of this
            // object's tree.
            foreach (var (name, value) in newValues)
                values[name] ??= value.DeepClone();
        }

        /// <summary>
        /// Without a hash, ConfigGroup.Equals compares such a group by its content.
        /// </summary>
        public ConfigGroup ToConfigGroup() => new(id, null, type, values);
    }
}
