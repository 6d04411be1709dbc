namespace Quorvex.Engine.Ui.World;

/// <summary>
/// Slides a panel that hangs in the world sideways, from where its parent holds it, so that it stays between two margins
/// of the screen: the HUD's button columns and counters, which are drawn over it.
/// </summary>
public sealed class ScreenSideClamp : Component
{
    private Vector3 restingPlace;

    /// <summary>Half the panel's width, in world units.</summary>
    public float HalfWidth { get; init; }

    /// <summary>Reference pixels at the left and at the right of the screen that the panel keeps out of.</summary>
    public float LeftMargin { get; init; }

    public float RightMargin { get; init; }

    /// <summary>
    /// Where the panel should stand for its middle, at <paramref name="anchor"/> when it fits there, to keep its
    /// <paramref name="halfWidth"/> clear of the margins; a panel wider than the room between them is centred in it.
    /// </summary>
    public static Vector3 Clear(Camera camera, Vector3 anchor, float halfWidth, float leftMargin, float rightMargin)
    {
        var right = camera.Node.Right;
        var middle = camera.WorldToScreen(anchor).X;
        var halfPixels = MathF.Abs(camera.WorldToScreen(anchor + right * halfWidth).X - middle);
        if (halfPixels <= 0 || halfWidth <= 0)
            return anchor;

        var left = leftMargin * Canvas.ScreenScale;
        var end = App.ScreenSize.X - rightMargin * Canvas.ScreenScale;
        var shift = 2 * halfPixels > end - left ? (left + end) / 2 - middle
            : Math.Max(0, left - (middle - halfPixels)) + Math.Min(0, end - (middle + halfPixels));
        return anchor + right * (shift * halfWidth / halfPixels);
    }

    /// <summary>
    /// Where a panel that hangs up from <paramref name="foot"/>, <paramref name="height"/> world units tall and facing the camera,
    /// should stand so that its top keeps below the band of <paramref name="topMargin"/> reference pixels at the top of the
    /// screen, which the HUD's top row takes. A panel that fits is left at its foot, and so is one whose foot is off the top of the
    /// screen, which would otherwise be pulled down over ground it does not belong to.
    /// </summary>
    public static Vector3 ClearOfTop(Camera camera, Vector3 foot, float height, float topMargin)
    {
        var up = camera.Node.Up;
        var bottom = camera.WorldToScreen(foot).Y;
        var top = camera.WorldToScreen(foot + up * height).Y;
        var limit = App.ScreenSize.Y - topMargin * Canvas.ScreenScale;
        if (height <= 0 || top <= bottom || top <= limit || bottom > App.ScreenSize.Y)
            return foot;

        return foot - up * ((top - limit) * height / (top - bottom));
    }

    protected override void OnCreated() => restingPlace = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && Node.Parent is { } parent)
            Node.Position = Clear(camera, parent.ToWorld(restingPlace), HalfWidth, LeftMargin, RightMargin);
    }
}
