namespace Quorvex.Engine.Ui.World;

/// <summary>Keeps its node's x-y plane facing the main camera, whatever its parents do.</summary>
public sealed class Billboard : Component
{
    protected internal override int ExecutionOrder => 1000;

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
