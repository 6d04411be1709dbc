/*
 * Answers point and ray questions for a flat slab by working in the ground plane. Covers decides
 * whether a point lies within the outline, and both Nearest and Cast rest on it. Beyond the
 * outline, Nearest leaves the answer to the base class.
 */
namespace Quorvex.Engine.Collisions;

/// <summary>A level slab of any outline whose top is at the node's height. Rays meet it from above.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    public float Depth { get; init; } = 1;

    private protected override bool IsLoop => true;
    private protected override (float Bottom, float Top) Heights => (-Depth, 0);

    internal override Vector3 Nearest(Vector3 point) =>
        Covers(point.XZ()) ? point with { Y = Math.Clamp(point.Y, Min.Y, Max.Y) } : base.Nearest(point);

    internal override float? Cast(Vector3 origin, Vector3 direction)
    {
        var distance = (Max.Y - origin.Y) / direction.Y;
        return direction.Y < 0 && distance >= 0 && Covers((origin + direction * distance).XZ()) ? distance : null;
    }

    private bool Covers(Vector2 point)
    {
        var inside = false;
        for (var edge = 0; edge < EdgeCount; edge++)
        {
            var (from, to) = Edge(edge);
            // An odd number of edges on the +X side means inside. Level edges fail the first test,
            // so the division never meets zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }
}
