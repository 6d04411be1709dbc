namespace OrvaneGames.OrvaneTessel;

/// <summary>The player's live-ops identity, as ads and analytics report it.</summary>
public sealed class SegmentationIdentifiers
{
    public event Action? IdentifiersChanged;

    /// <summary>The segment bit array, as received.</summary>
    public string? PlayerSegmentsId { get; internal set; }

    public string? ConfigHash { get; internal set; }

    public IReadOnlyList<string> SegmentationNames { get; internal set; } = [];

    internal void RaiseChanged() => IdentifiersChanged?.Invoke();
}
