namespace Quorvex.Engine.Ui.World;

/// <summary>
/// The rectangles of the screen that the HUD covers, as it was last laid out: what is not shown covers nothing. It is gathered
/// once a frame and read by every sign that keeps clear.
/// </summary>
public interface IHudCover
{
    /// <summary>Takes the HUD as it has just been laid out; the UI calls it once a frame, after layout.</summary>
    void Gather();

    /// <summary>Adds each rectangle gathered, in screen pixels, to <paramref name="into"/>; it is asked many times a frame, so it allocates nothing.</summary>
    void AddCover(List<ScreenRect> into);
}

/// <summary>
/// A rectangle of the screen that the HUD takes, held as a screen canvas holds a rectangle: anchors as shares of the screen, and
/// offsets from them in reference pixels, so that it follows the HUD at every size of window.
/// </summary>
public readonly record struct HudArea(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>Where the rectangle lies on a screen of <paramref name="screen"/> pixels with <paramref name="scale"/> pixels to a reference pixel.</summary>
    public ScreenRect On(Vector2 screen, float scale) => new(AnchorMin * screen + OffsetMin * scale, AnchorMax * screen + OffsetMax * scale);
}

/// <summary>A rectangle of screen pixels, from its bottom left corner to its top right.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public ScreenRect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>How much of the two rectangles is common, in square pixels; none when they only touch.</summary>
    public float Overlap(ScreenRect other)
    {
        var size = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}

/// <summary>Where a sign drawn over the world stood on the screen, and its place in the drawing order: those drawn under it keep clear.</summary>
public readonly record struct HangingSign(ScreenRect Area, int Order);
