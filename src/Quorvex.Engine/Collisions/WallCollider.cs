/*
 * Finds where a ray first meets a fence by crossing it with each edge seen from above, then
 * checking the height at that point against Min and Max.
 */
namespace Quorvex.Engine.Collisions;

/// <summary>A thin upright fence along a chain of points; when solid, it stops a body from either side.</summary>
public sealed class WallCollider : OutlineCollider
{
    public bool Closed { get; init; }
    public float Height { get; init; } = 4;

    private protected override bool IsLoop => Closed;
    private protected override (float Bottom, float Top) Heights => (-1, Height);

    internal override float? Cast(Vector3 origin, Vector3 direction)
    {
        float? nearest = null;
        for (var edge = 0; edge < EdgeCount; edge++)
        {
            var (from, to) = Edge(edge);
            var (offset, turn) = (from - origin.XZ(), Vector2.Cross(direction.XZ(), to - from));
            // From (1, -2) heading (0, 1), the edge (0, 0) to (4, 0) gives distance 2, a quarter
            // of the way along. A parallel or vertical ray makes turn zero, and the infinity or
            // NaN that follows fails the 0 to 1 test.
            var distance = Vector2.Cross(offset, to - from) / turn;
            var height = origin.Y + direction.Y * distance;
            var crosses = distance >= 0 && Vector2.Cross(offset, direction.XZ()) / turn is >= 0 and <= 1;
            if (crosses && height >= Min.Y && height <= Max.Y && !(distance >= nearest))
                nearest = distance;
        }

        return nearest;
    }
}
