namespace Quorvex.Engine.Ui.World;

/// <summary>
/// A text that pops up over something in the world and rises as it fades, such as a damage number or the word for a critical
/// hit. Over a crowd many start at once side by side, and would run together into one smear: each, as it starts, is lifted the
/// least that sets it clear on the screen of those already rising, so that every one of them reads. Its owner drives the rise
/// from its resting place and adds <see cref="LocalLift"/>; it calls <see cref="Start"/> each time the label starts again, or
/// gives a <see cref="RestingPlace"/> for a label that starts as it is switched on. A <see cref="Standing"/> label does not rise:
/// the others only keep clear of it.
/// </summary>
public sealed class RisingLabel : Component
{
    /// <summary>The room kept above a label that another stands over, as a share of the lower one's height.</summary>
    private const float Room = 0.08f;

    /// <summary>
    /// How far a label may be lifted, in its own heights: a thick crowd's labels then stand in a short ladder over it, and those
    /// beyond it still show, over the top rung, rather than far from what they tell of.
    /// </summary>
    private const float MostLift = 3;

    // The labels now rising. Walked by index, as each that starts asks after all the others.
    [ThreadStatic]
    private static List<RisingLabel>? rising;

    public required Label label;

    /// <summary>World units for each unit of the label's text, at its full size, under a parent of scale 1.</summary>
    public required float Scale { get; init; }

    /// <summary>How far up, in its parent's units, the label stands above its resting place to keep clear of the others.</summary>
    public float LocalLift { get; private set; }

    /// <summary>
    /// For a label that starts as it is switched on: where it rests in its parent. It takes its lift on its first late update,
    /// once whoever switched it on has put it in its place.
    /// </summary>
    public Vector3? RestingPlace { get; init; }

    /// <summary>
    /// For a label that stays where it is while it shows, such as the word for a status: it never rises, and counts among the
    /// rising labels from the moment it is switched on, so that one started later in the same frame keeps clear of it.
    /// </summary>
    public bool Standing { get; init; }

    private bool starting;
    private bool makingWay;

    // Where it last started, to start there again when a standing label comes up across it.
    private Vector3 startedAt;

    // Where the label stands on the screen, as found in frame seenFrame. Every label that starts asks where each of the others
    // stands, and a big crowd has dozens of starts in a frame: each would otherwise project every label again.
    private ScreenRect? seen;
    private int seenFrame = -1;

    private static List<RisingLabel> Rising => rising ??= [];

    // Its lift is settled before its owner, in its own late update, puts it in its place by it.
    protected internal override int ExecutionOrder => -1;

    /// <summary>
    /// Takes the lift that sets the label, standing at <paramref name="restingPlace"/> in its parent, clear of the labels rising
    /// now, and counts it among them until it is switched off.
    /// </summary>
    public void Start(Vector3 restingPlace)
    {
        (LocalLift, seenFrame, startedAt) = (0, -1, restingPlace);

        // Only a live label is counted: one started while switched off would never be taken out again.
        if (!IsLive)
            return;

        if (!Rising.Contains(this))
            Rising.Add(this);

        if (Camera.Main is not { } camera || Node.Parent is not { } parent)
            return;

        var place = parent.ToWorld(restingPlace);
        if (Area(camera, place) is not { } area)
            return;

        var lift = LiftClear(area, camera);
        var perUnit = camera.WorldToScreen(place + Vectors.Up).Y - camera.WorldToScreen(place).Y;
        if (perUnit > 0 && parent.WorldScale.Y > 0)
            LocalLift = MathF.Min(lift, MostLift * (area.Max.Y - area.Min.Y)) / perUnit / parent.WorldScale.Y;
    }

    protected override void OnEnabled()
    {
        LocalLift = 0;
        starting = RestingPlace is not null;
        if (!Standing || Rising.Contains(this))
            return;

        Rising.Add(this);
        makingWay = true;
    }

    protected override void OnLateUpdate()
    {
        if (starting && RestingPlace is { } place)
            Start(place);

        // By its first late update, whoever switched it on has given it its words.
        if (makingWay)
            MakeWay();

        starting = makingWay = false;
    }

    protected override void OnDisabled() => Rising.Remove(this);

    /// <summary>
    /// A standing label may come up where another is already rising, as the word for a status does under the number of the hit
    /// before it: those it meets start again from where they started, which lifts them clear of it.
    /// </summary>
    private void MakeWay()
    {
        if (Camera.Main is not { } camera || AreaNow(camera) is not { } area)
            return;

        var labels = Rising;
        for (var i = 0; i < labels.Count; i++)
        {
            if (labels[i] is { Standing: false } other && other.AreaNow(camera) is { } theirs && area.Overlap(theirs) > 0)
                other.Start(other.startedAt);
        }
    }

    /// <summary>The pixels that <paramref name="area"/> must rise to stand clear of every other label, over each that it meets.</summary>
    private float LiftClear(ScreenRect area, Camera camera)
    {
        var height = area.Max.Y - area.Min.Y;
        var (lift, room) = (0f, Room * height);
        var labels = Rising;

        // Each pass rises over those it meets where it stands, and so may meet others higher up, until it is clear or as high as it
        // may go: a few passes, however many labels a big crowd shows.
        for (var pass = 0; pass < labels.Count && lift <= MostLift * height; pass++)
        {
            var raised = area.Moved(new Vector2(0, lift));
            var higher = lift;
            for (var i = 0; i < labels.Count; i++)
            {
                if (labels[i] != this && labels[i].AreaNow(camera) is { } other && raised.Overlap(other) > 0)
                    higher = MathF.Max(higher, other.Max.Y + room - area.Min.Y);
            }

            if (higher <= lift)
                break;

            lift = higher;
        }

        return lift;
    }

    /// <summary>Where the label's letters stand on the screen in this frame, at their full size.</summary>
    private ScreenRect? AreaNow(Camera camera)
    {
        if (seenFrame != Time.Frame)
            (seen, seenFrame) = (Area(camera, Node.Position), Time.Frame);

        return seen;
    }

    /// <summary>Where the label's letters would stand on the screen, at their full size, with their middle at <paramref name="middle"/>.</summary>
    private ScreenRect? Area(Camera camera, Vector3 middle)
    {
        var centre = camera.WorldToScreen(middle);
        var perUnit = camera.WorldToScreen(middle + camera.Node.Right).X - centre.X;
        if (centre.Z <= 0 || perUnit <= 0 || Node.Parent is not { } parent)
            return null;

        var half = label.Measure() * (Scale * parent.WorldScale.X * perUnit / 2);
        var spot = centre.AsVector2();
        return new ScreenRect(spot - half, spot + half);
    }
}
