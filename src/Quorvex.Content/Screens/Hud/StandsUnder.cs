namespace Quorvex.Content.Screens.Hud;

/// <summary>
/// Keeps a widget that hangs from the top of the screen clear of a row shown there only at times, as the event's counters are:
/// while the row is shown, the widget stands a gap below its foot, and once it is hidden, back in its own place.
/// </summary>
public sealed class StandsUnder : Component
{
    private const float Gap = 12;

    private Vector2 ownPlace;

    public required Node row;

    protected override void OnCreated() => ownPlace = Node.Rect.AnchoredPosition;

    // Before the frame's layout, which comes after the late hooks; the row's foot is where the last layout left it.
    protected override void OnLateUpdate()
    {
        var place = ownPlace;
        if (ShownFoot() is { } foot)
        {
            var rect = Node.Rect;
            var ownTop = -ownPlace.Y - rect.Height * (1 - rect.Pivot.Y);
            var rowFoot = (App.ScreenSize.Y - foot) / Canvas.ScreenScale;
            place.Y -= MathF.Max(0, rowFoot + Gap - ownTop);
        }

        if (Node.Rect.AnchoredPosition != place)
            Node.Rect.AnchoredPosition = place;
    }

    /// <summary>The lowest screen row of what the row shows, or nothing while it shows nothing: the row stays, its entries hide.</summary>
    private float? ShownFoot()
    {
        float? foot = null;
        var entries = row.Children;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].IsLive)
                foot = MathF.Min(foot ?? float.PositiveInfinity, entries[i].Rect.WorldArea.Min.Y);
        }

        return foot;
    }
}
