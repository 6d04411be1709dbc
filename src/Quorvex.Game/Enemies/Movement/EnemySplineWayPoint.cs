namespace Quorvex.Game.Enemies.Movement;

/// <summary>A point of the road, at height 0, and the road's direction there.</summary>
public readonly record struct EnemySplineWayPoint(Vector3 Position, Vector3 Forward)
{
    /// <summary>The level unit vector to the right of the road's direction.</summary>
    public Vector3 Side => new Vector3(Forward.Z, 0, -Forward.X).Normalized();
}
