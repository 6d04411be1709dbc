namespace Quorvex.Engine.Ui.World;

/// <summary>
/// On a screen canvas, keeps arrows at the edge of the screen pointing at world nodes that are out of view. Each arrow keeps
/// clear of the HUD and of the signs hung over it, sliding along the edge it stands at, as the game's own arrows do. An arrow
/// that is given a new target while it shows glides to its new place rather than leap there.
/// </summary>
public sealed class OffscreenIndicator : Component
{
    private readonly List<Indicator> indicators = [];

    /// <summary>The arrow of each kind, pointing right.</summary>
    public required IReadOnlyList<Template> Kinds { get; init; }

    /// <summary>Canvas units between an arrow and the edge of the screen, where no <see cref="Limits"/> are given.</summary>
    public float Margin { get; set; } = 80;

    /// <summary>The screen pixels that an arrow's centre stays within; while they are empty, the arrows stay hidden.</summary>
    public Func<Rect>? Limits { get; init; }

    /// <summary>
    /// Where an arrow stands instead of its place at the edge, given that place and how far the arrow reaches from its centre, both
    /// in screen pixels: for what stands at the edge and is to be stood beside rather than slid past, as a column of buttons. None
    /// keeps the place.
    /// </summary>
    public Func<Vector2, Vector2, Vector2>? Beside { get; init; }

    /// <summary>Canvas units kept between an arrow and what it keeps clear of.</summary>
    public float Gap { get; init; } = 8;

    /// <summary>Seconds in which an arrow given a new target goes from where it stood to where it points from now.</summary>
    public float GlideSeconds { get; init; } = 0.2f;

    /// <summary>The place in the order of hung signs: an arrow makes way for those of a later order, and those of an earlier one for it.</summary>
    public int Order { get; init; }

    /// <summary>Adds an arrow and returns its number, counted from 1.</summary>
    public int AddIndicator(Node? target, int kind)
    {
        indicators.Add(new Indicator(Kinds[kind].Build().Inactive().Under(Node)) { Target = target });
        return indicators.Count;
    }

    public void SetTarget(Node? target, int number)
    {
        var indicator = indicators[number - 1];
        if (target == indicator.Target)
            return;

        // From where it is drawn now, which may be part of the way along an earlier glide.
        indicator.Target = target;
        indicator.Glide = indicator.Arrow.IsActive && target is not null
            ? new Glide(indicator.Arrow.Position.XY(), indicator.Arrow.LocalAngles.Z)
            : null;
    }

    /// <summary>What the arrow of that number points at.</summary>
    public Node? TargetOf(int number) => indicators[number - 1].Target;

    protected override void OnLateUpdate()
    {
        var limits = Limits?.Invoke() ?? new Rect(new Vector2(Margin * Canvas.ScreenScale), App.ScreenSize - new Vector2(Margin * Canvas.ScreenScale));
        foreach (var indicator in indicators)
        {
            var shown = indicator.Target is { IsLive: true } target && !limits.IsEmpty && Camera.Main is { } camera
                && Point(indicator, camera.WorldToScreen(target.Position), limits);
            indicator.Arrow.SetActive(shown);
            if (!shown)
                (indicator.KeptClearBy, indicator.Glide) = (Vector2.Zero, null);
        }
    }

    private bool Point(Indicator indicator, Vector3 projected, Rect limits)
    {
        // A point behind the camera is turned round the middle of the screen, so that the arrow points the way to turn.
        var middle = App.ScreenSize / 2;
        var offset = (projected.XY() - middle) * MathF.Sign(projected.Z);
        var reach = MathF.Min(Reach(offset.X, limits.Min.X - middle.X, limits.Max.X - middle.X), Reach(offset.Y, limits.Min.Y - middle.Y, limits.Max.Y - middle.Y));
        if (float.IsInfinity(reach) || (reach >= 1 && projected.Z > 0))
            return false;

        var place = middle + offset * reach;
        var arrow = indicator.Arrow;
        var half = (arrow.Rect.Size / 2 * arrow.LocalScale.AsVector2() + new Vector2(Gap)) * Canvas.ScreenScale;
        var atSide = place.X <= limits.Min.X + 0.5f || place.X >= limits.Max.X - 0.5f;

        // Beside a column the arrow still keeps to the side edge's direction, sliding up or down along the column.
        if (Beside is not null)
            place = Beside(place, half);
        var bounds = new ScreenRect(limits.Min - half, limits.Max + half);
        indicator.KeptClearBy = HudClearance.OnScreen(
            new ScreenRect(place - half, place + half), Order, bounds, atSide ? new Vector2(0, 1) : new Vector2(1, 0), kept: indicator.KeptClearBy);
        var (at, angle) = (place + indicator.KeptClearBy, MathF.Atan2(offset.Y, offset.X) * Scalar.ToDegrees);
        if (indicator.Glide is { } glide)
        {
            glide.Seconds += Time.Delta;
            var done = Ease.InOutSine.Evaluate(Scalar.Clamp01(glide.Seconds / GlideSeconds));
            (at, angle) = (Vector2.Lerp(glide.From, at, done), glide.Angle + Scalar.DeltaAngle(glide.Angle, angle) * done);
            if (glide.Seconds >= GlideSeconds)
                indicator.Glide = null;
        }

        arrow.Position = new Vector3(at, 0);
        arrow.LocalAngles = new Vector3(0, 0, angle);
        return true;
    }

    /// <summary>The share of <paramref name="offset"/> that reaches the nearer of the two limits, infinite for none.</summary>
    private static float Reach(float offset, float low, float high) =>
        offset > 0 ? high / offset : offset < 0 ? low / offset : float.PositiveInfinity;

    private sealed class Indicator(Node arrow)
    {
        public Node Arrow { get; } = arrow;

        public Node? Target { get; set; }

        // How far the arrow stood off its place on the last frame to keep clear, so that it keeps to that side.
        public Vector2 KeptClearBy { get; set; }

        public Glide? Glide { get; set; }
    }

    /// <summary>Where an arrow stood and how it was turned when it was given its new target, and the seconds since.</summary>
    private sealed class Glide(Vector2 from, float angle)
    {
        public Vector2 From { get; } = from;

        public float Angle { get; } = angle;

        public float Seconds { get; set; }
    }
}
