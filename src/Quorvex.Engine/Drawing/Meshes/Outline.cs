namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>Closed flat outlines, as the mesh builder fills and extrudes them.</summary>
public static class Outline
{
    private const float SmallestMitreCosine = 0.4f;

    /// <summary>A regular polygon with a flat side towards +x.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(MathF.Tau * (i + 0.5f) / sides) * radius)];

    /// <summary>A star with one point towards +y.</summary>
    public static Vector2[] Star(float radius, int points = 5, float innerShare = 0.48f) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => Direction(MathF.PI / 2 + MathF.PI * i / points) * radius * (i % 2 == 0 ? 1 : innerShare)),
    ];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerSteps = 4) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let centre = (size / 2 - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
           from step in Enumerable.Range(0, cornerSteps + 1)
           select centre + Direction(MathF.PI / 2 * (corner + (float)step / cornerSteps)) * radius,
    ];

    /// <summary>The outline running anticlockwise, without repeated points.</summary>
    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > 1e-10f).ToArray();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);

        return points;
    }

    /// <summary>Moves every side of an anticlockwise outline outwards, or inwards by a negative distance.</summary>
    public static Vector2[] Grow(Vector2[] outline, float distance) =>
        [.. outline.Select((point, i) => point + Mitre(outline, i, closed: true) * distance)];

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself runs out of ears; cutting anyway still ends.
            if (!IsEar(outline, left, a, b, c) && ++misses <= left.Count)
                continue;

            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    internal static Vector2 RightOf(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>The step to the right of a path's corner that moves both of its sides by one unit.</summary>
    internal static Vector2 Mitre(Vector2[] path, int index, bool closed)
    {
        var before = closed || index > 0 ? RightOf(path[(index + path.Length - 1) % path.Length], path[index]) : Vector2.Zero;
        var after = closed || index < path.Length - 1 ? RightOf(path[index], path[(index + 1) % path.Length]) : Vector2.Zero;
        var sum = before + after;
        if (before == Vector2.Zero || after == Vector2.Zero || sum.LengthSquared() < 1e-8f)
            return sum;

        var direction = Vector2.Normalize(sum);
        return direction / MathF.Max(Vector2.Dot(direction, after), SmallestMitreCosine);
    }

    private static bool IsEar(Vector2[] outline, List<int> left, int a, int b, int c)
    {
        var (p, q, r) = (outline[a], outline[b], outline[c]);
        if (Cross(q - p, r - q) <= 0)
            return false;

        foreach (var index in left)
        {
            var point = outline[index];
            if (point != p && point != q && point != r
                && Cross(q - p, point - p) >= 0 && Cross(r - q, point - q) >= 0 && Cross(p - r, point - r) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
