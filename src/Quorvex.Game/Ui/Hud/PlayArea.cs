namespace Quorvex.Game.Ui.Hud;

/// <summary>
/// Where the HUD covers the world, in screen pixels: the side columns, beside which the edge arrows stop, and the bar of
/// counters at the top and the weapon strip at the bottom, between which the soldier's shot keeps what he plays for. The signs
/// that hang in the world keep out from under the same.
/// </summary>
public sealed class PlayArea(Node leftColumn, Node rightColumn, IReadOnlyList<Node> topBar, Node weaponStrip) : IHudCover
{
    /// <summary>
    /// Each column where its buttons are, out to the window's edge; the screen above the lowest thing shown in the top bar; and
    /// the screen below the top of the weapon strip.
    /// </summary>
    public void AddCover(List<ScreenRect> into)
    {
        var screen = App.ScreenSize;
        if (Cover(leftColumn) is { } left)
            into.Add(new(new(0, left.Min.Y), left.Max));
        if (Cover(rightColumn) is { } right)
            into.Add(new(right.Min, new(screen.X, right.Max.Y)));

        var (bottom, top) = Band(0);
        if (top < screen.Y)
            into.Add(new(new(0, top), screen));
        if (bottom > 0)
            into.Add(new(Vector2.Zero, new(screen.X, bottom)));
    }

    /// <summary>
    /// The stretch of a screen row, in pixels, that lies at least <paramref name="margin"/> canvas units clear of the side
    /// buttons beside it; a side with no button there reaches the window's edge.
    /// </summary>
    public (float Left, float Right) Clear(float y, float margin)
    {
        var gap = margin * Canvas.ScreenScale;
        var left = Cover(leftColumn) is { } covered && Beside(covered, y, gap) ? covered.Max.X + gap : 0;
        var right = Cover(rightColumn) is { } other && Beside(other, y, gap) ? other.Min.X - gap : App.ScreenSize.X;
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
    /// The screen rows, in pixels, that lie at least <paramref name="margin"/> canvas units above the weapon strip and below the
    /// lowest thing shown in the top bar.
    /// </summary>
    public (float Bottom, float Top) Band(float margin)
    {
        var gap = margin * Canvas.ScreenScale;
        var bottom = weaponStrip.IsLive ? weaponStrip.Rect.WorldArea.Max.Y + gap : 0;
        var top = App.ScreenSize.Y;
        for (var i = 0; i < topBar.Count; i++)
        {
            if (topBar[i].IsLive)
                top = MathF.Min(top, topBar[i].Rect.WorldArea.Min.Y - gap);
        }

        return (bottom, top);
    }

    /// <summary>How far a screen point must move up, in pixels and negative for down, to be clear of the top bar and the weapon strip.</summary>
    public float Rise(Vector2 point, float margin)
    {
        var (bottom, top) = Band(margin);
        return point.Y < bottom ? bottom - point.Y : point.Y > top ? top - point.Y : 0;
    }

    private static bool Beside(Rect cover, float y, float gap) => y > cover.Min.Y - gap && y < cover.Max.Y + gap;

    /// <summary>The screen area of the buttons that a column shows, leaving out those that have shrunk away.</summary>
    private static Rect? Cover(Node column)
    {
        if (!column.IsLive)
            return null;

        // By index: the arrows ask every frame, and walking the read-only list would box its enumerator each time.
        Rect? cover = null;
        var roots = column.Children;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (!root.IsLive || root.Get<LayoutSize>() is { Ignore: true })
                continue;

            var area = root.Rect.WorldArea;
            cover = cover is { } covered ? new Rect(Vector2.Min(covered.Min, area.Min), Vector2.Max(covered.Max, area.Max)) : area;
        }

        return cover;
    }
}
