namespace Quorvex.Game.Levels.States;

/// <summary>Draws the road along the spline on its node, whole or between two fractions.</summary>
public sealed class RoadRenderer : Component
{
    private const float SampleSpacing = 0.8f;

    // Drawn in pieces, so that those out of sight cost nothing.
    private const int SamplesPerPiece = 48;

    /// <summary>Adds the surface along a run of world points. The first and the last only give the direction at the ends.</summary>
    public required Action<MeshBuilder, Vector3[]> paint;

    public required Material material;

    public (double From, double To) Range { get; private set; }

    /// <param name="rebuild">Draws it again even for the same range, after the spline has changed.</param>
    public void Clip(double from, double to, bool rebuild = false)
    {
        var range = (Math.Min(from, to), Math.Max(from, to));
        if (range == Range && !rebuild)
            return;

        Range = range;
        Node.DestroyChildren();
        var spline = Node.Require<Spline>();
        var count = Scalar.Ceiling(spline.LengthBetween(Range.From, Range.To) / SampleSpacing);
        for (var first = 0; first < count; first += SamplesPerPiece)
        {
            Vector3[] points = [.. Enumerable.Range(first - 1, Math.Min(SamplesPerPiece, count - first) + 3).Select(Sample)];
            Node.AddChild("Piece").With(new MeshRenderer(Mesh.Build(mesh => paint(mesh, points)), material));
        }

        Vector3 Sample(int index)
        {
            var inside = Math.Clamp(index, 0, count);
            var fraction = double.Lerp(Range.From, Range.To, (double)inside / count);
            return spline.PositionAt(fraction) + spline.DirectionAt(fraction) * ((index - inside) * SampleSpacing);
        }
    }

    protected override void OnCreated()
    {
        if (Range == default)
            Clip(0, 1);
    }
}
