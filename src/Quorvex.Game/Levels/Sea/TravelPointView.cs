namespace Quorvex.Game.Levels.Sea;

/// <summary>The point on which the soldier stands to sail to the other map.</summary>
public sealed class TravelPointView : StayToFillPointView;
