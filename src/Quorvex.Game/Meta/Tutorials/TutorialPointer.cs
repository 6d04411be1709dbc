namespace Quorvex.Game.Meta.Tutorials;

/// <summary>
/// A tutorial's arrow and caption. They go below their target where the screen has room for them there, since what a screen
/// shows above a control (the slots over a list, the stats over a popup's buttons) is what the step is about. Where only
/// the caption fits below, the arrow points down from above and the caption sits just under the target; else both go above.
/// A narrow target is pointed at from its right instead, wherever the caption goes; where the arrow would run off the screen
/// there, or another control stands there, such as the button beside it in a row, from its left, or failing that from above
/// or below. With the caption below, the arrow points down from above where it would cover less there than from under the
/// target. A wide target is pointed at from its right or its left where the arrow would cover less there than over or under
/// it, such as the stats above a popup's button.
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

    // A caption shrunk to its lines keeps this far from the controls around it.
    private const float CompactGap = 12;

    // A caption narrowed into a gap shrinks its text no further than this, to about the size of a body text.
    private const float SmallestShrink = 0.7f;

    // Where the arrow was last put, in screen pixels, which the caption keeps off.
    private Rect arrowBody;

    private Vector2? fullSize;
    private Vector2? fullTextSize;

    // Where PointAt put the caption, from which it is placed again when what it keeps clear of moves.
    private Vector3 firstPlace;

    /// <param name="area">The target, in screen pixels.</param>
    /// <param name="neighbours">The other controls on the screen, in screen pixels, which the arrow keeps off where it can.</param>
    public void PointAt(Rect area, IReadOnlyList<Rect>? neighbours = null)
    {
        RestoreCaption();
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
            .Concat(isArrowAbove || over.Body.Max.Y > App.ScreenSize.Y ? [] : [over])
            .Concat(area.Width <= NarrowestBeside * scale ? [] : [right, left]);
        float Covered(Rect body) => neighbours?.Sum(other => other.Intersect(body) is { IsEmpty: false } both ? both.Width * both.Height : 0) ?? 0;
        var place = places.Where(place => place.Body.Min.X >= 0 && place.Body.Max.X <= App.ScreenSize.X).DefaultIfEmpty(upright)
            .MinBy(place => Covered(place.Body));
        arrowBody = place.Body;
        arrow.Position = place.Tip;
        arrow.LocalAngles = new Vector3(0, 0, place.Angle);

        var captionY = hasRoomBelow ? area.Min.Y - CaptionGap * scale
            : captionFitsBelow ? area.Min.Y - (TightCaptionGap + halfCaption) * scale
            : area.Max.Y + CaptionGap * scale;
        caption.Position = firstPlace = new Vector3(App.ScreenSize.X / 2f, captionY, 0);
    }

    /// <summary>
    /// Brings the caption back, at its full size, to the place <see cref="PointAt"/> gave it, so that keeping it clear again from
    /// there puts it where pointing and keeping clear anew would.
    /// </summary>
    public void ReturnCaption()
    {
        RestoreCaption();
        caption.Position = firstPlace;
    }

    /// <summary>
    /// Moves the caption up or down the screen where, at the place <see cref="PointAt"/> gave it, it lies over another control or
    /// text, or over the target or the arrow: to the nearest place that covers none of them. On a screen full from edge to edge,
    /// such as a long list, the caption may instead shrink to the lines of its text and stand beside the target or the arrow,
    /// in the free band between two rows of the screen, where it covers fewer texts there and cuts none in two; failing that it
    /// goes to the place that hides no control and the least text, the nearest of those. Where that still hides a text, the
    /// caption narrows, its text shrunk a little, into the nearest room beside a text that leaves every text, control and
    /// picture in sight. Where every place would hide a control, the caption stays where <see cref="PointAt"/> put it.
    /// </summary>
    /// <param name="area">The target, in screen pixels.</param>
    /// <param name="pictures">The pictures on the screen, such as the icons of a list, which only a narrowed caption keeps off.</param>
    public void KeepCaptionClear(Rect area, IReadOnlyList<Rect> controls, IReadOnlyList<Rect> texts, IReadOnlyList<Rect>? pictures = null)
    {
        var size = caption.Rect.Size * Canvas.ScreenScale;
        var (x, rest) = (caption.Position.X, caption.Position.Y);
        var first = Rect.Around(new Vector2(x, rest), size);
        if (!Blocked(first, area, controls) && Hidden(first, texts) == 0)
            return;

        var best = LeastHidden(area, controls, texts, size, rest);
        if (best is { } clear && Hidden(Rect.Around(new Vector2(x, clear), size), texts) == 0)
        {
            caption.Position = new Vector3(x, clear, caption.Position.Z);
            return;
        }

        FitOnAFullScreen(area, controls, texts, pictures, best);
    }

    // Of the heights at which the caption covers no control, nor the target or the arrow, the nearest to where it stands among
    // those that hide the least text. Written as plain loops: the upgrade lesson's caption looks for it on every frame that the
    // soldier comes under it while the camera glides.
    private float? LeastHidden(Rect area, IReadOnlyList<Rect> controls, IReadOnlyList<Rect> texts, Vector2 size, float rest)
    {
        var (x, (lowest, count)) = (caption.Position.X, HeightsOnScreen(size.Y));
        float? best = null;
        var (leastHidden, nearest) = (0f, 0f);
        for (var step = 0; step < count; step++)
        {
            var y = lowest + step * Canvas.ScreenScale;
            var body = Rect.Around(new Vector2(x, y), size);
            if (Blocked(body, area, controls))
                continue;

            var (hidden, off) = (Hidden(body, texts), MathF.Abs(y - rest));
            if (best is null || hidden < leastHidden || (hidden == leastHidden && off < nearest))
                (best, leastHidden, nearest) = (y, hidden, off);
        }

        return best;
    }

    // Where every height across the screen hides a text, as over a long list: the caption shrinks to its lines beside the target
    // or the arrow, or narrows beside a text, or else stands at the best of those heights.
    private void FitOnAFullScreen(Rect area, IReadOnlyList<Rect> controls, IReadOnlyList<Rect> texts, IReadOnlyList<Rect>? pictures, float? best)
    {
        var (scale, size, x) = (Canvas.ScreenScale, caption.Rect.Size * Canvas.ScreenScale, caption.Position.X);
        Rect At(float y) => Rect.Around(new Vector2(x, y), size);

        // A text half under the caption reads worse than one it hides whole, such as the heading of a list's section.
        (int Touched, int Cut) Covers(Rect body) =>
            (texts.Count(text => Overlaps(body, text)), texts.Count(text => Overlaps(body, text) && body.Intersect(text) != text));
        var gap = CompactGap * scale;
        bool Crowded(Rect body) => Blocked(Grown(body, gap), area, controls);
        var compact = CompactPlaces().Where(body => !Crowded(body)).Select(body => (Rect?)body)
            .MinBy(body => (Covers(body!.Value), Vector2.Distance(body.Value.Center, area.Center)));
        var beside = compact is { } near && (best is not { } fewest || Covers(near).CompareTo(Covers(At(fewest))) < 0) ? compact : null;
        if ((beside ?? (best is { } most ? At(most) : null)) is not { } chosen || Covers(chosen).Touched > 0)
        {
            // Where even that covers a text, such as the heading of a list's section in the one band left free across the
            // screen, the caption narrows into the room beside that text, where it covers none.
            beside = NarrowPlaces(area, [.. controls, .. texts, .. pictures ?? []]).Select(body => (Rect?)body)
                .MinBy(body => Vector2.Distance(body!.Value.Center, area.Center)) ?? beside;
        }

        if (beside is { } place)
        {
            MakeCompact(place.Size / scale);
            caption.Position = new Vector3(place.Center, caption.Position.Z);
        }
        else if (best is { } least)
        {
            caption.Position = new Vector3(x, least, caption.Position.Z);
        }
    }

    private bool Blocked(Rect body, Rect area, IReadOnlyList<Rect> controls)
    {
        if (Overlaps(body, area) || Overlaps(body, arrowBody))
            return true;

        for (var i = 0; i < controls.Count; i++)
        {
            if (Overlaps(body, controls[i]))
                return true;
        }

        return false;
    }

    // How much text the caption would hide there, summed in double as a query's sum of floats is.
    private static float Hidden(Rect body, IReadOnlyList<Rect> texts)
    {
        var hidden = 0d;
        for (var i = 0; i < texts.Count; i++)
        {
            if (body.Intersect(texts[i]) is { IsEmpty: false } both)
                hidden += both.Width * both.Height;
        }

        return (float)hidden;
    }

    /// <summary>
    /// Puts the whole caption, at its full size, at the place nearest the target where it keeps a gap off the target, the arrow
    /// and <paramref name="keptOff"/>, on the screen, and across the middle of it; over a popup whose list fills the screen, that
    /// lies over the dimmed rows of the list. Where no place is clear, leaves the caption where it was and answers false.
    /// </summary>
    /// <param name="area">The target, in screen pixels.</param>
    /// <param name="keptOff">In screen pixels.</param>
    public bool PutCaptionOver(Rect area, IReadOnlyList<Rect> keptOff)
    {
        RestoreCaption();
        var (scale, size, x) = (Canvas.ScreenScale, caption.Rect.Size * Canvas.ScreenScale, App.ScreenSize.X / 2f);
        var gap = CompactGap * scale;
        bool Clear(float y) => Grown(Rect.Around(new Vector2(x, y), size), gap) is var body && !Overlaps(body, area) && !Overlaps(body, arrowBody)
            && !keptOff.Any(other => Overlaps(body, other));
        var (lowest, count) = HeightsOnScreen(size.Y);
        var places = Enumerable.Range(0, count).Select(step => lowest + step * scale).Where(Clear).ToList();
        if (places.Count == 0)
            return false;

        caption.Position = new Vector3(x, places.MinBy(y => MathF.Abs(y - area.Center.Y)), caption.Position.Z);
        return true;
    }

    // The places of a caption narrowed into the room on either side of a text, a control or a picture: one in each gap up and
    // down that room that keeps clear of all of them and of the target and the arrow, as tall as its lines or as the gap, with
    // its text shrunk to fit no smaller than about a body text.
    private List<Rect> NarrowPlaces(Rect area, IReadOnlyList<Rect> others)
    {
        var (scale, screen) = (Canvas.ScreenScale, App.ScreenSize);
        var (margin, gap, label) = (ScreenMargin * scale, CompactGap * scale, Text.Require<Label>());
        var kept = others.Append(area).Append(arrowBody).Select(other => Grown(other, gap)).ToList();
        var rooms = others
            .SelectMany(other => new (float From, float To, float Toward)[] { (margin, other.Min.X - gap, other.Min.X), (other.Max.X + gap, screen.X - margin, other.Max.X) })
            .Where(room => room.To - room.From > (FullSize.X - FullTextSize.X) * scale).Distinct();
        var places = new List<Rect>();
        foreach (var (from, to, toward) in rooms)
        {
            var width = MathF.Min(FullSize.X * scale, to - from);
            var centre = MathF.Max(from + width / 2, MathF.Min(toward, to - width / 2));
            var (left, right) = (centre - width / 2, centre + width / 2);
            var tallest = CompactSize(width / scale).Y * scale;
            var bottom = margin;
            foreach (var (low, high) in kept.Where(other => other.Min.X < right && other.Max.X > left).Select(other => (other.Min.Y, other.Max.Y))
                .Append((screen.Y - margin, float.PositiveInfinity)).OrderBy(span => span.Item1))
            {
                var height = MathF.Min(tallest, low - bottom);
                if (height > 0 && Readable(new Vector2(width, height) / scale))
                    places.Add(Rect.Around(new Vector2(centre, MathF.Max(bottom + height / 2, MathF.Min(area.Center.Y, low - height / 2))), new Vector2(width, height)));

                bottom = MathF.Max(bottom, high);
            }
        }

        return places;

        bool Readable(Vector2 size)
        {
            MakeCompact(size);
            var readable = !label.Overflows && label.ShownFontSize >= label.FontSize * SmallestShrink;
            RestoreCaption();
            return readable;
        }
    }

    // The places of a caption as tall as its lines, in screen pixels: across the screen, and beside the arrow on either side of
    // it where the text keeps the lines it has across the screen, at every height. Squeezed onto more lines, it would stand as a
    // narrow block over whatever pictures lie beside the arrow.
    private IEnumerable<Rect> CompactPlaces()
    {
        var (scale, screen) = (Canvas.ScreenScale, App.ScreenSize);
        var (margin, gap, widest) = (ScreenMargin * scale, CompactGap * scale, FullSize.X * scale);
        var tallest = CompactSize(FullSize.X).Y * scale;
        (float From, float To, float Toward)[] rooms =
        [
            (margin, screen.X - margin, screen.X / 2),
            (margin, arrowBody.Min.X - gap, arrowBody.Min.X),
            (arrowBody.Max.X + gap, screen.X - margin, arrowBody.Max.X),
        ];
        foreach (var (from, to, toward) in rooms)
        {
            var width = MathF.Min(widest, to - from);
            if (width <= (FullSize.X - FullTextSize.X) * scale)
                continue;

            var size = CompactSize(width / scale) * scale;
            if (size.Y > tallest + 0.5f)
                continue;

            // A room no wider than the caption has both bounds of its centre equal, but for rounding, which Clamp would refuse.
            var centre = MathF.Max(from + width / 2, MathF.Min(toward, to - width / 2));
            var (lowest, highest) = (size.Y / 2 + margin, screen.Y - size.Y / 2 - margin);
            for (var y = lowest; y <= highest; y += scale)
                yield return Rect.Around(new Vector2(centre, y), size);
        }
    }

    // The caption's size as it was built, and that of its text, to which each new target brings a compact caption back.
    private Vector2 FullSize => fullSize ??= caption.Rect.Size;

    private Vector2 FullTextSize => fullTextSize ??= Text.Rect.Size;

    private Node Text => caption.Children[0];

    // The size, in canvas units, of a caption of this width that is only as tall as its lines there.
    private Vector2 CompactSize(float width)
    {
        var padding = FullSize - FullTextSize;
        var label = Text.Require<Label>();
        var lines = label.Measure(width - padding.X).Y + label.FontSize * 0.1f;
        return new Vector2(width, MathF.Min(lines, FullTextSize.Y) + padding.Y);
    }

    private void MakeCompact(Vector2 size)
    {
        var padding = FullSize - FullTextSize;
        caption.Rect.Size = size;
        Text.Rect.Size = size - padding;
    }

    private void RestoreCaption()
    {
        (caption.Rect.Size, Text.Rect.Size) = (FullSize, FullTextSize);
    }

    /// <summary>
    /// The heights at which a caption this tall in screen pixels stands whole on the screen: the lowest, and how many there are a
    /// canvas unit apart from it up.
    /// </summary>
    private static (float Lowest, int Count) HeightsOnScreen(float height)
    {
        var scale = Canvas.ScreenScale;
        var (lowest, highest) = (height / 2 + ScreenMargin * scale, App.ScreenSize.Y - height / 2 - ScreenMargin * scale);
        return (lowest, (int)MathF.Max(0, (highest - lowest) / scale) + 1);
    }

    private static Rect Grown(Rect body, float by) => new(body.Min - new Vector2(by), body.Max + new Vector2(by));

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
