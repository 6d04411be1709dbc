namespace Quorvex.Engine.Animation;

/// <summary>How far one bone is from its rest pose.</summary>
public struct BonePose
{
    public static readonly BonePose Rest = new() { Scale = Vector3.One };

    /// <summary>Added to the rest position.</summary>
    public Vector3 Offset;

    /// <summary>Pitch, yaw and roll in degrees, on top of the rest rotation.</summary>
    public Vector3 Angles;

    /// <summary>Multiplies the rest scale.</summary>
    public Vector3 Scale;

    internal static BonePose Blend(in BonePose from, in BonePose to, float fraction) => new()
    {
        Offset = Vector3.Lerp(from.Offset, to.Offset, fraction),
        Angles = Vector3.Lerp(from.Angles, to.Angles, fraction),
        Scale = Vector3.Lerp(from.Scale, to.Scale, fraction),
    };
}

/// <summary>The bones of one player, by their index in its list. A clip receives it at rest and changes what it moves.</summary>
public sealed class Pose(ClipPlayer player, int boneCount)
{
    /// <summary>The player being posed, for clips that depend on its parameters.</summary>
    public ClipPlayer Player { get; } = player;

    internal BonePose[] Bones { get; } = new BonePose[boneCount];

    public ref BonePose this[int bone] => ref Bones[bone];
}
