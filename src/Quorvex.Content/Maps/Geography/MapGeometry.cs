namespace Quorvex.Content.Maps.Geography;

/// <summary>Geometry on the ground plane, where a point's X is east and its Y is north.</summary>
public static class MapGeometry
{
    /// <summary>The direction a quarter turn to the left, seen from above.</summary>
    public static Vector2 Leftward(this Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>The turn about the vertical, in degrees, that makes a node face this direction.</summary>
    public static float Heading(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    /// <summary>The share of the way from one end of a segment to the other at which it comes closest to a point.</summary>
    public static float ClosestShare(Vector2 from, Vector2 to, Vector2 point) =>
        Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
}
