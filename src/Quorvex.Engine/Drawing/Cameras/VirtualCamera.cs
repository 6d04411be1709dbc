namespace Quorvex.Engine.Drawing.Cameras;

/// <summary>A shot that the main camera can take. Of those that are switched on, the last one switched on has the camera.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3 followed;

    /// <summary>
    /// With a node to follow, the shot keeps <see cref="FollowOffset"/> from it in world axes; otherwise it stays where it is put.
    /// </summary>
    public Node? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>About how long the shot takes to catch up with what it follows.</summary>
    public float DampingSeconds { get; set; }

    /// <summary>With a node to look at, the shot turns to it; otherwise it keeps its own rotation.</summary>
    public Node? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }
    public float FieldOfView { get; set; } = 40;

    /// <summary>How long the main camera takes to come over from the previous shot.</summary>
    public float BlendSeconds { get; set; } = 1;

    public CameraNoise Noise { get; init; } = new();

    internal CameraPose Aim(float seconds, bool snap)
    {
        if (Follow is { IsDestroyed: false })
        {
            var share = snap || DampingSeconds <= 0 ? 1 : 1 - MathF.Exp(-3 * seconds / DampingSeconds);
            followed = Vector3.Lerp(followed, Follow.Position, share);
            Node.Position = followed + FollowOffset;
        }

        if (LookAt is { IsDestroyed: false })
        {
            // Aiming at the damped point keeps a lagging shot from swivelling after its subject.
            var toSubject = (LookAt == Follow ? followed : LookAt.Position) + LookOffset - Node.Position;
            var pitch = MathF.Atan2(-toSubject.Y, new Vector2(toSubject.X, toSubject.Z).Length());
            Node.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(toSubject.X, toSubject.Z), pitch, 0);
        }

        return new CameraPose(Node.Position + Vector3.Transform(Noise.Advance(seconds), Node.Rotation), Node.Rotation, FieldOfView);
    }

    protected override void OnEnabled() => Runtime.Current.Drawing.Director.Add(this);

    protected override void OnDisabled() => Runtime.Current.Drawing.Director.Remove(this);
}
