namespace Quorvex.Content.Maps.Geography;

/// <summary>One straight stretch of a territory's outline. The territory lies to its left.</summary>
public readonly record struct BorderEdge(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Direction => Vector2.Normalize(To - From);

    public Vector2 Inward => Direction.Leftward();

    /// <summary>The same stretch as the neighbour across it sees it.</summary>
    public BorderEdge Reversed => new(To, From);

    public Vector2 At(float share) => Vector2.Lerp(From, To, share);

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, At(MapGeometry.ClosestShare(From, To, point)));
}
