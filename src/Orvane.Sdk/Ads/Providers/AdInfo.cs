namespace Orvane.Sdk.Ads;

/// <summary>One ad, as the layer and the game see it.</summary>
public interface IAdInfo
{
    string? AdUnitId { get; }

    /// <summary>The placement of the show request; null for load events.</summary>
    string? PlacementName { get; }
}

/// <summary>The reward of a rewarded ad.</summary>
public interface IAdReward
{
    string Name { get; }

    int Amount { get; }

    string? AdPlacementName { get; }
}

/// <inheritdoc cref="IAdInfo"/>
public sealed record AdInfo(string? AdUnitId, string? PlacementName = null) : IAdInfo;

/// <inheritdoc cref="IAdReward"/>
public sealed record AdReward(string Name, int Amount, string? AdPlacementName) : IAdReward;
