namespace Quorvex.Game.Levels.Sea;

/// <summary>The point on the ship's deck on which the soldier stands to start the crossing.</summary>
public sealed class RoadToEuropePointView : StayToFillPointView;
