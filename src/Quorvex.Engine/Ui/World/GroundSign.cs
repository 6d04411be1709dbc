namespace Quorvex.Engine.Ui.World;

/// <summary>
/// Keeps its node level and turned to the main camera's heading, whatever its parents do, so that what lies on the ground
/// under it reads the right way up on a pad that turns.
/// </summary>
public sealed class GroundSign : Component
{
    protected internal override int ExecutionOrder => 1000;

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && Rotations.Looking(camera.Node.Forward.Flat()) is var level && Node.Rotation != level)
            Node.Rotation = level;
    }
}
