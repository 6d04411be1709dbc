namespace Quorvex.Engine.Ui.World;

/// <summary>
/// Lowers a sign that floats in the world, from where its parent holds it, so that it stays under a band at the top of the screen
/// that the HUD takes and is drawn over it.
/// </summary>
public sealed class ScreenTopClamp : Component
{
    private Vector3 restingPlace;

    /// <summary>How far the sign reaches up from its middle, in world units.</summary>
    public float HalfHeight { get; init; }

    /// <summary>Reference pixels at the top of the screen that the sign keeps out of.</summary>
    public float TopMargin { get; init; }

    protected override void OnCreated() => restingPlace = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Node.Parent is not { } parent)
            return;

        // Measured from its middle, so the sign's top is one half-height above where it is placed.
        var middle = parent.ToWorld(restingPlace);
        Node.Position = ScreenSideClamp.ClearOfTop(camera, middle, HalfHeight, TopMargin);
    }
}
