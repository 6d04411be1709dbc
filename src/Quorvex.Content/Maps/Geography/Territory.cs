namespace Quorvex.Content.Maps.Geography;

/// <summary>One state of a campaign map as geography: its outline and its stretch of the road, in world coordinates.</summary>
public sealed record Territory(string Id, int Order, Countryside Region, GroundOutline Outline, RoadStretch Road)
{
    /// <summary>Whether the player holds it from the start.</summary>
    public required bool IsHome { get; init; }

    /// <summary>Whether the road ends here, so that no further state is attacked from it.</summary>
    public required bool IsLast { get; init; }

    /// <summary>A stream of its own, so that a territory looks the same whatever was built before it.</summary>
    public Rng Dice(int purpose) => new((Order + 2) * 7919 + purpose * 104729 + (IsHome ? 31 : 0));
}
