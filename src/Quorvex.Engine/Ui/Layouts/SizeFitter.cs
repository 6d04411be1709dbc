namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Sizes its rectangle to the layout or the label on the same node.</summary>
public sealed class SizeFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal bool Fit(UiRect rect, Layout? layout)
    {
        var size = rect.Size;
        // A layout takes precedence over a label, and with neither the current size stands. A
        // label is measured against the greatest allowed width when its width is fitted, otherwise
        // against its present width, so that wrapped text gives the right height.
        var content = layout?.ContentSize ?? Node.Get<Label>()?.Measure(FitWidth ? MaxSize.X : size.X) ?? size;
        content = Vector2.Clamp(content, MinSize, MaxSize);
        var wanted = new Vector2(FitWidth ? content.X : size.X, FitHeight ? content.Y : size.Y);
        // Differences under 0.01 units count as none, which spares LayoutPass a second run.
        if (Vector2.DistanceSquared(wanted, size) < 0.0001f)
            return false;

        rect.Size = wanted;
        return true;
    }
}
