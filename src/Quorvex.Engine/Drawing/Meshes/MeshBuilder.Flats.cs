namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>Shapes that lie flat and face up: ground, roads, markings and foam.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>Fills an outline of (x, z) points, convex or not.</summary>
    public MeshBuilder Polygon(Color color, IReadOnlyList<Vector2> outline, float height = 0) =>
        Cap(color, Outline.Anticlockwise(outline), height, up: true);

    /// <summary>A disc that blends to <paramref name="rimColor"/> at its edge, if one is given.</summary>
    public MeshBuilder Disc(Color color, Vector3 at, float radius, int sides = 24, Color? rimColor = null) =>
        rimColor is null
            ? At(at, disc => disc.Polygon(color, Outline.Circle(radius, sides)))
            : Ring(color, at, 0, radius, sides, rimColor);

    /// <summary>A ring, or the arc of one that starts at a bearing (0 is +z, 90 is +x) and runs clockwise.</summary>
    public MeshBuilder Ring(Color color, Vector3 at, float innerRadius, float outerRadius, int sides = 32, Color? outerColor = null,
        float fromDegrees = 0, float sweepDegrees = 360)
    {
        Vector3 Bearing(int step)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(fromDegrees + sweepDegrees * step / sides));
            return new Vector3(sin, 0, cos);
        }

        var rim = outerColor ?? color;
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Bearing(i), Bearing(i + 1));
            Face([at + a * innerRadius, at + a * outerRadius, at + b * outerRadius, at + b * innerRadius], [color, rim, rim, color]);
        }

        return this;
    }

    /// <summary>A band of even width along a path, moved to the right of it by <paramref name="sideways"/>.</summary>
    public MeshBuilder Strip(Color color, IReadOnlyList<Vector3> path, float width, bool closed = false, float sideways = 0)
    {
        var flat = path.Select(point => new Vector2(point.X, point.Z)).ToArray();
        Vector3 Beside(int index, float distance) => path[index] + Raise(Outline.Mitre(flat, index, closed), 0) * distance;

        var (left, right) = (sideways - width / 2, sideways + width / 2);
        for (var i = 0; i < path.Count - (closed ? 0 : 1); i++)
        {
            var next = (i + 1) % path.Count;
            Quad(color, Beside(i, left), Beside(next, left), Beside(next, right), Beside(i, right));
        }

        return this;
    }

    /// <summary>A band round the outside of an outline that fades from one colour to another, with rounded corners.</summary>
    public MeshBuilder Skirt(Color inner, Color outer, IReadOnlyList<Vector2> outline, float width, float height = 0)
    {
        var rim = Outline.Anticlockwise(outline);
        Vector3 Outwards(int edge) => Raise(Outline.RightOf(rim[edge % rim.Length], rim[(edge + 1) % rim.Length]), 0) * width;

        bool Juts(int corner) => Vector3.Cross(Outwards(corner), Outwards(corner + rim.Length - 1)).Y > 1e-4f;

        // In a bay both sides end on one line, so that a see-through band is not drawn twice.
        Vector3 End(int corner, Vector3 square) =>
            Juts(corner) ? square : Raise(Outline.Mitre(rim, corner % rim.Length, closed: true), 0) * width;

        for (var i = 0; i < rim.Length; i++)
        {
            var (a, b) = (Raise(rim[i], height), Raise(rim[(i + 1) % rim.Length], height));
            var (here, next) = (Outwards(i), Outwards(i + 1));
            Face([a, b, b + End(i + 1, here), a + End(i, here)], [inner, inner, outer, outer]);
            if (Juts(i + 1))
                Face([b, b + next, b + Vector3.Normalize(here + next) * width, b + here], [inner, outer]);
        }

        return this;
    }

    private MeshBuilder Cap(Color color, Vector2[] outline, float height, bool up)
    {
        var first = vertices.Count;
        var across = Vector3.Cross(Vector3.TransformNormal(Vector3.UnitZ, frame), Vector3.TransformNormal(Vector3.UnitX, frame));
        var normal = Vector3.Normalize(up != mirrored ? across : -across);
        foreach (var point in outline)
            vertices.Add(new Vertex(Vector3.Transform(Raise(point, height), frame), normal, color, glow));

        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Join(first + a, first + (up ? c : b), first + (up ? b : c));

        return this;
    }
}
