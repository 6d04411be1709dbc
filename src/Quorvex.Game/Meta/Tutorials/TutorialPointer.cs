namespace Quorvex.Game.Meta.Tutorials;

/// <summary>
/// A tutorial's arrow and caption. They go below their target where the screen has room for them there, since what a screen
/// shows above a control (the slots over a list, the stats over a popup's buttons) is what the step is about. Where only
/// the caption fits below, the arrow points down from above and the caption sits just under the target; else both go above.
/// A narrow target is pointed at from its right instead, wherever the caption goes; where the arrow would run off the screen
/// there, or another control stands there, such as the button beside it in a row, from its left, or failing that from above
/// or below. With the caption below, the arrow points down from above where it would cover less there than from under the
/// target.
/// </summary>
public sealed class TutorialPointer : Component
{
    private const float CaptionGap = 330;
    private const float TightCaptionGap = 48;
    private const float ScreenMargin = 24;

    // A control no wider than this (a cell in a list, a side button) is pointed at from its right where the arrow fits there:
    // above or below it the arrow would lie across its neighbours, such as the heading of the next section of a list.
    private const float NarrowestBeside = 360;
    private const float ArrowReach = 220;
    private const float ArrowHalfWidth = 80;

    /// <summary>Points down at its own position.</summary>
    public required Node arrow;

    public required Node caption;

    // Where the arrow was last put, in screen pixels, which the caption keeps off.
    private Rect arrowBody;

    /// <param name="area">The target, in screen pixels.</param>
    /// <param name="neighbours">The other controls on the screen, in screen pixels, which the arrow keeps off where it can.</param>
    public void PointAt(Rect area, IReadOnlyList<Rect>? neighbours = null)
    {
        var (scale, halfCaption) = (Canvas.ScreenScale, caption.Rect.Height / 2);
        var hasRoomBelow = area.Min.Y >= (CaptionGap + halfCaption) * scale;
        var captionFitsBelow = area.Min.Y >= (TightCaptionGap + 2 * halfCaption) * scale;
        var isArrowAbove = !hasRoomBelow;
        var (reach, halfWidth) = (ArrowReach * scale, ArrowHalfWidth * scale);
        var (top, bottom) = (area.Center.Y + halfWidth, area.Center.Y - halfWidth);
        var (edge, centre) = (isArrowAbove ? area.Max.Y : area.Min.Y, area.Center.X);
        (Vector3 Tip, float Angle, Rect Body) right = (new(area.Max.X, area.Center.Y, 0), -90, new(new(area.Max.X, bottom), new(area.Max.X + reach, top)));
        (Vector3 Tip, float Angle, Rect Body) left = (new(area.Min.X, area.Center.Y, 0), 90, new(new(area.Min.X - reach, bottom), new(area.Min.X, top)));
        (Vector3 Tip, float Angle, Rect Body) upright = (new(centre, edge, 0), isArrowAbove ? 0 : 180,
            new(new(centre - halfWidth, isArrowAbove ? edge : edge - reach), new(centre + halfWidth, isArrowAbove ? edge + reach : edge)));

        // With the caption below, the arrow may also point down from above, which it does only where that covers less than from
        // under the target: below a card's button stand the texts of the next card, such as the level that opens it.
        (Vector3 Tip, float Angle, Rect Body) over = (new(centre, area.Max.Y, 0), 0,
            new(new(centre - halfWidth, area.Max.Y), new(centre + halfWidth, area.Max.Y + reach)));

        // Beside a narrow target, from its right, else its left, else over or under it, whichever first stays on the screen and
        // keeps off the other controls; where none does, wherever on the screen the arrow covers least of them.
        var places = (area.Width <= NarrowestBeside * scale ? new[] { right, left, upright } : [upright])
            .Concat(isArrowAbove || over.Body.Max.Y > App.ScreenSize.Y ? [] : [over]);
        float Covered(Rect body) => neighbours?.Sum(other => other.Intersect(body) is { IsEmpty: false } both ? both.Width * both.Height : 0) ?? 0;
        var place = places.Where(place => place.Body.Min.X >= 0 && place.Body.Max.X <= App.ScreenSize.X).DefaultIfEmpty(upright)
            .MinBy(place => Covered(place.Body));
        arrowBody = place.Body;
        arrow.Position = place.Tip;
        arrow.LocalAngles = new Vector3(0, 0, place.Angle);

        var captionY = hasRoomBelow ? area.Min.Y - CaptionGap * scale
            : captionFitsBelow ? area.Min.Y - (TightCaptionGap + halfCaption) * scale
            : area.Max.Y + CaptionGap * scale;
        caption.Position = new Vector3(App.ScreenSize.X / 2f, captionY, 0);
    }

    /// <summary>
    /// Moves the caption up or down the screen where, at the place <see cref="PointAt"/> gave it, it lies over another control or
    /// text, or over the target or the arrow: to the nearest place that covers none of them. On a screen full from edge to edge,
    /// such as a long list, to the place that hides no control and the least text, the nearest of those. Where every place would
    /// hide a control, the caption stays where <see cref="PointAt"/> put it.
    /// </summary>
    /// <param name="area">The target, in screen pixels.</param>
    public void KeepCaptionClear(Rect area, IReadOnlyList<Rect> controls, IReadOnlyList<Rect> texts)
    {
        var (scale, size) = (Canvas.ScreenScale, caption.Rect.Size * Canvas.ScreenScale);
        var (x, rest) = (caption.Position.X, caption.Position.Y);
        var (lowest, highest) = (size.Y / 2 + ScreenMargin * scale, App.ScreenSize.Y - size.Y / 2 - ScreenMargin * scale);
        Rect At(float y) => Rect.Around(new Vector2(x, y), size);
        bool Blocked(Rect body) => Overlaps(body, area) || Overlaps(body, arrowBody) || controls.Any(control => Overlaps(body, control));
        float Hidden(Rect body) => texts.Sum(text => body.Intersect(text) is { IsEmpty: false } both ? both.Width * both.Height : 0);
        if (!Blocked(At(rest)) && Hidden(At(rest)) == 0)
            return;

        var places = Enumerable.Range(0, (int)MathF.Max(0, (highest - lowest) / scale) + 1).Select(step => lowest + step * scale)
            .Where(y => !Blocked(At(y))).ToList();
        if (places.Count > 0)
            caption.Position = new Vector3(x, places.MinBy(y => (Hidden(At(y)), MathF.Abs(y - rest))), caption.Position.Z);
    }

    private static bool Overlaps(Rect one, Rect other) => !one.Intersect(other).IsEmpty;

    /// <summary>Puts the caption's middle at a place a screen chose for it, kept whole on the screen.</summary>
    public void PutCaption(Vector3 place)
    {
        var (scale, size) = (Canvas.ScreenScale, caption.Rect.Size);
        var (halfWidth, halfHeight) = (size.X * scale / 2, size.Y * scale / 2 + ScreenMargin * scale);
        caption.Position = new Vector3(
            Math.Clamp(place.X, halfWidth, Math.Max(halfWidth, App.ScreenSize.X - halfWidth)),
            Math.Clamp(place.Y, halfHeight, Math.Max(halfHeight, App.ScreenSize.Y - halfHeight)),
            place.Z);
    }
}
