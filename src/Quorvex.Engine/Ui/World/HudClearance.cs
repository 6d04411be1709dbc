namespace Quorvex.Engine.Ui.World;

/// <summary>
/// Moves what hangs or lies in the world, from where its parent holds it, out from under what is drawn over it (the HUD as it was
/// laid out, any further <see cref="Areas"/>, and the signs drawn over it, as they stood on the last frame), and into the screen,
/// a little in from its edges: across the screen, by the least that frees it. A sign wholly out of sight is left where it is, as
/// pulling it into view would set it over ground it does not belong to. One that hides fades out and in, and where the HUD's cover
/// changes under it, it eases to its new place.
/// </summary>
public sealed partial class HudClearance : Component
{
    /// <summary>How far in from the screen's edges a sign is kept, in reference pixels, so that the outline of its text is not cut.</summary>
    public const float EdgeMargin = 12;

    /// <summary>
    /// For a sign that keeps its row, how many pixels across it moves back toward its place for each pixel that it draws away
    /// past a side column's top or foot: it would otherwise leap back at once, as far as it stood beside the column.
    /// </summary>
    private const float RowSteepness = 2;

    /// <summary>How deep, in pixels, one rectangle may reach over another by a rounding and still count as only touching it.</summary>
    private const float Rounding = 0.01f;

    // Reused, because every sign that keeps clear asks on every frame. The lists are walked by index throughout: a foreach over
    // the interface would box an enumerator on every pass, many times a frame for each sign.
    [ThreadStatic]
    private static List<ScreenRect>? rects;

    private readonly List<ScreenRect> below = [];
    private Vector3 restingPlace;

    // How far across the screen the sign stood off its place on the last frame, for one that keeps off what lies below it.
    private Vector2 keptShift;
    private Canvas? canvas;
    private readonly ClearanceEasing easing = new();

    // Where the anchor stood on the screen on the last frame: what the sign's own moves take it by is never eased.
    private Vector2 anchorSeen;

    /// <summary>How far the sign reaches to each side of its anchor, and up and down from it, in world units.</summary>
    public float HalfWidth { get; init; }

    public float Above { get; init; }

    /// <summary>How far the sign reaches down. It may change while the sign is up, for one that shows a part hanging under it at times.</summary>
    public float Below { get; set; }

    /// <summary>
    /// A widget of the sign's, centred on it, whose rectangle gives the sign's reach on every frame in place of the three above:
    /// for a sign whose size follows what it shows. It is scaled as the sign's node is.
    /// </summary>
    public Node? Measured { get; init; }

    /// <summary>For a sign that lies flat: it moves over the ground, towards or away from the camera, instead of up and down.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>
    /// The farthest, in reference pixels, that the sign may move from its anchor to come out from under the HUD. One that would
    /// have to go farther is hidden while that lasts, as it would then stand for nothing in sight.
    /// </summary>
    public float MostShift { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// The same in world units at the sign's anchor, for a sign that must stay over what it lies on however far the camera
    /// stands: the lesser of the two holds.
    /// </summary>
    public float MostWorldShift { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// For a sign that must read as what it lies on: out from under a side column of the HUD it moves only across the screen, to
    /// stand beside the column at its own row rather than below or above the button over it, where it would read as that
    /// button's, and it hides where that way is farther than it may go. <see cref="Away"/> then tells which way it went.
    /// </summary>
    public bool KeepsRow { get; init; }

    /// <summary>
    /// For a sign that keeps its row: the room, in reference pixels, left between it and the HUD that it moved out from under,
    /// for what points from it back to where it lies.
    /// </summary>
    public float RowGap { get; init; }

    /// <summary>
    /// How far across the screen, in pixels, a sign that keeps its row moved on this frame to keep that room from the HUD, out
    /// from under it or from too near it: none for one that stands in its place, or moved only off other signs or the screen's
    /// edges, or is hidden.
    /// </summary>
    public Vector2 Away { get; private set; }

    /// <summary>
    /// Whether the sign may show where it stands: false while the HUD would push it farther than it may go, as it fades out. A sign
    /// fading out keeps its place and its <see cref="Away"/> of the last frame on which it showed.
    /// </summary>
    public bool Shown { get; private set; } = true;

    /// <summary>Bands kept clear besides the HUD itself, such as where the arrows at an edge stop.</summary>
    public IReadOnlyList<HudArea> Areas { get; init; } = [];

    /// <summary>
    /// Someone in the world whom the sign must not hide, asked for on every frame (none while there is nobody): the sign keeps
    /// off a box standing on his feet, <see cref="KeptOffHalfWidth"/> to each side and <see cref="KeptOffHeight"/> tall, in world units.
    /// It may be given once the sign is built, by whoever knows him.
    /// </summary>
    public Func<Node?>? KeptOff { get; set; }

    public float KeptOffHalfWidth { get; init; }

    public float KeptOffHeight { get; init; }

    /// <summary>
    /// Adds, on every frame, where on the screen lies what the sign is drawn over and must not hide, such as the pads on the ground
    /// under it, given the camera and the list to add to. The sign keeps off these as it keeps off the signs drawn over it.
    /// </summary>
    public Action<Camera, List<ScreenRect>>? KeptOffBelow { get; init; }

    protected override void OnCreated()
    {
        (restingPlace, canvas) = (Node.LocalPosition, Node.Get<Canvas>());
        if (canvas is not null && Measured is not null)
            canvas.IsMeasured = true;
    }

    // Turned off by the game, as with its pad, the sign goes at once; turned on again, it stands where it must from its first frame.
    protected override void OnEnabled()
    {
        easing.Reset();
        if (RisesOverSigns)
            orderOverHeads = UiSystem.Current.NextOverHeadOrder();
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Node.Parent is not { } parent)
            return;

        var anchor = parent.ToWorld(restingPlace);
        if (RisesOverSigns)
        {
            RiseOverSigns(camera, parent, anchor);
            return;
        }

        var up = LiesFlat ? camera.Node.Forward.Flat().Normalized() : camera.Node.Up;
        var reach = new Vector3(HalfWidth, Above, Below);
        if (Measured is not null)
        {
            // A world canvas is otherwise laid out only once it is drawn, so the widget would still have the size of what it
            // showed before (none, for a sign that has never been in sight) and the sign would keep clear for that.
            canvas?.LayOut();
            var half = Measured.Rect.Size / 2 * Node.LocalScale.AsVector2();
            reach = new(half.X, half.Y, half.Y);
        }

        var keptOff = KeptOffArea(camera);
        below.Clear();
        KeptOffBelow?.Invoke(camera, below);
        // What lies below, such as a pad, may be wide and stand with its middle near the sign's: the nearest way off it then swaps
        // from one side to the other as the camera drifts, so the sign keeps to the side it took on the last frame.
        var kept = KeptOffBelow is null ? (Vector2?)null : keptShift;
        var most = MostShift * Canvas.ScreenScale;
        if (float.IsFinite(MostWorldShift))
            most = MathF.Min(most, MostWorldShift * PixelsPerUnit(camera, anchor));
        var row = KeepsRow ? new Vector2(most, RowGap * Canvas.ScreenScale) : Vector2.Zero;
        var (place, shift, area, moved, away) = Clearing(camera, anchor, up, reach, Areas, canvas, keptOff, below, kept, row);
        if (canvas is not null && shift > most)
        {
            // Signs drawn over this one, and what it keeps off below it, can crowd it far from its place while what it stands for
            // is in plain sight. It hides only when the HUD itself would push it that far. Short of that it moves off those from
            // where the HUD leaves it, counting the limit from there, as the HUD may have pushed it against them; and only where
            // that too is out of reach does it stand where the HUD leaves it, under those signs, which stay readable over it.
            var clearOfHud = Clearing(camera, anchor, up, reach, Areas, null, keptOff, null, row: row);
            if (clearOfHud.Pixels <= most)
            {
                var clearOfSigns = Clear(camera, clearOfHud.Place, up, reach, Areas, canvas, keptOff, below);
                (place, shift, area) = clearOfSigns.Pixels <= most
                    ? (clearOfSigns.Place, clearOfHud.Pixels, clearOfSigns.Area)
                    : (clearOfHud.Place, clearOfHud.Pixels, clearOfHud.Area);
                (moved, away) = (Vector2.Zero, clearOfHud.Away);
            }
        }

        keptShift = moved;
        var shown = shift <= most;
        var changes = UiSystem.Current.HudCoverChanges;
        var perUnit = easing.CoverChanged(changes) ? PixelsPerUnit(camera, anchor) : 0;
        var anchorOnScreen = camera.WorldToScreen(anchor).AsVector2();
        var anchorMoved = Vector2.Distance(anchorOnScreen, anchorSeen);
        anchorSeen = anchorOnScreen;
        var stands = anchor + easing.Stand(place - anchor, shown, changes, perUnit, anchorMoved, Time.RealDelta);
        Node.Position = stands;
        Shown = shown;
        if (shown || !easing.Drawn)
            Away = shown ? away : Vector2.Zero;
        if (canvas is null)
            return;

        canvas.Alpha = easing.Alpha;
        if (float.IsFinite(MostShift) && canvas.Enabled != easing.Drawn)
            canvas.Enabled = easing.Drawn;
        if (shown)
            Hang(canvas, stands == place ? area : area.Moved((camera.WorldToScreen(stands) - camera.WorldToScreen(place)).AsVector2()));
    }

    /// <summary>How many pixels across the screen a world unit takes at <paramref name="at"/>; none behind the camera.</summary>
    public static float PixelsPerUnit(Camera camera, Vector3 at)
    {
        var middle = camera.WorldToScreen(at);
        return middle.Z > 0 ? MathF.Max(0, camera.WorldToScreen(at + camera.Node.Right).X - middle.X) : 0;
    }

    /// <summary>Where on the screen the figure kept off stands, or nothing when there is none or it is behind the camera.</summary>
    private ScreenRect? KeptOffArea(Camera camera) =>
        KeptOff?.Invoke() is { } figure ? Standing(camera, figure.Position, KeptOffHalfWidth, KeptOffHeight) : null;

    /// <summary>
    /// Where on the screen a figure standing with its feet at <paramref name="feet"/> takes, <paramref name="halfWidth"/> to each side
    /// and <paramref name="height"/> tall in world units, and <paramref name="gap"/> pixels more all round; nothing when it is behind
    /// the camera. At least a pixel more: a sign moved only to touch the figure is over it again as soon as the camera drifts.
    /// </summary>
    public static ScreenRect? Standing(Camera camera, Vector3 feet, float halfWidth, float height, float gap = 1)
    {
        var (bottom, top) = (camera.WorldToScreen(feet), camera.WorldToScreen(feet + new Vector3(0, height, 0)));
        if (bottom.Z <= 0)
            return null;

        var more = MathF.Max(gap, 1);
        var half = camera.WorldToScreen(feet + camera.Node.Right * halfWidth).X - bottom.X + more;
        return new ScreenRect(new Vector2(bottom.X - half, MathF.Min(bottom.Y, top.Y) - more), new Vector2(bottom.X + half, MathF.Max(bottom.Y, top.Y) + more));
    }

    /// <summary>
    /// Where on the screen a disc of <paramref name="radius"/> world units lying flat at <paramref name="middle"/> takes, as the
    /// rectangle that holds its rim; nothing when any of it is behind the camera.
    /// </summary>
    public static ScreenRect? Lying(Camera camera, Vector3 middle, float radius)
    {
        const int RimPoints = 16;
        var (right, ahead) = (camera.Node.Right.Flat().Normalized() * radius, camera.Node.Forward.Flat().Normalized() * radius);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < RimPoints; i++)
        {
            var angle = i * MathF.Tau / RimPoints;
            var point = camera.WorldToScreen(middle + right * MathF.Cos(angle) + ahead * MathF.Sin(angle));
            if (point.Z <= 0)
                return null;

            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        return new ScreenRect(min, max);
    }

    /// <summary>For a sign drawn over the world, tells those drawn under it where it stands on this frame.</summary>
    public static void Hang(Canvas canvas, ScreenRect area)
    {
        if (canvas.OnTop)
            UiSystem.Current.Hang(area, canvas.Order);
    }

    /// <summary>
    /// Where a panel whose anchor is at <paramref name="anchor"/> should stand, how many pixels that moves it, and the screen area it
    /// then takes, to keep its <paramref name="reach"/> (half its width, then how far it goes along <paramref name="up"/> and against
    /// it, in world units) out of the HUD as it is now, out of the <paramref name="areas"/> and off <paramref name="keptOff"/>; given the
    /// <paramref name="canvas"/> it is drawn on, out from under the signs drawn over that; and off what lies <paramref name="below"/> it.
    /// </summary>
    public static (Vector3 Place, float Pixels, ScreenRect Area) Clear(
        Camera camera, Vector3 anchor, Vector3 up, Vector3 reach, IReadOnlyList<HudArea> areas, Canvas? canvas = null,
        ScreenRect? keptOff = null, IReadOnlyList<ScreenRect>? below = null)
    {
        var (place, pixels, area, _, _) = Clearing(camera, anchor, up, reach, areas, canvas, keptOff, below);
        return (place, pixels, area);
    }

    /// <summary>
    /// As <see cref="Clear"/>, with the move across the screen that it makes; given the move it <paramref name="kept"/> on the last
    /// frame, it keeps to that side while that still frees it and is not longer than the least way by more than the panel's depth.
    /// Given a <paramref name="row"/>, the farthest in pixels that it may move and the room it keeps from the HUD, a panel within
    /// that room of the HUD slides out of it, keeping its row beside a side column, and is moved without end, to be hidden, where
    /// that does not free it within the farthest; the move it makes off the HUD is also given as the one it made away from it.
    /// </summary>
    private static (Vector3 Place, float Pixels, ScreenRect Area, Vector2 Shift, Vector2 Away) Clearing(
        Camera camera, Vector3 anchor, Vector3 up, Vector3 reach, IReadOnlyList<HudArea> areas, Canvas? canvas,
        ScreenRect? keptOff, IReadOnlyList<ScreenRect>? below, Vector2? kept = null, Vector2 row = default)
    {
        var right = camera.Node.Right;
        var middle = camera.WorldToScreen(anchor);
        var screen = App.ScreenSize;
        var perUnit = new Vector2(camera.WorldToScreen(anchor + right).X - middle.X, camera.WorldToScreen(anchor + up).Y - middle.Y);
        var spot = middle.AsVector2();
        var panel = new ScreenRect(spot - new Vector2(reach.X * perUnit.X, reach.Z * perUnit.Y), spot + new Vector2(reach.X * perUnit.X, reach.Y * perUnit.Y));
        if (middle.Z <= 0 || perUnit.X <= 0 || perUnit.Y <= 0 || panel.Overlap(new ScreenRect(Vector2.Zero, screen)) <= 0)
            return (anchor, 0, panel, Vector2.Zero, Vector2.Zero);

        rects ??= [];
        rects.Clear();
        for (var i = 0; i < areas.Count; i++)
            rects.Add(areas[i].On(screen, Canvas.ScreenScale));

        var ui = UiSystem.Current;
        ui.HudCover?.AddCover(rects);
        var hud = rects.Count;
        // What lies below comes before the signs drawn over it, a pad before the price lying on it: the first that the sign is
        // in is the one it steps out of, and out of the pad it is out of the price too.
        if (below is not null)
        {
            for (var i = 0; i < below.Count; i++)
                rects.Add(below[i]);
        }

        if (canvas is not null)
            AddDrawnOver(rects, ui.Hanging, canvas);

        AddBeyond(rects, screen, EdgeMargin * Canvas.ScreenScale);
        if (keptOff is { } standing)
            rects.Add(standing);

        // Off the figure where there is room for that. Where there is none the figure is given up first, as the sign is only drawn
        // over him, and it is freed of the HUD and the other signs alone, which would hide what it says.
        var shift = Escape(panel, rects);
        if (keptOff is not null && Covered(panel.Moved(shift), rects) > 0)
        {
            rects.RemoveAt(rects.Count - 1);
            shift = Escape(panel, rects);
        }

        // One that keeps its row keeps the room it asks for from the HUD, and from nothing else: it slides across the screen off a
        // side column, to stand beside it at its own row, and up or down off a band across the screen, as it comes within that
        // room, so that it never leaps. Where that does not free it within the farthest it may move, it hides: falling back to
        // the least way would set it under or above a button with nothing to show that it stands for its pad.
        var away = Vector2.Zero;
        if (row.X > 0 && OffTheHud(panel, rects, hud, screen, row.Y) is var off && off != Vector2.Zero)
        {
            var freed = panel.Moved(off);
            if (off.Length() > row.X || Covered(freed, rects, hud) > 0)
                return (anchor, float.PositiveInfinity, panel, Vector2.Zero, Vector2.Zero);

            (shift, away) = (off + Escape(freed, rects), off);
        }

        if (kept is { } before && Vector2.Dot(shift, before) < 0)
        {
            var again = before + Escape(panel.Moved(before), rects);
            var depth = MathF.Min(panel.Max.X - panel.Min.X, panel.Max.Y - panel.Min.Y);
            if (Covered(panel.Moved(again), rects) == 0 && again.Length() <= shift.Length() + depth)
                shift = again;
        }

        return (anchor + right * (shift.X / perUnit.X) + up * (shift.Y / perUnit.Y), shift.Length(), panel.Moved(shift), shift, away);
    }

    /// <summary>
    /// The move that keeps <paramref name="room"/> pixels between <paramref name="panel"/> and the first <paramref name="hud"/> of
    /// the <paramref name="areas"/>, growing as the panel nears them so that it follows from its place without a leap: up or down
    /// off a band that spans the screen, and across off anything else, away from the screen's edge that it stands against. Past a
    /// column's top or foot that move across shrinks as the panel draws away, by at most <see cref="RowSteepness"/> pixels for
    /// each it draws away, and by all of it within the room.
    /// </summary>
    private static Vector2 OffTheHud(ScreenRect panel, IReadOnlyList<ScreenRect> areas, int hud, Vector2 screen, float room)
    {
        var (left, right, down, up) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < hud; i++)
        {
            var area = areas[i];
            if (area.Min.X <= Rounding && area.Max.X >= screen.X - Rounding)
            {
                var (downward, upward) = (panel.Max.Y - (area.Min.Y - room), area.Max.Y + room - panel.Min.Y);
                if (downward <= 0 || upward <= 0)
                    continue;

                if (GoesFirstWay(area.Max.Y >= screen.Y - Rounding, area.Min.Y <= Rounding, downward, upward))
                    down = MathF.Max(down, downward);
                else
                    up = MathF.Max(up, upward);
                continue;
            }

            var (leftward, rightward) = (panel.Max.X - (area.Min.X - room), area.Max.X + room - panel.Min.X);
            if (leftward <= 0 || rightward <= 0)
                continue;

            var toLeft = GoesFirstWay(area.Max.X >= screen.X - Rounding, area.Min.X <= Rounding, leftward, rightward);
            var need = toLeft ? leftward : rightward;
            var apart = MathF.Max(0, MathF.Max(area.Min.Y - panel.Max.Y, panel.Min.Y - area.Max.Y));
            need = Nearing(need, apart, room);
            if (toLeft)
                left = MathF.Max(left, need);
            else
                right = MathF.Max(right, need);
        }

        return new(right > left ? right : -left, up > down ? up : -down);
    }

    /// <summary>
    /// How much of the <paramref name="need"/>ed move a sign makes while it is still <paramref name="apart"/> pixels short of what it
    /// keeps clear of: all of it within <paramref name="room"/>, and beyond that less, by at most <see cref="RowSteepness"/> pixels
    /// for each pixel farther, so that it moves off what it nears smoothly rather than leaping once it touches it.
    /// </summary>
    private static float Nearing(float need, float apart, float room) => need * MathF.Max(0, 1 - apart / MathF.Max(room, need / RowSteepness));

    /// <summary>
    /// Whether a panel goes the first way, down or left, off an area that stands against the screen's far edge on that axis,
    /// <paramref name="atFar"/>, or against its near edge, <paramref name="atNear"/>; off one against neither, whichever way is shorter.
    /// </summary>
    private static bool GoesFirstWay(bool atFar, bool atNear, float first, float second) =>
        atFar != atNear ? atFar : first <= second;

    /// <summary>
    /// For a sign drawn on the screen itself, such as an arrow at its edge, which keeps clear by the same rule as those hanging in
    /// the world: the least move, only across the screen where <paramref name="along"/> has a 0 for up and down and only up and
    /// down where it has a 0 across, that takes <paramref name="sign"/> out from under the HUD, from under the signs hung over it
    /// (those of a later <paramref name="order"/>) and off <paramref name="keptOff"/>. Where that way is long or ends under something,
    /// a sign that is clear of the HUD itself may instead step in beside what is in its way. It keeps to the side of the move it was <paramref name="kept"/> at on
    /// the last frame while that way still frees it and is not much longer than the least one, so that a sign sliding past another
    /// does not flip from one side of it to the other and back; where that side has no room left, it steps in beside what is in its
    /// way, if that is free and nearer, rather than over to the far side; with nothing in its way it comes back to its place. It always ends
    /// inside <paramref name="bounds"/>, though it may then lie under something. Unless <paramref name="hangs"/> is false, for a sign
    /// that does not go all the way there at once and hangs where it does stand, the sign then hangs where it is moved to, under that
    /// order, so that the signs drawn under it keep clear of it in turn.
    /// </summary>
    public static Vector2 OnScreen(
        ScreenRect sign, int order, ScreenRect bounds, Vector2 along, ScreenRect? keptOff = null, Vector2? kept = null, bool hangs = true)
    {
        rects ??= [];
        rects.Clear();
        var ui = UiSystem.Current;
        ui.HudCover?.AddCover(rects);
        var hud = rects.Count;
        var signs = ui.Hanging;
        for (var i = 0; i < signs.Count; i++)
        {
            if (signs[i].Order > order)
                rects.Add(signs[i].Area);
        }

        AddOutside(rects, bounds);
        if (keptOff is { } standing)
            rects.Add(standing);

        var size = MathF.Max(sign.Max.X - sign.Min.X, sign.Max.Y - sign.Min.Y);
        var shift = Escape(sign, rects, along);
        if (along != Vector2.One && (shift.Length() > 2 * size || Covered(sign.Moved(shift), rects) > 0) && Covered(sign, rects, hud) == 0)
        {
            // Where the way along the edge past another sign is long, or blocked, the sign stands in beside what is in its way
            // rather than leap. One under the HUD still goes along the edge, past the end of what covers it.
            var beside = Escape(sign, rects, Vector2.One);
            if (beside.Length() < shift.Length() && Covered(sign.Moved(beside), rects) == 0)
                shift = beside;
        }

        // The sign keeps to the side it took on the last frame while that is not much the longer way: what it stood beside may
        // have come a few pixels nearer since, and it then steps on from there. A sliver of a pixel on another sign still counts
        // as free; none on the HUD does, nor does touching it, as the sign would be over it by a rounding.
        if (kept is { } before && shift != Vector2.Zero)
        {
            var again = sign.Moved(before + Escape(sign.Moved(before), rects, along));
            var touching = new ScreenRect(again.Min - new Vector2(2 * Rounding), again.Max + new Vector2(2 * Rounding));
            if (again.Min - sign.Min is var moved && moved.Length() <= shift.Length() + size && Covered(again, rects) <= size
                && Covered(touching, rects, hud) == 0)
            {
                shift = moved;
            }
            else if (along != Vector2.One && Vector2.Dot(shift, before) < 0 && Covered(sign, rects, hud) == 0)
            {
                // With no room left on its side, as against the end of the bounds, it steps in beside what is in its way rather
                // than over to the far side of it.
                var beside = Escape(sign, rects, Vector2.One);
                if (Covered(sign.Moved(beside), rects) == 0 && Vector2.Distance(beside, before) < Vector2.Distance(shift, before))
                    shift = beside;
            }
        }

        shift = Inside(sign, shift, bounds);
        if (hangs)
            ui.Hang(sign.Moved(shift), order);

        return shift;
    }

    /// <summary>The move nearest to <paramref name="shift"/> that leaves <paramref name="sign"/> within <paramref name="bounds"/>.</summary>
    private static Vector2 Inside(ScreenRect sign, Vector2 shift, ScreenRect bounds)
    {
        var (least, most) = (bounds.Min - sign.Min, bounds.Max - sign.Max);
        return new(least.X <= most.X ? Math.Clamp(shift.X, least.X, most.X) : shift.X, least.Y <= most.Y ? Math.Clamp(shift.Y, least.Y, most.Y) : shift.Y);
    }

    /// <summary>
    /// Adds what lies beyond each edge of a screen of <paramref name="screen"/> pixels, as far again as the screen, starting
    /// <paramref name="inset"/> pixels inside it.
    /// </summary>
    public static void AddBeyond(List<ScreenRect> areas, Vector2 screen, float inset = 0) =>
        AddOutside(areas, new(new(inset, inset), screen - new Vector2(inset)));

    /// <summary>Adds what lies beyond each edge of <paramref name="inside"/>, as far again as the whole of it past each.</summary>
    public static void AddOutside(List<ScreenRect> areas, ScreenRect inside)
    {
        var (min, max) = (inside.Min, inside.Max);
        var size = max - min;
        var (far, farther) = (min - size - Vector2.One, max + size + Vector2.One);
        areas.Add(new(far, new(min.X, farther.Y)));
        areas.Add(new(new(max.X, far.Y), farther));
        areas.Add(new(far, new(farther.X, min.Y)));
        areas.Add(new(new(far.X, max.Y), farther));
    }

    /// <summary>
    /// Adds where the signs drawn over <paramref name="canvas"/> stood: every sign drawn over the world is drawn over one drawn with
    /// it, and over one of an earlier order; a sign is never drawn over itself.
    /// </summary>
    private static void AddDrawnOver(List<ScreenRect> areas, IReadOnlyList<HangingSign> signs, Canvas canvas)
    {
        var order = canvas.OnTop ? canvas.Order : int.MinValue;
        for (var i = 0; i < signs.Count; i++)
        {
            if (signs[i].Order > order)
                areas.Add(signs[i].Area);
        }
    }

    /// <summary>
    /// The least move, in pixels, that takes <paramref name="panel"/> out of every one of <paramref name="areas"/>. Each step leaves
    /// the first area that it is in by its nearest side that lands in no other, or else by the side that leaves least of it covered; where no place is free of them
    /// all, the one that leaves least of the panel covered is taken.
    /// </summary>
    public static Vector2 Escape(ScreenRect panel, IReadOnlyList<ScreenRect> areas) => Escape(panel, areas, Vector2.One);

    /// <summary>
    /// As <see cref="Escape(ScreenRect, IReadOnlyList{ScreenRect})"/>, moving only across the screen where <paramref name="along"/>
    /// has a 0 for up and down, and only up and down where it has a 0 across.
    /// </summary>
    public static Vector2 Escape(ScreenRect panel, IReadOnlyList<ScreenRect> areas, Vector2 along)
    {
        var (shift, best, leastCovered) = (Vector2.Zero, Vector2.Zero, Covered(panel, areas));
        for (var step = 0; step <= areas.Count && leastCovered > 0; step++)
        {
            var moved = panel.Moved(shift);
            var area = First(moved, areas);
            if (Way(moved, area, areas, along) is not { } way)
                break;

            shift += way;
            var covered = Covered(panel.Moved(shift), areas);
            if (covered < leastCovered)
                (best, leastCovered) = (shift, covered);
        }

        return best;
    }

    private static Vector2? Way(ScreenRect panel, ScreenRect area, IReadOnlyList<ScreenRect> areas, Vector2 along)
    {
        Span<Vector2> ways = [new(area.Min.X - panel.Max.X, 0), new(area.Max.X - panel.Min.X, 0), new(0, area.Min.Y - panel.Max.Y), new(0, area.Max.Y - panel.Min.Y)];
        // With no side that lands free, the one that leaves least covered is taken, and only then the nearest: a panel just under
        // the top band must not step off the screen, into what lies beyond it, because that side is a few pixels nearer than the
        // one that brings it down into the screen beside a column.
        Vector2? leastCovered = null, nearestFree = null;
        var leastCover = float.PositiveInfinity;
        for (var i = 0; i < ways.Length; i++)
        {
            var way = ways[i];
            if ((i < 2 ? along.X : along.Y) == 0)
                continue;

            var covered = Covered(panel.Moved(way), areas);
            if (covered == 0)
            {
                if (nearestFree is null || way.LengthSquared() < nearestFree.Value.LengthSquared())
                    nearestFree = way;
            }
            else if (leastCovered is null || covered < leastCover || (covered == leastCover && way.LengthSquared() < leastCovered.Value.LengthSquared()))
            {
                (leastCovered, leastCover) = (way, covered);
            }
        }

        return nearestFree ?? leastCovered;
    }

    private static ScreenRect First(ScreenRect panel, IReadOnlyList<ScreenRect> areas)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (Overlap(panel, areas[i]) > 0)
                return areas[i];
        }

        return default;
    }

    /// <summary>How much of the panel the areas cover, or the first <paramref name="count"/> of them.</summary>
    private static float Covered(ScreenRect panel, IReadOnlyList<ScreenRect> areas, int count = int.MaxValue)
    {
        var sum = 0f;
        for (var i = 0; i < Math.Min(areas.Count, count); i++)
            sum += Overlap(panel, areas[i]);

        return sum;
    }

    /// <summary>
    /// How much of the panel the area covers, where less than a hundredth of a pixel deep is none: a panel set against an edge
    /// reaches over it by a rounding, and would otherwise be taken for one under what it only touches.
    /// </summary>
    private static float Overlap(ScreenRect panel, ScreenRect area)
    {
        var size = Vector2.Min(panel.Max, area.Max) - Vector2.Max(panel.Min, area.Min);
        return size.X > Rounding && size.Y > Rounding ? size.X * size.Y : 0;
    }
}
