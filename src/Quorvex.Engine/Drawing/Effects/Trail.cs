namespace Quorvex.Engine.Drawing.Effects;

/// <summary>A fading band along the way that its node has come. Its tint is the colour at the head.</summary>
public sealed class Trail : Renderer
{
    private const int MostPoints = 64;
    private const float SmallestStep = 0.12f;

    private readonly List<(Vector3 Position, float Time)> points = [];
    private float clock;

    public Trail() => Material = Material.Faded;

    public float Seconds { get; set; } = 0.15f;
    public float Width { get; set; } = 0.15f;
    public float EndWidth { get; set; }

    /// <summary>The colour at the tail; with none the tint fades out.</summary>
    public Color? EndColor { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Lies level, as a wake or a track does, instead of facing the camera.</summary>
    public bool Flat { get; set; }

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Width));

    public void Clear() => points.Clear();

    public override void Submit(DrawList list)
    {
        if (points.Count == 0 || !list.View.Sees(Bounds.With(points[0].Position)))
            return;

        var head = Tint.ToVector();
        var tail = EndColor?.ToVector() ?? head with { W = 0 };
        Span<RibbonPoint> band = stackalloc RibbonPoint[points.Count + 1];
        for (var i = 0; i < points.Count; i++)
        {
            var age = MathF.Min(1, (clock - points[i].Time) / Seconds);
            band[i] = new RibbonPoint(points[i].Position, float.Lerp(Width, EndWidth, age), Vector4.Lerp(head, tail, age));
        }

        band[^1] = new RibbonPoint(Node.Position, Width, head);
        var reachesNode = Emitting && points[^1].Position != Node.Position;
        list.Ribbons.Add(reachesNode ? band : band[..^1], Flat ? Vectors.Up : -list.View.Forward, Material);
    }

    protected override void OnLateUpdate()
    {
        clock += Time.Delta;

        // One spent point stays, so that the tail shrinks smoothly instead of a step at a time.
        while (points.Count >= MostPoints || (points.Count > 0 && clock - points[Math.Min(1, points.Count - 1)].Time > Seconds))
            points.RemoveAt(0);

        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Node.Position) >= SmallestStep))
            points.Add((Node.Position, clock));
    }

    protected override void OnDisabled() => Clear();
}
