namespace Quorvex.Engine.Ui.World;

/// <summary>
/// A sign that hangs over someone's head, such as a boss's bar, gives way to the signs drawn over it by rising over them, and by no
/// other move: it stays over the head it belongs to, where a price or the camp's bar would otherwise lie over it or it over them.
/// </summary>
public sealed partial class HudClearance
{
    /// <summary>How many pixels, in reference pixels, a risen sign keeps between itself and the top of the sign it rose over.</summary>
    public const float RisingRoom = 6;

    /// <summary>
    /// For a sign over someone's head: it keeps clear of the signs drawn over it (those of a later <see cref="Order"/>) and of
    /// nothing else, not even the HUD, and only by rising, at most <see cref="MostShift"/>; a hop over one is eased, as a move for
    /// a change of the HUD is. Its reach is scaled as its parent is, for a head that grows. It hangs nowhere itself, so that a price
    /// by its pad never moves for someone walking past.
    /// </summary>
    public bool RisesOverSigns { get; init; }

    /// <summary>For a sign drawn without a canvas of its own, as one of sprites: its place in the drawing order of the signs.</summary>
    public int Order { get; init; }

    // Whether the sign stood risen over a sign on the last frame.
    private bool rising;

    // Back off its head at once: a bar that the game hides, or no longer keeps clear, is next shown where it belongs.
    protected override void OnDisabled()
    {
        if (RisesOverSigns)
            (Node.LocalPosition, rising) = (restingPlace, false);
    }

    private void RiseOverSigns(Camera camera, Node parent, Vector3 anchor)
    {
        var up = camera.Node.Up;
        var middle = camera.WorldToScreen(anchor);
        var perUnit = new Vector2(camera.WorldToScreen(anchor + camera.Node.Right).X - middle.X, camera.WorldToScreen(anchor + up).Y - middle.Y);
        var spot = middle.AsVector2();
        var anchorMoved = Vector2.Distance(spot, anchorSeen);
        anchorSeen = spot;
        var rise = 0f;
        if (middle.Z > 0 && perUnit.X > 0 && perUnit.Y > 0)
        {
            // Scaled as what holds it is, as a boss's figure is, and not by its own scale, which punches as it is hit: the rise
            // would shake with it.
            var scale = parent.WorldScale.X;
            var reach = new Vector2(HalfWidth, 0) * scale * perUnit;
            var (above, below) = (Above * scale * perUnit.Y, Below * scale * perUnit.Y);
            var panel = new ScreenRect(spot - reach - new Vector2(0, below), spot + reach + new Vector2(0, above));
            rise = Rise(panel, UiSystem.Current.Hanging, Order, RisingRoom * Canvas.ScreenScale, rising);
            rise = MathF.Min(rise, MostShift * Canvas.ScreenScale) / perUnit.Y;
        }

        // Rising smoothly beside a sign that it nears, it moves by up to the steepness for each pixel its anchor moves: that move
        // is its own and followed at once, or it would lag onto the sign. Only a hop is eased.
        rising = rise > 0;
        Node.Position = anchor + easing.Follow(up * rise, perUnit.X, RowSteepness * anchorMoved, Time.RealDelta);
    }

    /// <summary>
    /// How many pixels <paramref name="panel"/> rises to stand <paramref name="room"/> pixels above each of the signs hung over it,
    /// those of a later order than <paramref name="order"/>, that it reaches up or down into. Coming from the side, it starts to
    /// rise before it reaches one, by at most <see cref="RowSteepness"/> pixels for each pixel that it comes nearer, so that it
    /// rises smoothly over it; coming from below, it hops over it as its top reaches it, and the hop is eased. Once it has
    /// <paramref name="risen"/>, it stays up until it is as far below the sign as it is tall, so that a panel walking along just
    /// under a sign does not hop up and down.
    /// </summary>
    public static float Rise(ScreenRect panel, IReadOnlyList<HangingSign> signs, int order, float room, bool risen = false)
    {
        var hold = risen ? panel.Max.Y - panel.Min.Y : 0;
        var rise = 0f;
        for (var i = 0; i < signs.Count; i++)
        {
            var sign = signs[i].Area;
            var need = sign.Max.Y + room - panel.Min.Y;
            if (signs[i].Order <= order || need <= 0 || panel.Max.Y <= sign.Min.Y - hold)
                continue;

            var apart = MathF.Max(0, MathF.Max(sign.Min.X - panel.Max.X, panel.Min.X - sign.Max.X));
            rise = MathF.Max(rise, Nearing(need, apart, room));
        }

        return rise;
    }
}
