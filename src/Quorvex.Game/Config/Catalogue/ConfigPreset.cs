namespace Quorvex.Game.Config.Catalogue;

/// <summary>A named bundle of preset ids, one for each category and one for the levels table.</summary>
public sealed record ConfigPreset
{
    public required string presetName { get; init; }
    public required string balanceId { get; init; }
    public required string AdsId { get; init; }
    public required string AbTestId { get; init; }
    public required string IAPId { get; init; }
    public required string CommonId { get; init; }
    public required string SpecialEventId { get; init; }
    public required string LandmarkId { get; init; }
    public required string InventoryId { get; init; }
    public required string TraitsId { get; init; }
    public required string ChestId { get; init; }
    public required string LevelId { get; init; }
    public required string TournamentId { get; init; }
}
