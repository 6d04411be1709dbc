namespace Quorvex.Game.Meta.Tutorials;

/// <summary>
/// A tutorial's arrow and caption. They go below their target where the screen has room for them there, since what a screen
/// shows above a control (the slots over a list, the stats over a popup's buttons) is what the step is about; else above.
/// </summary>
public sealed class TutorialPointer : Component
{
    private const float CaptionGap = 330;

    /// <summary>Points down at its own position.</summary>
    public required Node arrow;

    public required Node caption;

    /// <param name="area">The target, in screen pixels.</param>
    public void PointAt(Rect area)
    {
        var roomNeeded = (CaptionGap + caption.Rect.Height / 2) * Canvas.ScreenScale;
        var isAbove = area.Min.Y < roomNeeded;
        var edge = isAbove ? area.Max.Y : area.Min.Y;
        arrow.Position = new Vector3(area.Center.X, edge, 0);
        arrow.LocalAngles = new Vector3(0, 0, isAbove ? 0 : 180);
        caption.Position = new Vector3(App.ScreenSize.X / 2f, edge + (isAbove ? CaptionGap : -CaptionGap) * Canvas.ScreenScale, 0);
    }
}
