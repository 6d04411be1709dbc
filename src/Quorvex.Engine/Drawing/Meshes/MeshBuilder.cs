namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>
/// Merges coloured shapes into one flat-shaded mesh. Every shape takes its colour, then the place of its centre, then its size;
/// <c>turn</c> is in degrees about x, y and z. Models face +z and stand on y = 0.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-14f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool mirrored;
    private float glow;

    public bool IsEmpty => indices.Count == 0;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds shapes in a moved, turned and scaled frame.</summary>
    public MeshBuilder At(Vector3 at, Action<MeshBuilder> shapes, Vector3 turn = default, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Placement(at, turn), shapes);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> shapes) => Within(Matrix4x4.CreateScale(scale), shapes);

    /// <summary>Builds the shapes as given and again as their mirror image across x = 0.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return Scaled(new Vector3(-1, 1, 1), shapes);
    }

    /// <summary>Repeats the shapes evenly round the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes, float startDegrees = 0)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Zero, shapes, new Vector3(0, startDegrees + 360f * i / count, 0));

        return this;
    }

    /// <summary>Repeats the shapes in a row, each copy one step further.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            At(step * i, shapes);

        return this;
    }

    /// <summary>Builds shapes that shade never falls on: lamps, screens, embers.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> shapes)
    {
        var before = glow;
        glow = 1;
        shapes(this);
        glow = before;
        return this;
    }

    public MeshBuilder Within(Matrix4x4 transform, Action<MeshBuilder> shapes)
    {
        var outer = Enter(transform);
        shapes(this);
        return Leave(outer);
    }

    /// <summary>Merges a finished mesh in, as scenery does with its props.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1, Color? tint = null)
    {
        var outer = Enter(Matrix4x4.CreateScale(scale) * Placement(at, turn));
        var factor = tint?.ToVector() ?? Vector4.One;
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, frame),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame)),
                PackedColor.From(vertex.Color.ToVector() * factor),
                MathF.Max(vertex.Glow, glow)));
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);

        return Leave(outer);
    }

    public MeshBuilder Triangle(Color color, Vector3 a, Vector3 b, Vector3 c) => Face([a, b, c], [color]);

    public MeshBuilder Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face([a, b, c, d], [color]);

    /// <summary>A flat convex face, clockwise seen from its front, in one colour or with a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        Span<PackedColor> paint = stackalloc PackedColor[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            // Shapes close their tips by repeating a corner.
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) < 1e-12f)
                continue;

            paint[count] = colors[Math.Min(i, colors.Length - 1)];
            placed[count++] = Vector3.Transform(corners[i], frame);
        }

        var normal = Vector3.Zero;
        for (var i = 2; i < count; i++)
            normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);

        if (normal.LengthSquared() < SmallestArea)
            return this;

        normal = Vector3.Normalize(mirrored ? -normal : normal);
        var first = vertices.Count;
        for (var i = 0; i < count; i++)
            vertices.Add(new Vertex(placed[i], normal, paint[i], glow));

        for (var i = 2; i < count; i++)
            Join(first, first + i - 1, first + i);

        return this;
    }

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn)
    {
        var radians = Vector3.DegreesToRadians(turn);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * Matrix4x4.CreateTranslation(at);
    }

    private void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    private Matrix4x4 Enter(Matrix4x4 transform)
    {
        var outer = frame;
        Leave(transform * frame);
        return outer;
    }

    private MeshBuilder Leave(Matrix4x4 outer)
    {
        frame = outer;
        mirrored = frame.GetDeterminant() < 0;
        return this;
    }
}
