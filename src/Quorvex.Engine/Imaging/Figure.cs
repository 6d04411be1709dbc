namespace Quorvex.Engine.Imaging;

/// <summary>
/// A flat shape for a <see cref="Painter"/>, given by the distance of any point to its outline (negative inside).
/// Coordinates are pixels from the top left. Figures are joined with |, cut with - and intersected with &amp;.
/// </summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    public static Figure Everything { get; } = new(_ => -1000);

    public Func<Vector2, float> Distance { get; } = distance;

    public static Figure operator |(Figure a, Figure b) => new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Figure operator &(Figure a, Figure b) => new(point => MathF.Max(a.Distance(point), b.Distance(point)));

    public static Figure operator -(Figure a, Figure b) => new(point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Figure Circle(float x, float y, float radius) => new(point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        new(point => (((point - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY));

    public static Figure Box(float left, float top, float width, float height, float radius = 0)
    {
        var centre = new Vector2(left + width / 2, top + height / 2);
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        return new Figure(point =>
        {
            var beyond = Vector2.Abs(point - centre) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        });
    }

    /// <summary>A stroke with round ends through the points x0, y0, x1, y1 and so on.</summary>
    public static Figure Line(float thickness, params float[] coordinates)
    {
        var points = Pair(coordinates);
        return new Figure(point =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
                nearest = MathF.Min(nearest, ToSegment(point, points[i - 1], points[i]));

            return nearest - thickness / 2;
        });
    }

    /// <summary>The area inside the corners x0, y0, x1, y1 and so on.</summary>
    public static Figure Polygon(params float[] coordinates) => Polygon(Pair(coordinates));

    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        })]);

    /// <summary>A character of a font, centred on a point, with an em square of the given size.</summary>
    public static Figure Glyph(Font font, int codepoint, float x, float y, float size)
    {
        var field = font.Find(codepoint).Trace(size, (int)(size / 6) + 2, out _);
        var corner = new Vector2(x - field.Width / 2f, y - field.Height / 2f);
        return new Figure(point => field.At(point - corner));
    }

    /// <summary>The figure made thicker on all sides, with rounded corners; a negative amount makes it thinner.</summary>
    public Figure Grown(float amount) => new(point => Distance(point) - amount);

    public Figure Moved(float x, float y) => new(point => Distance(point - new Vector2(x, y)));

    /// <summary>The figure turned clockwise about a point.</summary>
    public Figure Turned(float degrees, float x, float y)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), new Vector2(x, y));
        return new Figure(point => Distance(Vector2.Transform(point, back)));
    }

    /// <summary>A stroke along the outline.</summary>
    public Figure Rim(float thickness) => new(point => MathF.Abs(Distance(point)) - thickness / 2);

    private static Figure Polygon(Vector2[] corners) => new(point =>
    {
        var nearest = float.MaxValue;
        var inside = false;
        var a = corners[^1];
        foreach (var b in corners)
        {
            nearest = MathF.Min(nearest, ToSegment(point, a, b));
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;

            a = b;
        }

        return inside ? -nearest : nearest;
    });

    private static Vector2[] Pair(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static float ToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), 1e-6f), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }
}
