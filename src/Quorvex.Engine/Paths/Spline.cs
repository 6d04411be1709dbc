/*
 * Turns control points into a chain of short straight pieces and answers queries from that chain,
 * not from the cubic. SetPoints fills samples and, beside it, distances, where each entry is the
 * length of the chain up to that sample. The two arrays must keep equal lengths, and distances
 * must never fall, because Locate runs a binary search on it. PositionAt and DirectionAt go
 * through Locate, while Project walks the chain itself.
 */
namespace Quorvex.Engine.Paths;

/// <summary>A smooth curve through world points. Fractions run from 0 to 1 evenly along its length, and are clamped.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 6;
    private const int SamplesPerChunk = 32;

    private Vector3[] samples = [Vector3.Zero];
    private float[] distances = [0];

    public Spline() { }

    public Spline(IEnumerable<Vector3> points) => SetPoints(points);

    public IReadOnlyList<Vector3> Points { get; private set; } = [];
    public float Length => distances[^1];

    public event Action? Changed;

    public void SetPoints(IEnumerable<Vector3> points)
    {
        Points = [.. points];
        // Six samples for each span plus the last point: 4 points give 3 * 6 + 1 = 19. With no
        // points one zero sample remains, so Length and Sample still have an entry to read.
        samples = new Vector3[Math.Max(Points.Count - 1, 0) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length && Points.Count > 0; i++)
        {
            samples[i] = Interpolate(i / SamplesPerSpan, i % SamplesPerSpan / (float)SamplesPerSpan);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Changed?.Invoke();
    }

    public Vector3 PositionAt(double fraction)
    {
        var (index, along) = Locate(fraction);
        return Vector3.Lerp(Sample(index), Sample(index + 1), along);
    }

    /// <summary>The unit direction towards rising fractions.</summary>
    public Vector3 DirectionAt(double fraction)
    {
        var (index, along) = Locate(fraction);
        // Blends the central differences at the two samples around the position, so the direction
        // turns gradually instead of jumping at each sample.
        return Vector3.Lerp(Sample(index + 1) - Sample(index - 1), Sample(index + 2) - Sample(index), along).Normalized();
    }

    public float LengthBetween(double from, double to) => (float)(Math.Abs(Math.Clamp(to, 0, 1) - Math.Clamp(from, 0, 1)) * Length);

    /// <summary>The fraction reached by going that far; a negative distance goes back.</summary>
    public double Travel(double from, float distance) => Length > 0 ? Math.Clamp(from + distance / (double)Length, 0, 1) : 0;

    /// <summary>The fraction of the curve's point nearest to a world point.</summary>
    public double Project(Vector3 point)
    {
        var (best, bestDistance) = (float.MaxValue, 0.0);
        // Distances to every 32nd sample give an upper bound on the answer, which lets the next
        // loop skip whole stretches.
        for (var i = 0; i < samples.Length; i += SamplesPerChunk)
            best = MathF.Min(best, Vector3.Distance(samples[i], point));

        for (var start = 0; start < samples.Length - 1; start += SamplesPerChunk)
        {
            // No point of a stretch is further from its start than the stretch is long.
            var end = Math.Min(start + SamplesPerChunk, samples.Length - 1);
            if (Vector3.Distance(samples[start], point) - (distances[end] - distances[start]) > best)
                continue;

            for (var i = start; i < end; i++)
            {
                var span = samples[i + 1] - samples[i];
                var along = Scalar.Clamp01(Vector3.Dot(point - samples[i], span) / MathF.Max(span.LengthSquared(), 1e-12f));
                // The bound may be the distance to a sample whose place is not recorded yet, so an
                // equal gap must be accepted; the small slack covers rounding.
                if (Vector3.Distance(samples[i] + span * along, point) is var gap && gap <= best + 1e-6f)
                    (best, bestDistance) = (gap, double.Lerp(distances[i], distances[i + 1], along));
            }
        }

        return Length > 0 ? bestDistance / Length : 0;
    }

    private Vector3 Sample(int index) => samples[Math.Clamp(index, 0, samples.Length - 1)];

    private (int Index, float Along) Locate(double fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(distances, (float)distance);
        // A miss returns the complement of the next larger entry's index, so one less is the
        // sample before. With distances 0, 2, 5 and fraction 0.6, distance 3 gives index 1 and
        // along 1/3.
        var index = found >= 0 ? found : Math.Max(~found - 1, 0);
        var span = index + 1 < distances.Length ? distances[index + 1] - distances[index] : 0;
        return (index, span > 0 ? (float)((distance - distances[index]) / span) : 0);
    }

    // A cubic whose tangents are as long as its own span, so that uneven spacing makes no loops.
    private Vector3 Interpolate(int span, float t)
    {
        var (from, to) = (Point(span), Point(span + 1));
        var length = Vector3.Distance(from, to);
        var (leaving, arriving) = (Tangent(span) * length, Tangent(span + 1) * length);
        // Both tangent weights are zero at t = 0 and t = 1, so the curve passes through the
        // control points themselves.
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
    }

    private Vector3 Point(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];

    private Vector3 Tangent(int index) => (Point(index + 1) - Point(index - 1)).Normalized();
}
