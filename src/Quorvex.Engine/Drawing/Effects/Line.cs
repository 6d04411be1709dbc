namespace Quorvex.Engine.Drawing.Effects;

/// <summary>A band through a list of points, in its tint: beams, lightning, guide lines.</summary>
public sealed class Line : Renderer
{
    private const int MostDashes = 400;
    private const float DashShare = 0.6f;

    public Line() => Material = Material.Faded;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world; otherwise they move with the node.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.15f;

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>The length of one dash and its gap; 0 for an unbroken line.</summary>
    public float DashLength { get; set; }

    /// <summary>How far the dashes have moved towards the last point, in dashes.</summary>
    public float DashOffset { get; set; }

    /// <summary>Draws each dash as an arrowhead that points towards the last point.</summary>
    public bool Arrows { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in Points)
                bounds = bounds.With(point);

            return bounds.Grown(Width);
        }
    }

    public override Bounds Bounds => InWorldSpace ? LocalBounds : base.Bounds;

    public override void Submit(DrawList list)
    {
        if (Points.Count < 2 || Tint.A <= 0 || !list.View.Sees(Bounds))
            return;

        var facing = Flat ? Vectors.Up : -list.View.Forward;
        Span<RibbonPoint> band = stackalloc RibbonPoint[Points.Count];
        for (var i = 0; i < band.Length; i++)
            band[i] = new RibbonPoint(InWorldSpace ? Points[i] : Vector3.Transform(Points[i], Node.WorldMatrix), Width, Tint.ToVector());

        if (DashLength > 0)
            AddDashes(list.Ribbons, band, facing);
        else
            list.Ribbons.Add(band, facing, Material);
    }

    private void AddDashes(Ribbons ribbons, ReadOnlySpan<RibbonPoint> band, Vector3 facing)
    {
        var next = Scalar.Wrap(DashOffset, 1) * DashLength;
        for (var i = 1; i < band.Length; i++)
        {
            var (start, end) = (band[i - 1], band[i]);
            var length = Vector3.Distance(start.Position, end.Position);
            RibbonPoint At(float distance) => start with { Position = Vectors.Lerp(start.Position, end.Position, distance / length) };

            for (var dashes = 0; next < length && dashes < MostDashes; next += DashLength, dashes++)
                ribbons.Add([At(next), At(next + DashLength * DashShare) with { Width = Arrows ? 0 : Width }], facing, Material);

            next = MathF.Max(0, next - length);
        }
    }
}
