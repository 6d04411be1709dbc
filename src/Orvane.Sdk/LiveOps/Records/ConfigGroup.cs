namespace Orvane.Sdk.LiveOps;

/// <summary>One named block of live-ops values.</summary>
public sealed class ConfigGroup(string? id, string? hash, string? type, JToken? config) : IEquatable<ConfigGroup>
{
    public string? Id { get; } = id;

    /// <summary>The server's hash of the content. A group computed on the device has none.</summary>
    public string? Hash { get; } = hash;

    public string? Type { get; } = type;

    public JToken? Config { get; } = config is { Type: JTokenType.Null } ? null : config;

    [JsonIgnore]
    public IReadOnlyDictionary<string, JToken> Variables { get; } = config switch
    {
        JObject members => new OrderedDictionary<string, JToken>(members.Properties().Select(p => KeyValuePair.Create(p.Name, p.Value))),
        null or { Type: JTokenType.Null } => new OrderedDictionary<string, JToken>(),
        _ => throw new ArgumentException($"The configuration of group '{id}' is not a JSON object.", nameof(config)),
    };

    public bool Equals(ConfigGroup? other) =>
        other is not null && Id == other.Id
        && (Hash is not null && other.Hash is not null ? Hash == other.Hash : JToken.DeepEquals(Config, other.Config));

    public override bool Equals(object? obj) => Equals(obj as ConfigGroup);

    public override int GetHashCode() => Id?.GetHashCode() ?? 0;

    /// <summary>Whether two lists hold equal groups, in any order.</summary>
    internal static bool AreSame(IReadOnlyList<ConfigGroup> first, IReadOnlyList<ConfigGroup> second) =>
        first.Count == second.Count && first.All(second.ToHashSet().Contains);
}
