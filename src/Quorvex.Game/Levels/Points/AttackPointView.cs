namespace Quorvex.Game.Levels.Points;

/// <summary>The point before a state's gate; standing on it starts the fight.</summary>
public sealed class AttackPointView : StayToFillPointView;
