/*
 * Scrolls by rewriting the content's AnchoredPosition, from a drag, a wheel step, a set fraction
 * or, while no drag is on, Coast. Range is worked out afresh from the current rectangles at each
 * use, so a resized content or viewport counts at once. During a drag OnLateUpdate only samples
 * the speed, which Coast carries on after the release. Scrolled comes from comparing with
 * lastPosition there, so it reports a move from any source, once per frame.
 */
namespace Quorvex.Engine.Ui.Controls;

/// <summary>
/// Moves its content inside its viewport by drag and wheel, with inertia and a spring at the ends, on unscaled time.
/// A drag across its direction is left to an ancestor. The content is a child of the viewport.
/// </summary>
public class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float SpeedKeptPerSecond = 0.06f;
    private const float SpringRate = 14;
    private const float StretchResistance = 0.35f;
    private const float RestSpeed = 8;
    private const float UnitsPerWheelStep = 140;

    private bool isDragging;
    private Vector2 grabbedAt;
    private Vector2 grabbedPosition;
    private Vector2 lastPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public required UiRect Content { get; set; }

    public UiRect Viewport => Content.Node.Parent!.Rect;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 at the left and the bottom, 1 at the right and the top.</summary>
    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    public float HorizontalPosition
    {
        get => GetFraction(0);
        set => SetFraction(0, value);
    }

    public float VerticalPosition
    {
        get => GetFraction(1);
        set => SetFraction(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions that the content may rest at. Content that fits rests at the top left.</summary>
    private Rect Range
    {
        get
        {
            var position = Content.AnchoredPosition;
            var (view, content, local) = (Viewport.Area, Content.Area, Content.Node.LocalPosition.AsVector2());
            // Each is the anchored position that brings one pair of edges together. For content
            // 1000 high in a view 300 high they lie 700 apart, which is the scroll range. When the
            // content fits, their order flips, and the Min and Max below collapse the range to the
            // left or top edge.
            var flushWithMax = position + view.Max - content.Max - local;
            var flushWithMin = position + view.Min - content.Min - local;
            return new Rect(
                flushWithMax with { X = MathF.Min(flushWithMax.X, flushWithMin.X) },
                flushWithMin with { Y = MathF.Max(flushWithMax.Y, flushWithMin.Y) });
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void ClearListeners() => Scrolled = null;

    public virtual bool WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        // The longer axis of the travel decides, and a tie counts as vertical. With no drag target
        // above to take it, the drag is accepted whatever its direction.
        return (travel.X > travel.Y ? Horizontal : Vertical) || Node.Parent?.FindInParents<IDragTarget>() is null;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        // Taking off the delta gives the point before this move, so the content does not lag
        // behind the pointer by that distance.
        grabbedAt = HitTester.ToLocal(Viewport.Node, pointer.Position - pointer.Delta);
        grabbedPosition = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        isDragging = true;
        var wanted = grabbedPosition + (HitTester.ToLocal(Viewport.Node, pointer.Position) - grabbedAt) * Axes;
        // Inside the range both ends of the Lerp are equal. Past it only 35% of the excess shows:
        // 100 units too far moves the content 35. Working from the grabbed position keeps this
        // from compounding over frames.
        Content.AnchoredPosition = Vector2.Lerp(Confine(wanted), wanted, StretchResistance);
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        StopMovement();
        var step = Vertical ? new Vector2(0, -pointer.Wheel) : new Vector2(pointer.Wheel, 0);
        Content.AnchoredPosition = Confine(Content.AnchoredPosition + step * UnitsPerWheelStep);
    }

    protected override void OnLateUpdate()
    {
        // The speed is blended over several frames, so one jerky frame does not set the whole
        // throw. The check for zero time avoids a division by zero.
        var seconds = Time.RealDelta;
        if (!isDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, MathF.Min(seconds * 20, 1));

        if (Content.AnchoredPosition == lastPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        // Without this, a drag cut short by disabling would keep Coast from running after the
        // control is enabled again.
        isDragging = false;
        StopMovement();
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * Axes * seconds;
        var confined = Confine(position);
        var spring = MathF.Exp(-SpringRate * seconds);
        // Powers of the elapsed time make the slowing independent of frame rate. Past an end the
        // speed dies much faster, so the spring wins.
        Velocity *= confined == position ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        if (Velocity.Length() < RestSpeed)
            StopMovement();

        // The spring shrinks the overshoot exponentially and would never quite finish, so the last
        // half unit is snapped.
        Content.AnchoredPosition = Vector2.Distance(position, confined) < 0.5f ? confined : Vector2.Lerp(confined, position, spring);
    }

    private Vector2 Confine(Vector2 position)
    {
        var range = Range;
        var confined = Vector2.Clamp(position, range.Min, range.Max);
        return new Vector2(Horizontal ? confined.X : position.X, Vertical ? confined.Y : position.Y);
    }

    private float GetFraction(int axis)
    {
        var range = Range;
        // Content that fits has no range to divide by; returning the axis gives 0 for left and 1
        // for top, where it rests.
        return range.Size[axis] > 0.01f ? (range.Max[axis] - Content.AnchoredPosition[axis]) / range.Size[axis] : axis;
    }

    private void SetFraction(int axis, float fraction)
    {
        StopMovement();
        var (range, position) = (Range, Content.AnchoredPosition);
        position[axis] = range.Max[axis] - fraction * range.Size[axis];
        Content.AnchoredPosition = position;
    }
}
