using System.Runtime.Intrinsics;

namespace Quorvex.Engine.Maths;

/// <summary>Rotations in degrees. Angles are (pitch, yaw, roll), applied roll first and yaw last; positive yaw turns +z to +x.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    /// <summary>
    /// The rotations of many angle triples, each the same to the bit as the single form's. A wide evaluation finds the sines
    /// and cosines of eight triples in three steps, where the single form takes one step for each triple: posing a crowd
    /// turns thousands of bones a frame. Without wide registers it falls back to the single form.
    /// </summary>
    public static void FromAngles(ReadOnlySpan<Vector3> angles, Span<Quaternion> rotations)
    {
        if (!Vector256.IsHardwareAccelerated)
        {
            for (var i = 0; i < angles.Length; i++)
                rotations[i] = FromAngles(angles[i]);
            return;
        }

        // Eight triples fill three registers exactly. Each triple is laid out as the single form lays it out, half of roll,
        // pitch and yaw in radians, and its lanes are worked out alone, so that the results do not depend on the neighbours.
        const int Triples = 8;
        const int Lanes = 8;
        Span<float> half = stackalloc float[3 * Triples];
        Span<float> sines = stackalloc float[3 * Triples];
        Span<float> cosines = stackalloc float[3 * Triples];
        for (var start = 0; start < angles.Length; start += Triples)
        {
            var count = Math.Min(Triples, angles.Length - start);
            half.Clear();
            for (var i = 0; i < count; i++)
            {
                var (pitch, yaw, roll) = (angles[start + i].X * Scalar.ToRadians, angles[start + i].Y * Scalar.ToRadians, angles[start + i].Z * Scalar.ToRadians);
                (half[3 * i], half[3 * i + 1], half[3 * i + 2]) = (roll * 0.5f, pitch * 0.5f, yaw * 0.5f);
            }

            for (var lane = 0; lane < half.Length; lane += Lanes)
            {
                var (sine, cosine) = Vector256.SinCos(Vector256.Create<float>(half[lane..]));
                sine.CopyTo(sines[lane..]);
                cosine.CopyTo(cosines[lane..]);
            }

            for (var i = 0; i < count; i++)
            {
                var (sr, sp, sy) = (sines[3 * i], sines[3 * i + 1], sines[3 * i + 2]);
                var (cr, cp, cy) = (cosines[3 * i], cosines[3 * i + 1], cosines[3 * i + 2]);
                rotations[start + i] = new Quaternion(
                    cy * sp * cr + sy * cp * sr,
                    sy * cp * cr - cy * sp * sr,
                    cy * cp * sr - sy * sp * cr,
                    cy * cp * cr + sy * sp * sr);
            }
        }
    }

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
