namespace Quorvex.Content.Maps.Geography;

/// <summary>The part of the road that lies in one territory, measured from where it enters.</summary>
public sealed class RoadStretch
{
    public const float HalfWidth = 1.7f;

    private readonly float[] distances;

    public RoadStretch(Vector2[] points)
    {
        Points = points;
        distances = new float[points.Length];
        for (var index = 1; index < points.Length; index++)
            distances[index] = distances[index - 1] + Vector2.Distance(points[index - 1], points[index]);
    }

    public Vector2[] Points { get; }

    public float Length => distances[^1];

    /// <summary>The point that far along; before the start and past the end the road is taken to run on straight.</summary>
    public Vector2 At(float along)
    {
        var index = SegmentAt(along);
        return Points[index] + DirectionAt(along) * (along - distances[index]);
    }

    public Vector2 DirectionAt(float along)
    {
        var index = SegmentAt(along);
        return Vector2.Normalize(Points[index + 1] - Points[index]);
    }

    /// <summary>How far along the road its closest point lies, and how far from that the given point is.</summary>
    public (float Along, float Away) Locate(Vector2 point)
    {
        var best = (Along: 0f, Away: float.MaxValue);
        for (var index = 0; index + 1 < Points.Length; index++)
        {
            var share = MapGeometry.ClosestShare(Points[index], Points[index + 1], point);
            var away = Vector2.Distance(point, Vector2.Lerp(Points[index], Points[index + 1], share));
            if (away < best.Away)
                best = (float.Lerp(distances[index], distances[index + 1], share), away);
        }

        return best;
    }

    private int SegmentAt(float along) => Math.Clamp(Array.FindLastIndex(distances, start => start <= along), 0, Points.Length - 2);
}
