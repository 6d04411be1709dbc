namespace Quorvex.Engine.Collisions;

/// <summary>The base of the shapes given by a chain of (x, z) points in the node's space.</summary>
public abstract class OutlineCollider : Collider
{
    // A heading within about ten degrees of straight at the wall counts as running at it; one slanting more slides along the
    // wall by itself, and is left to.
    private const float HeadOnSlant = 0.17f;

    private Matrix4x4 placedAt;

    public required IReadOnlyList<Vector2> Points { get; init; }

    /// <summary>Counts the changes of the shape in the world, so that answers about it can be kept until it moves.</summary>
    internal int ShapeVersion { get; private set; }

    private protected Vector2[] WorldPoints { get; private set; } = [];
    private protected abstract bool IsLoop { get; }
    private protected abstract (float Bottom, float Top) Heights { get; }
    private protected int EdgeCount => IsLoop ? WorldPoints.Length : WorldPoints.Length - 1;

    internal sealed override void Place()
    {
        if (WorldPoints.Length == Points.Count && placedAt == Node.WorldMatrix)
            return;

        placedAt = Node.WorldMatrix;
        ShapeVersion++;
        if (WorldPoints.Length != Points.Count)
            WorldPoints = new Vector2[Points.Count];

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < WorldPoints.Length; i++)
        {
            WorldPoints[i] = Node.ToWorld(Points[i].OnGround()).XZ();
            (low, high) = (Vector2.Min(low, WorldPoints[i]), Vector2.Max(high, WorldPoints[i]));
        }

        Min = low.OnGround(placedAt.M42 + Heights.Bottom);
        Max = high.OnGround(placedAt.M42 + Heights.Top);
    }

    internal override Vector3 Nearest(Vector3 point)
    {
        var (flat, best) = (point.XZ(), WorldPoints[0]);
        var bestDistance = Vector2.DistanceSquared(best, flat);
        for (var edge = 0; edge < EdgeCount; edge++)
        {
            var candidate = NearestOnEdge(edge, flat);
            var distance = Vector2.DistanceSquared(candidate, flat);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }

        return best.OnGround(Math.Clamp(point.Y, Min.Y, Max.Y));
    }

    /// <remarks>
    /// A circle pushed back from the wall within its radius of a free end of an open chain, as at a post, also slips along
    /// the wall towards that end by as much as it was pushed, unless it is running clearly the other way along the wall. Pushed
    /// straight back, one that ran at the end dead on, or with the end under its edge, would be held there for as long as it
    /// kept running; this way it slides round. It still never comes nearer to any edge than its radius, so where another wall
    /// goes on from the end nothing opens between them.
    /// </remarks>
    internal sealed override Vector3 PushOut(Vector3 position, float radius, Vector3 heading)
    {
        for (var edge = 0; edge < EdgeCount; edge++)
        {
            var pushed = KeepAway(position, NearestOnEdge(edge, position.XZ()).OnGround(), radius);
            if (pushed != position && TowardsFreeEnd(edge, position.XZ(), radius, heading.XZ()) is { } slip)
                pushed += slip.OnGround() * Vector3.Distance(pushed, position);
            position = pushed;
        }

        return position;
    }

    /// <summary>
    /// The way along the wall to a free end of the chain that a point lies within that reach of, beside the edge, unless the
    /// heading leads clearly away from that end.
    /// </summary>
    private Vector2? TowardsFreeEnd(int edge, Vector2 point, float reach, Vector2 heading)
    {
        if (IsLoop)
            return null;

        var (from, to) = Edge(edge);
        foreach (var (end, other, isFree) in (ReadOnlySpan<(Vector2, Vector2, bool)>)[(from, to, edge == 0), (to, from, edge == EdgeCount - 1)])
        {
            var outwards = (end - other).Normalized();
            if (isFree && outwards != Vector2.Zero && Vector2.Dot(heading.Normalized(), outwards) >= -HeadOnSlant
                && Vector2.Dot(end - point, outwards) is >= 0 and var along && along < reach)
                return outwards;
        }

        return null;
    }

    private protected (Vector2 From, Vector2 To) Edge(int index) =>
        (WorldPoints[index], WorldPoints[index + 1 == WorldPoints.Length ? 0 : index + 1]);

    private Vector2 NearestOnEdge(int index, Vector2 point)
    {
        var (from, to) = Edge(index);
        var span = to - from;
        return span == Vector2.Zero ? from : from + span * Scalar.Clamp01(Vector2.Dot(point - from, span) / span.LengthSquared());
    }
}
