namespace Quorvex.Game.Framework.Widgets;

/// <summary>Keeps its rectangle clear of the screen's notches and rounded corners, as they are when it is created.</summary>
public sealed class SafeAreaHelper : Component
{
    /// <summary>Moves the anchors; otherwise the margins are widened where they are too small.</summary>
    public bool useAnchors = true;

    /// <summary>Uses the whole width regardless.</summary>
    public bool constraintX;

    /// <summary>Uses the whole height regardless.</summary>
    public bool constraintY;

    private Rect lastSafeArea;

    public void Refresh()
    {
        var (min, max) = App.SafeArea;
        if (constraintX)
            (min.X, max.X) = (0, App.ScreenSize.X);

        if (constraintY)
            (min.Y, max.Y) = (0, App.ScreenSize.Y);

        if (new Rect(min, max) != lastSafeArea)
            ApplySafeArea(new Rect(min, max));
    }

    public void ApplySafeArea(Rect area)
    {
        var rect = Node.Rect;
        var (min, max, size) = (area.Min / App.ScreenSize, area.Max / App.ScreenSize, rect.Size);
        if (useAnchors)
        {
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
        }
        else
        {
            rect.OffsetMin = Vector2.Max(rect.OffsetMin, min * size);
            rect.OffsetMax = Vector2.Min(rect.OffsetMax, (max - Vector2.One) * size);
        }

        lastSafeArea = area;
    }

    protected override void OnCreated() => Refresh();
}
