namespace Quorvex.Game.Framework.Widgets;

/// <summary>Turns its node's forward direction to the main camera, with a tilt that is drawn anew each time it is enabled.</summary>
public sealed class LookAtCameraComponent : Component
{
    private const int FramesPerAim = 5;

    /// <summary>The largest tilt either way, in degrees.</summary>
    public float maxAngleDeviation;

    private int currentFrameNum;
    private float choosedAngleDeviation;

    protected override void OnEnabled() => choosedAngleDeviation = Rng.Decor.Range(-maxAngleDeviation, maxAngleDeviation);

    protected override void OnUpdate()
    {
        if (currentFrameNum++ % FramesPerAim != 0 || Camera.Main is not { } camera)
            return;

        var forward = (camera.Node.Position - Node.Position).Normalized();
        if (forward == Vector3.Zero)
            return;

        // The matrix's "forward" is its -z, and ours is +z.
        Node.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, camera.Node.Up));
        if (maxAngleDeviation > 0)
            Node.LocalAngles += Vector3.UnitZ * choosedAngleDeviation;
    }
}
