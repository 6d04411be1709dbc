namespace Quorvex.Game.Ui.Hud;

/// <summary>
/// Where the HUD covers the world, in screen pixels: the side columns, beside which the edge arrows stop, and the bar of
/// counters at the top and the weapon strip at the bottom, between which the soldier's shot keeps what he plays for. The signs
/// that hang in the world keep out from under the same.
/// </summary>
/// <remarks>
/// The HUD is gathered once a frame, as the UI has just laid it out, and every sign, arrow and the shot read that: walking the
/// columns' buttons once for each of them would cost as many walks a frame as there are signs.
/// </remarks>
public sealed class PlayArea : IHudCover
{
    private readonly Node leftColumn;
    private readonly Node rightColumn;
    private readonly IReadOnlyList<Node> topBar;
    private readonly Node weaponStrip;

    private Rect? leftCover;
    private Rect? rightCover;
    private Rect? rowCover;
    private float? stripTop;
    private float barBottom = float.PositiveInfinity;

    /// <summary>The lesson panel's top at its full size, and the screen size that it was laid out for.</summary>
    private (Vector2 Screen, float Top)? lessonTop;

    /// <summary>
    /// The panel of the lesson text, which stands just above the weapon strip: while it is shown, the strip counts as reaching up
    /// to its top, so that what the lesson points at is framed above it and the signs in the world keep out from under it.
    /// </summary>
    public Node? Lesson
    {
        get;
        set
        {
            field = value;
            lessonTop = null;
        }
    }

    /// <summary>
    /// A row of counters under the top bar at the left, shown only at times (the event's currencies, in an event level): while
    /// any of it is shown, it covers the screen from the window's edge to its far end, as the left column does.
    /// </summary>
    public Node? CounterRow { get; set; }

    /// <summary>
    /// The top of the weapon strip as it is drawn, in screen pixels, the chosen weapon's slot risen out of the row; none while it is
    /// not shown. The cover counts the row alone, as the slot rises and sinks as weapons are chosen, and the shot would follow.
    /// </summary>
    public float? RaisedStripTop { get; private set; }

    public PlayArea(Node leftColumn, Node rightColumn, IReadOnlyList<Node> topBar, Node weaponStrip)
    {
        (this.leftColumn, this.rightColumn, this.topBar, this.weaponStrip) = (leftColumn, rightColumn, topBar, weaponStrip);
        Gather();
    }

    /// <summary>Takes where the HUD lies as it is laid out now; the UI calls it once a frame, after layout.</summary>
    public void Gather()
    {
        (leftCover, rightCover) = (Cover(leftColumn), Cover(rightColumn));
        rowCover = CounterRow is { } row ? Cover(row) : null;
        stripTop = weaponStrip.IsLive ? weaponStrip.Rect.WorldArea.Max.Y : null;
        RaisedStripTop = weaponStrip.IsLive ? StripTop() : null;
        if (LessonTop() is { } lessonTop)
            stripTop = MathF.Max(stripTop ?? 0, lessonTop);

        barBottom = float.PositiveInfinity;
        for (var i = 0; i < topBar.Count; i++)
        {
            if (topBar[i].IsLive)
                barBottom = MathF.Min(barBottom, topBar[i].Rect.WorldArea.Min.Y);
        }
    }

    /// <summary>
    /// Each column where its buttons are drawn, out to the window's edge, and so the row of counters while it is shown; the screen
    /// above the lowest thing shown in the top bar; and the screen below the top of the weapon strip.
    /// </summary>
    public void AddCover(List<ScreenRect> into)
    {
        var screen = App.ScreenSize;
        if (leftCover is { } left)
            into.Add(new(new(0, left.Min.Y), left.Max));
        if (rightCover is { } right)
            into.Add(new(right.Min, new(screen.X, right.Max.Y)));
        if (rowCover is { } row)
            into.Add(new(new(0, row.Min.Y), row.Max));

        var (bottom, top) = Band(0);
        if (top < screen.Y)
            into.Add(new(new(0, top), screen));
        if (bottom > 0)
            into.Add(new(Vector2.Zero, new(screen.X, bottom)));
    }

    /// <summary>
    /// The stretch of a screen row, in pixels, that lies at least <paramref name="margin"/> canvas units clear of the side
    /// buttons beside it, with their clocks, captions and badges; a side with no button there reaches the window's edge.
    /// </summary>
    public (float Left, float Right) Clear(float y, float margin)
    {
        var gap = margin * Canvas.ScreenScale;
        var left = leftCover is { } covered && Beside(covered, y, gap) ? covered.Max.X + gap : 0;
        var right = rightCover is { } other && Beside(other, y, gap) ? other.Min.X - gap : App.ScreenSize.X;
        return (left, right);
    }

    /// <summary>How far a screen point must move sideways, in pixels and positive to the right, to be clear of the side buttons.</summary>
    public float Clearance(Vector2 point, float margin)
    {
        var (left, right) = Clear(point.Y, margin);
        return point.X < left ? left - point.X : point.X > right ? right - point.X : 0;
    }

    public Vector2 KeptClear(Vector2 point, float margin) => point + new Vector2(Clearance(point, margin), 0);

    /// <summary>
    /// For a point under a side column, the rows, in pixels, just below and just above that column, <paramref name="margin"/>
    /// canvas units clear of it; nothing for a point under no column.
    /// </summary>
    public (float Below, float Above)? ColumnRows(Vector2 point, float margin)
    {
        var gap = margin * Canvas.ScreenScale;
        var (left, right) = Clear(point.Y, margin);
        var cover = point.X < left ? leftCover : point.X > right ? rightCover : null;
        return cover is { } covered ? (covered.Min.Y - gap, covered.Max.Y + gap) : null;
    }

    /// <summary>
    /// The screen rows, in pixels, that lie at least <paramref name="margin"/> canvas units above the weapon strip and below the
    /// lowest thing shown in the top bar.
    /// </summary>
    public (float Bottom, float Top) Band(float margin)
    {
        var gap = margin * Canvas.ScreenScale;
        var bottom = stripTop is { } strip ? strip + gap : 0;
        var top = MathF.Min(App.ScreenSize.Y, barBottom - gap);
        return (bottom, top);
    }

    /// <summary>How far a screen point must move up, in pixels and negative for down, to be clear of the top bar and the weapon strip.</summary>
    public float Rise(Vector2 point, float margin)
    {
        var (bottom, top) = Band(margin);
        return point.Y < bottom ? bottom - point.Y : point.Y > top ? top - point.Y : 0;
    }

    /// <summary>
    /// Whether no point of the screen box, in pixels, lies under a side button, the top bar or the weapon strip, so that no point
    /// inside it needs asking one by one.
    /// </summary>
    public bool Clears(Vector2 min, Vector2 max)
    {
        var (bottom, top) = Band(0);
        return min.Y >= bottom && max.Y <= top
            && (leftCover is not { } left || min.X >= left.Max.X || !Overlaps(left))
            && (rightCover is not { } right || max.X <= right.Min.X || !Overlaps(right));

        bool Overlaps(Rect cover) => max.Y > cover.Min.Y && min.Y < cover.Max.Y;
    }

    /// <summary>The top of the weapon strip with its risen slot. Walked by index, as it is asked on every frame.</summary>
    private float StripTop()
    {
        var top = weaponStrip.Rect.WorldArea.Max.Y;
        var slots = weaponStrip.Children;
        for (var i = 0; i < slots.Count; i++)
        {
            var faces = slots[i].Children;
            for (var j = 0; j < faces.Count; j++)
            {
                if (faces[j].IsLive)
                    top = MathF.Max(top, faces[j].Rect.WorldArea.Max.Y);
            }
        }

        return top;
    }

    /// <summary>
    /// The top of the lesson panel while it is shown, at its full size: it grows in from nothing as it is shown, and the shot
    /// frames what the lesson points at from the moment it is. The panel keeps its size and place on the screen, which only a
    /// new screen size moves, so its top is taken again only then.
    /// </summary>
    private float? LessonTop()
    {
        if (Lesson is not { IsLive: true, Parent: { } parent } lesson)
            return null;

        if (lessonTop is not { } known || known.Screen != App.ScreenSize)
        {
            if (lesson.Get<UiRect>() is not { } rect)
                return null;

            lessonTop = (App.ScreenSize, lesson.Position.Y + rect.Area.Max.Y * parent.WorldScale.Y);
        }

        return lessonTop.Value.Top;
    }

    private static bool Beside(Rect cover, float y, float gap) => y > cover.Min.Y - gap && y < cover.Max.Y + gap;

    /// <summary>The screen area drawn by the buttons that a column shows, leaving out those that have shrunk away.</summary>
    private static Rect? Cover(Node column)
    {
        if (!column.IsLive)
            return null;

        Rect? cover = null;
        var roots = column.Children;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsLive && roots[i].Get<LayoutSize>() is not { Ignore: true })
                AddDrawn(roots[i], ref cover);
        }

        return cover;
    }

    /// <summary>
    /// Grows <paramref name="cover"/> by what is drawn under <paramref name="node"/>: a button's clock, caption or badge reaches
    /// past the button's own box, and a sign slid only clear of the box would lie under it.
    /// </summary>
    private static void AddDrawn(Node node, ref Rect? cover)
    {
        if (Draws(node))
        {
            var area = node.Rect.WorldArea;
            cover = cover is { } covered ? new Rect(Vector2.Min(covered.Min, area.Min), Vector2.Max(covered.Max, area.Max)) : area;
        }

        // By index: walking the read-only list would box its enumerator for every node, every frame.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsLive && children[i].Get<Canvas>() is null)
                AddDrawn(children[i], ref cover);
        }
    }

    private static bool Draws(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true })
                return true;
        }

        return false;
    }
}
