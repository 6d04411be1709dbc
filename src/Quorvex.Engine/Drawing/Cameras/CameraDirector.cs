namespace Quorvex.Engine.Drawing.Cameras;

/// <summary>Where a shot puts the camera.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>Moves the main camera to the shot that has it, blending from one to the next. With no shot the camera stays as it is.</summary>
public sealed class CameraDirector
{
    private readonly List<VirtualCamera> shots = [];
    private VirtualCamera? directed;
    private CameraPose blendStart;
    private float blendLeft;

    public VirtualCamera? Current => shots.Count > 0 ? shots[^1] : null;
    public bool IsBlending => blendLeft > 0;

    /// <summary>Makes the camera jump to its shot at the end of this frame, with no blend and no lag.</summary>
    public void Cut() => directed = null;

    internal void Add(VirtualCamera shot) => shots.Add(shot);

    internal void Remove(VirtualCamera shot) => shots.Remove(shot);

    internal void Update(Camera? camera)
    {
        if (camera is null || Current is not { } shot)
        {
            directed = null;
            return;
        }

        var changed = shot != directed;
        if (changed)
        {
            blendStart = new CameraPose(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            blendLeft = directed is null || shot.BlendSeconds <= 0 ? 0 : 1;
            directed = shot;
        }

        var pose = shot.Aim(Time.Delta, snap: changed);
        if (IsBlending)
            blendLeft = MathF.Max(0, blendLeft - Time.RealDelta / shot.BlendSeconds);

        var back = blendLeft * blendLeft * (3 - 2 * blendLeft);
        camera.Node.Position = Vector3.Lerp(pose.Position, blendStart.Position, back);
        camera.Node.Rotation = Quaternion.Slerp(pose.Rotation, blendStart.Rotation, back);
        camera.FieldOfView = float.Lerp(pose.FieldOfView, blendStart.FieldOfView, back);
    }
}
