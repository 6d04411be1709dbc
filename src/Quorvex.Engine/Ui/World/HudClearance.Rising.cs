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
    /// For a sign over someone's head: it keeps clear of the signs drawn over it (those of a later <see cref="Order"/>), of the
    /// bars over other heads that were in sight before it came into sight, and of nothing else, not even the HUD; and only by
    /// rising, at most <see cref="MostShift"/>, or where that is too little to clear them, by standing at its head or at the most,
    /// whichever leaves it less covered; a hop over one is eased, as a move for a change of the HUD is. Signs stacked so
    /// close that it could not stand between them it rises over as one. Its reach is scaled as its parent is, for a head that
    /// grows. It hangs only among the bars over heads, so that a price by its pad never moves for someone walking past.
    /// </summary>
    public bool RisesOverSigns { get; init; }

    /// <summary>For a sign drawn without a canvas of its own, as one of sprites: its place in the drawing order of the signs.</summary>
    public int Order { get; init; }

    // Reused, because every bar over a boss's head gathers what it rises over on every frame.
    [ThreadStatic]
    private static List<ScreenRect>? stacks;

    // Whether the sign stood risen over a sign on the last frame.
    private bool rising;

    // Whether it stood at its head on the last frame, as a stack too tall to rise over covers less of it there than at the most.
    private bool belowStack;

    // Its order among the bars over heads, taken as it comes into sight: it gives way to those of a later one.
    private int orderOverHeads;

    // Back off its head at once: a bar that the game hides, or no longer keeps clear, is next shown where it belongs.
    protected override void OnDisabled()
    {
        if (RisesOverSigns)
            (Node.LocalPosition, rising, belowStack) = (restingPlace, false, false);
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
        var seen = middle.Z > 0 && perUnit.X > 0 && perUnit.Y > 0;
        var panel = default(ScreenRect);
        if (seen)
        {
            // Scaled as what holds it is, as a boss's figure is, and not by its own scale, which punches as it is hit: the rise
            // would shake with it.
            var scale = parent.WorldScale.X;
            var reach = new Vector2(HalfWidth, 0) * scale * perUnit;
            var (above, below) = (Above * scale * perUnit.Y, Below * scale * perUnit.Y);
            panel = new ScreenRect(spot - reach - new Vector2(0, below), spot + reach + new Vector2(0, above));
            var ui = UiSystem.Current;
            var stacks = Gathered(ui.Hanging, Order, ui.OverHeads, orderOverHeads);
            rise = Rise(panel, stacks, RisingRoom * Canvas.ScreenScale, rising);
            rise = HeadOrCap(panel, rise, MostShift * Canvas.ScreenScale) / perUnit.Y;
        }

        // Rising smoothly beside a sign that it nears, it moves by up to the steepness for each pixel its anchor moves: that move
        // is its own and followed at once, or it would lag onto the sign. Only a hop is eased.
        rising = rise > 0;
        var stands = easing.Follow(up * rise, perUnit.X, RowSteepness * anchorMoved, Time.RealDelta);
        Node.Position = anchor + stands;
        if (seen)
            UiSystem.Current.HangOverHead(panel.Moved(new Vector2(0, Vector3.Dot(stands, up) * perUnit.Y)), orderOverHeads);
    }

    /// <summary>
    /// The <paramref name="rise"/> that <paramref name="panel"/> takes, at most <paramref name="most"/> pixels. Where the stack it
    /// meets is too tall to rise over, it stands at its head or at the most, whichever leaves less of it under the signs and bars
    /// it gives way to (the signs themselves, not the stack that holds them and the room between), and keeps to the one it took
    /// until the other leaves a quarter of it less covered, so that a head walking or bobbing beside the stack does not toss it
    /// from one to the other.
    /// </summary>
    private float HeadOrCap(ScreenRect panel, float rise, float most)
    {
        if (rise <= most)
        {
            // Walking out from under such a stack, it stays at its head while that lies clear, rather than rise only to come down.
            belowStack = belowStack && rise > 0 && Under(panel) == 0;
            return belowStack ? 0 : rise;
        }

        var (atHead, atMost) = (Under(panel), Under(panel.Moved(new Vector2(0, most))));
        var margin = (panel.Max.X - panel.Min.X) * (panel.Max.Y - panel.Min.Y) / 4;
        belowStack = belowStack ? atHead <= atMost + margin : atHead + margin < atMost;
        return belowStack ? 0 : most;
    }

    /// <summary>How much of <paramref name="panel"/> lies under the signs and the bars over heads that it gives way to.</summary>
    private float Under(ScreenRect panel)
    {
        var (ui, covered) = (UiSystem.Current, 0f);
        for (var i = 0; i < ui.Hanging.Count; i++)
            covered += ui.Hanging[i].Order > Order ? Overlap(panel, ui.Hanging[i].Area) : 0;

        for (var i = 0; i < ui.OverHeads.Count; i++)
            covered += ui.OverHeads[i].Order > orderOverHeads ? Overlap(panel, ui.OverHeads[i].Area) : 0;

        return covered;
    }

    /// <summary>
    /// Gathers where the signs of a later order than <paramref name="order"/> stand, and the bars over heads of a later order
    /// among them than <paramref name="orderOverHeads"/>, into a list that is reused.
    /// </summary>
    private static List<ScreenRect> Gathered(IReadOnlyList<HangingSign> signs, int order, IReadOnlyList<HangingSign> bars, int orderOverHeads)
    {
        stacks ??= [];
        stacks.Clear();
        for (var i = 0; i < signs.Count; i++)
        {
            if (signs[i].Order > order)
                stacks.Add(signs[i].Area);
        }

        for (var i = 0; i < bars.Count; i++)
        {
            if (bars[i].Order > orderOverHeads)
                stacks.Add(bars[i].Area);
        }

        return stacks;
    }

    /// <summary>
    /// How many pixels <paramref name="panel"/> rises to stand <paramref name="room"/> pixels above each of the <paramref name="signs"/>
    /// that it reaches up or down into. Signs that it could not stand between, one over the other or side by side, count as one
    /// stack, which it rises over whole; the list is gathered into those stacks. Coming from the side, it starts to rise before it
    /// reaches one, by at most <see cref="RowSteepness"/> pixels for each pixel that it comes nearer, so that it rises smoothly
    /// over it; coming from below, it hops over it as its top reaches it, and the hop is eased. Once it has <paramref name="risen"/>,
    /// it stays up until it is as far below the sign as it is tall, so that a panel walking along just under a sign does not hop
    /// up and down. Risen over one stack into another above it, it rises over that too.
    /// </summary>
    public static float Rise(ScreenRect panel, List<ScreenRect> signs, float room, bool risen = false)
    {
        var height = panel.Max.Y - panel.Min.Y;
        Stack(signs, panel.Max.X - panel.Min.X, height + 2 * room);
        var (rise, hold) = (0f, risen ? height : 0);
        for (var pass = 0; pass <= signs.Count; pass++)
        {
            var raised = panel.Moved(new Vector2(0, rise));
            var higher = rise;
            for (var i = 0; i < signs.Count; i++)
            {
                var sign = signs[i];
                var need = sign.Max.Y + room - panel.Min.Y;
                if (need <= rise || raised.Max.Y <= sign.Min.Y - hold)
                    continue;

                var apart = MathF.Max(0, MathF.Max(sign.Min.X - panel.Max.X, panel.Min.X - sign.Max.X));
                higher = MathF.Max(higher, Nearing(need, apart, room));
            }

            // The hold is for the stack it stands over; one it reaches only once risen it must truly reach.
            if (higher <= rise)
                break;

            (rise, hold) = (higher, 0);
        }

        return rise;
    }

    /// <summary>
    /// Joins into one, in place, each two of the <paramref name="signs"/> that lie nearer each other than <paramref name="across"/>
    /// pixels side by side and <paramref name="over"/> pixels one over the other: what lies between them has no room for the panel.
    /// </summary>
    private static void Stack(List<ScreenRect> signs, float across, float over)
    {
        for (var i = 0; i < signs.Count; i++)
        {
            for (var j = i + 1; j < signs.Count; j++)
            {
                var (a, b) = (signs[i], signs[j]);
                var gap = Vector2.Max(a.Min - b.Max, b.Min - a.Max);
                if (gap.X >= across || gap.Y >= over)
                    continue;

                // The joined stack may now reach those already passed: they are all walked again.
                signs[i] = new ScreenRect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
                signs[j] = signs[^1];
                signs.RemoveAt(signs.Count - 1);
                i = -1;
                break;
            }
        }
    }
}
