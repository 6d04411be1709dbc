namespace Quorvex.Content.Screens.Hud;

/// <summary>
/// Keeps a widget that hangs from the top of the screen clear of a row shown there only at times, as the event's counters are:
/// while the row is shown, the widget stands a gap below its foot, and once it is hidden, back in its own place.
/// </summary>
public sealed class StandsUnder : Component
{
    /// <summary>The room kept between the row's foot and the widget's top, in canvas units, unless a widget asks for more.</summary>
    public const float NearGap = 12;

    private Vector2 ownPlace;
    private StackLayout? wrapped;
    private float ownWrap;

    public required Node row;

    /// <summary>The room kept between the row's foot and the widget's top, in canvas units.</summary>
    public float Gap { get; init; } = NearGap;

    /// <summary>
    /// For a column that goes on beside itself past a length, such as a side column of buttons: it keeps its foot, going on
    /// beside itself as much sooner as it stands lower, so that it reaches no nearer to what lies below it.
    /// </summary>
    public bool KeepsFoot { get; init; }

    protected override void OnCreated()
    {
        ownPlace = Node.Rect.AnchoredPosition;
        wrapped = KeepsFoot ? Node.Get<StackLayout>() : null;
        ownWrap = wrapped?.WrapLength ?? 0;
    }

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
        if (wrapped is not null && ownWrap > 0)
            wrapped.WrapLength = ownWrap - (ownPlace.Y - place.Y);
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
