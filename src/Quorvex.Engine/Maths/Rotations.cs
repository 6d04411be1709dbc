namespace Quorvex.Engine.Maths;

/// <summary>Rotations in degrees. Angles are (pitch, yaw, roll), applied roll first and yaw last; positive yaw turns +z to +x.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.ToRadians);

    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float radians) => radians < -1e-6f ? radians * Scalar.ToDegrees + 360 : MathF.Abs(radians) * Scalar.ToDegrees;
    }

    /// <summary>The upright rotation whose +z points along the direction; no rotation for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction) => direction.Normalized() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
    }

    /// <summary>Lands exactly on the target once it is within reach.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle <= degrees ? to : Blend(from, to, degrees / angle);
    }

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));
}
