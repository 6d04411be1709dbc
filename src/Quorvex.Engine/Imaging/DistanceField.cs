/*
 * Turns a coverage bitmap into signed distances that can be sampled at any point. The constructor
 * seeds two grids of squared distances, one towards the covered area and one towards the
 * uncovered, spreads each along columns and then rows, and stores the difference of their roots.
 * At then blends between the stored pixels.
 */
namespace Quorvex.Engine.Imaging;

/// <summary>For each pixel of a coverage bitmap, the distance to its outline: negative inside, positive outside.</summary>
public sealed class DistanceField
{
    /// <summary>
    /// Large but finite: subtracting two infinities in SpreadLine would give NaN.
    /// </summary>
    private const float Far = 1e12f;

    private readonly float[] distances;

    public DistanceField(ReadOnlySpan<byte> coverage, int width, int height)
    {
        Width = width;
        Height = height;
        distances = new float[width * height];
        var inner = new float[distances.Length];
        for (var i = 0; i < distances.Length; i++)
        {
            // A partly covered pixel says how far the outline lies from its centre, which keeps curves smooth.
            var offset = 0.5f - coverage[i] / 255f;
            // With coverage 64 the offset is about 0.249, so this grid gets its square and the
            // inner one 0, which ends as +0.249; coverage 191 ends as -0.249.
            distances[i] = coverage[i] == 0 ? Far : offset > 0 ? offset * offset : 0;
            inner[i] = coverage[i] == 255 ? Far : offset < 0 ? offset * offset : 0;
        }

        Spread(distances);
        Spread(inner);
        for (var i = 0; i < distances.Length; i++)
            distances[i] = MathF.Sqrt(distances[i]) - MathF.Sqrt(inner[i]);
    }

    public int Width { get; }

    public int Height { get; }

    public float this[int x, int y] => distances[y * Width + x];

    /// <summary>The distance at any point, also outside the bitmap.</summary>
    public float At(Vector2 point)
    {
        // Stored values belong to pixel centres, so the point (0.5, 0.5) reads pixel (0, 0)
        // exactly.
        point -= new Vector2(0.5f);
        // The limit leaves room for x + 1 and y + 1: a width of 10 gives at most 8.999, which
        // reads columns 8 and 9. The bitmap needs at least two pixels each way.
        var inside = Vector2.Clamp(point, Vector2.Zero, new Vector2(Width - 1.001f, Height - 1.001f));
        var (x, y) = ((int)inside.X, (int)inside.Y);
        var upper = float.Lerp(this[x, y], this[x + 1, y], inside.X - x);
        var lower = float.Lerp(this[x, y + 1], this[x + 1, y + 1], inside.X - x);
        var distance = float.Lerp(upper, lower, inside.Y - y);
        // Outside, the result is an estimate that treats the two distances as the legs of a right
        // triangle: 3 at the edge and 4 beyond it give 5.
        return point == inside ? distance : float.Hypot(distance, Vector2.Distance(point, inside));
    }

    private void Spread(float[] squared)
    {
        // Squared distances split into a vertical and a horizontal part, so the row pass can build
        // on the column results.
        for (var x = 0; x < Width; x++)
            SpreadLine(squared, x, Width, Height);

        for (var y = 0; y < Height; y++)
            SpreadLine(squared, y * Width, 1, Width);
    }

    /// <summary>Replaces a row or column by the lower envelope of the parabolas that stand on its values.</summary>
    private static void SpreadLine(float[] squared, int start, int stride, int length)
    {
        Span<float> values = stackalloc float[length];
        Span<int> vertices = stackalloc int[length];
        Span<float> borders = stackalloc float[length + 1];
        // Inputs are copied because the second loop overwrites the line in place. Parabola number
        // top is the lowest from borders[top] to borders[top + 1].
        values[0] = squared[start];
        (vertices[0], borders[0], borders[1]) = (0, float.NegativeInfinity, float.PositiveInfinity);
        for (int i = 1, top = 0; i < length; i++)
        {
            values[i] = squared[start + i * stride];
            float crossing;
            do
            {
                var vertex = vertices[top];
                // Where the two parabolas meet: equal values at 0 and 2 cross at 1. If that is not
                // past the start of the top one's range, the top one is hidden and dropped; the
                // first border of minus infinity stops this at the bottom.
                crossing = (values[i] - values[vertex] + (i * i - vertex * vertex)) / (2 * (i - vertex));
            }
            while (crossing <= borders[top] && --top >= 0);

            top++;
            (vertices[top], borders[top], borders[top + 1]) = (i, crossing, float.PositiveInfinity);
        }

        for (int i = 0, top = 0; i < length; i++)
        {
            // Borders ascend, so top only moves forward. A line of 0, Far, Far becomes 0, 1, 4.
            while (borders[top + 1] < i)
                top++;

            var gap = i - vertices[top];
            squared[start + i * stride] = values[vertices[top]] + gap * gap;
        }
    }
}
