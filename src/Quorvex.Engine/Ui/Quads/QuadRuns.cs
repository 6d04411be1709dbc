namespace Quorvex.Engine.Ui.Quads;

/// <summary>
/// Puts quads in an order that draws them in fewer runs of one texture, clip and layer. A quad moves back to an earlier
/// run of its kind only past quads that it does not touch on the picture, so every pixel is painted in the same order as
/// before and the picture stays the same.
/// </summary>
public sealed class QuadRuns
{
    /// <summary>How far apart two quads must be to be told apart: smoothed edges reach a little beyond the corners.</summary>
    private const float Margin = 1;

    private readonly List<Run> runs = [];
    private readonly List<Quad> ordered = [];
    private int used;

    /// <summary>Orders quads drawn with that projection onto a picture of that many pixels.</summary>
    public void Order(List<Quad> quads, in Matrix4x4 projection, Vector2 pixels)
    {
        used = 0;
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            var footprint = Footprint(quad, projection, pixels);
            RunFor(quad, footprint).Add(i, footprint);
        }

        ordered.Clear();
        for (var i = 0; i < used; i++)
        {
            foreach (var member in runs[i].Members)
                ordered.Add(quads[member]);
        }

        quads.Clear();
        quads.AddRange(ordered);
    }

    /// <summary>The latest run of the quad's kind that no later run stands in the way of, or a new run at the end.</summary>
    private Run RunFor(in Quad quad, Rect footprint)
    {
        for (var i = used - 1; i >= 0; i--)
        {
            var run = runs[i];
            if (run.Takes(quad))
                return run;

            if (run.Touches(footprint))
                break;
        }

        if (used == runs.Count)
            runs.Add(new Run());

        var fresh = runs[used++];
        fresh.Begin(quad);
        return fresh;
    }

    /// <summary>The pixels that a quad may touch; one that reaches behind the eye may touch any.</summary>
    private static Rect Footprint(in Quad quad, in Matrix4x4 projection, Vector2 pixels)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<QuadCorner>)[quad.A, quad.B, quad.C, quad.D])
        {
            var clip = Vector4.Transform(corner.Position, projection);
            if (clip.W <= 0)
                return Rect.Unbounded;

            var pixel = (clip.AsVector2() / clip.W + Vector2.One) * 0.5f * pixels;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return new Rect(min - new Vector2(Margin), max + new Vector2(Margin));
    }

    private static bool Overlap(Rect a, Rect b) => a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private sealed class Run
    {
        private readonly List<Rect> footprints = [];
        private Texture texture = null!;
        private Rect clip;
        private bool onTop;
        private Rect bounds;

        /// <summary>Indices of the run's quads in the order given.</summary>
        public List<int> Members { get; } = [];

        public void Begin(in Quad quad)
        {
            (texture, clip, onTop) = (quad.Texture, quad.Clip, quad.OnTop);
            Members.Clear();
            footprints.Clear();
            bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        }

        public bool Takes(in Quad quad) => quad.Texture == texture && quad.Clip == clip && quad.OnTop == onTop;

        public bool Touches(Rect footprint)
        {
            if (!Overlap(bounds, footprint))
                return false;

            foreach (var other in footprints)
            {
                if (Overlap(other, footprint))
                    return true;
            }

            return false;
        }

        public void Add(int index, Rect footprint)
        {
            Members.Add(index);
            footprints.Add(footprint);
            bounds = new Rect(Vector2.Min(bounds.Min, footprint.Min), Vector2.Max(bounds.Max, footprint.Max));
        }
    }
}
