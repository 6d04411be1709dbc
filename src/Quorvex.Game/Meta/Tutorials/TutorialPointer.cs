namespace Quorvex.Game.Meta.Tutorials;

/// <summary>A tutorial's arrow and caption, kept on screen on whichever side of their target has more room.</summary>
public sealed class TutorialPointer : Component
{
    private const float CaptionGap = 330;

    /// <summary>Points down at its own position.</summary>
    public required Node arrow;

    public required Node caption;

    /// <param name="area">The target, in screen pixels.</param>
    public void PointAt(Rect area)
    {
        var isAbove = area.Center.Y < App.ScreenSize.Y * 0.6f;
        var edge = isAbove ? area.Max.Y : area.Min.Y;
        arrow.Position = new Vector3(area.Center.X, edge, 0);
        arrow.LocalAngles = new Vector3(0, 0, isAbove ? 0 : 180);
        caption.Position = new Vector3(App.ScreenSize.X / 2f, edge + (isAbove ? CaptionGap : -CaptionGap) * Canvas.ScreenScale, 0);
    }
}
