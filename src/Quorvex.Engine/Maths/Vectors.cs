namespace Quorvex.Engine.Maths;

/// <summary>What the base library's vectors lack. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>World up: y grows upwards.</summary>
    public static readonly Vector3 Up = new(0, 1, 0);

    /// <summary>Up on the screen and in the plane of the map's ground.</summary>
    public static readonly Vector2 Up2D = new(0, 1);

    /// <summary>A vector too short to have a direction gives zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    public static Vector3 Limited(this Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    public static Vector2 Limited(this Vector2 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>A map point (x, z) as a world point.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>Precise for small angles too, where an arccosine is not.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Turns a direction by at most that many degrees; the result has length 1.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float degrees)
    {
        if (Angle(from, to) <= degrees)
            return to.Normalized();

        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return from.Normalized().Rotated(Rotations.Around(axis == Vector3.Zero ? Vectors.Up : axis, degrees));
    }
}
