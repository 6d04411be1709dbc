namespace Quorvex.Game.Meta.SpecialEvents;

/// <summary>How many difficulties the event has, and its offers in order.</summary>
public sealed class SpecialEventOptions : BaseOptions
{
    public required int DifficultyLevelsCount;
    public required List<string> EventOfferIds;
}
