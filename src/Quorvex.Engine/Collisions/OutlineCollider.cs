namespace Quorvex.Engine.Collisions;

/// <summary>The base of the shapes given by a chain of (x, z) points in the node's space.</summary>
public abstract class OutlineCollider : Collider
{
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

    internal sealed override Vector3 PushOut(Vector3 position, float radius)
    {
        for (var edge = 0; edge < EdgeCount; edge++)
            position = KeepAway(position, NearestOnEdge(edge, position.XZ()).OnGround(), radius);
        return position;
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
