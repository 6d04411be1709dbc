namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>Closed shapes. Each is a stack of rings, a little darker towards its foot so that touching shapes stay apart.</summary>
public sealed partial class MeshBuilder
{
    private const float FootBrightness = 0.86f;
    private const float BevelShare = 0.18f;

    /// <summary>A sharp box of 12 triangles, for small details.</summary>
    public MeshBuilder Box(Color color, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Taper(color, at, size, Vector2.One, turn: turn);

    /// <summary>A bevelled box of 44 triangles, for the main masses of a model.</summary>
    public MeshBuilder Block(Color color, Vector3 at, Vector3 size, Vector3 turn = default, float? bevel = null) =>
        Taper(color, at, size, Vector2.One, turn: turn, bevel: bevel ?? BevelShare * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));

    /// <summary>
    /// A box whose top is scaled by <paramref name="top"/> and moved by <paramref name="shift"/> in x and z: hulls, roofs, wedges.
    /// </summary>
    public MeshBuilder Taper(Color color, Vector3 at, Vector3 size, Vector2 top, Vector2 shift = default, Vector3 turn = default,
        float bevel = 0)
    {
        Vector3[] Level(float height, float inset, float cut)
        {
            var share = height / size.Y;
            var half = Vector2.Max(new Vector2(size.X, size.Z) * Vector2.Lerp(Vector2.One, top, share) / 2 - new Vector2(inset), default);
            var (x, z, c) = (half.X, half.Y, MathF.Min(cut, MathF.Min(half.X, half.Y)));
            Vector2[] corners =
                [new(x, c - z), new(x, z - c), new(x - c, z), new(c - x, z), new(-x, z - c), new(-x, c - z), new(c - x, -z),
                    new(x - c, -z)];
            return [.. corners.Select(corner => Raise(corner + shift * share, height - size.Y / 2))];
        }

        return Solid(color, Placement(at, turn), bevel > 0
            ? [Level(0, bevel, 0), Level(bevel, 0, bevel), Level(size.Y - bevel, 0, bevel), Level(size.Y, bevel, 0)]
            : [Level(0, 0, 0), Level(size.Y, 0, 0)]);
    }

    /// <summary>An upright prism, narrowing to <paramref name="topRadius"/> if one is given.</summary>
    public MeshBuilder Cylinder(Color color, Vector3 at, float radius, float height, int sides = 8, Vector3 turn = default,
        float? topRadius = null, float bevel = 0)
    {
        var (top, half) = (topRadius ?? radius, height / 2);
        return Lathe(color, at, bevel > 0
            ? [new(radius - bevel, -half), new(radius, bevel - half), new(top, half - bevel), new(top - bevel, half)]
            : [new(radius, -half), new(top, half)], sides, turn);
    }

    public MeshBuilder Cone(Color color, Vector3 at, float radius, float height, int sides = 8, Vector3 turn = default) =>
        Cylinder(color, at, radius, height, sides, turn, topRadius: 0);

    /// <summary>A prism between two points: barrels, poles, struts, limbs.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        var along = Vector3.Normalize(to - from);
        var right = Vector3.Normalize(MathF.Abs(along.X) > 0.99f ? Vector3.Cross(along, Vector3.UnitZ) : Vector3.UnitX - along * along.X);
        var placement =
            Matrix4x4.Create(new Vector4(right, 0), new Vector4(along, 0), new Vector4(Vector3.Cross(right, along), 0), new(from, 1));
        return Solid(color, placement, [Circle(radius, 0, sides), Circle(endRadius ?? radius, Vector3.Distance(from, to), sides)]);
    }

    public MeshBuilder Ball(Color color, Vector3 at, float radius, int sides = 8) => Ball(color, at, new Vector3(radius), sides);

    public MeshBuilder Ball(Color color, Vector3 at, Vector3 radii, int sides = 8, Vector3 turn = default) =>
        Solid(color, Matrix4x4.CreateScale(radii) * Placement(at, turn), Latitudes(-90, Math.Max(2, sides / 2 + 1), sides));

    /// <summary>The upper half of a ball; <paramref name="at"/> is the middle of its flat side.</summary>
    public MeshBuilder Dome(Color color, Vector3 at, Vector3 radii, int sides = 8, Vector3 turn = default) =>
        Solid(color, Matrix4x4.CreateScale(radii) * Placement(at, turn), Latitudes(0, Math.Max(2, sides / 3), sides));

    /// <summary>A lumpy ball, the same for the same seed: stones, bushes, tree crowns, clouds.</summary>
    public MeshBuilder Lump(Color color, Vector3 at, Vector3 radii, int seed = 0, int sides = 6, float roughness = 0.18f)
    {
        var rings = Latitudes(-90, Math.Max(3, sides / 2 + 1), sides);
        for (var level = 1; level < rings.Length - 1; level++)
        {
            for (var i = 0; i < sides; i++)
                rings[level][i] *= 1 + roughness * MathF.Sin(seed * 12.9898f + level * 78.233f + i * i * 37.719f);
        }

        return Solid(color, Matrix4x4.CreateScale(radii) * Placement(at, new Vector3(0, seed * 47, 0)), rings);
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, round the y axis.</summary>
    public MeshBuilder Lathe(Color color, Vector3 at, Vector2[] profile, int sides = 8, Vector3 turn = default) =>
        Solid(color, Placement(at, turn), [.. profile.Select(point => Circle(point.X, point.Y, sides))]);

    /// <summary>A hoop lying flat.</summary>
    public MeshBuilder Torus(Color color, Vector3 at, float radius, float thickness, int sides = 12, Vector3 turn = default,
        int tubeSides = 4)
    {
        var tube = Enumerable.Range(0, tubeSides + 1).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / tubeSides));
        return Solid(color, Placement(at, turn), [.. tube.Select(t => Circle(radius + t.Cos * thickness, t.Sin * thickness, sides))],
            capped: false);
    }

    /// <summary>Raises an outline of (x, z) points, convex or not, from one height to another.</summary>
    public MeshBuilder Extrude(Color color, IReadOnlyList<Vector2> outline, float bottom, float top, Color? sideColor = null,
        float bevel = 0)
    {
        var first = vertices.Count;
        var rim = Outline.Anticlockwise(outline);
        var lid = bevel > 0 ? Outline.Grow(rim, -bevel) : rim;
        Walls(sideColor ?? color, Raise(lid, bottom), Raise(rim, bottom + bevel));
        Walls(sideColor ?? color, Raise(rim, bottom + bevel), Raise(rim, top - bevel));
        Walls(color, Raise(rim, top - bevel), Raise(lid, top));
        Cap(color, lid, top, up: true);
        Cap(color, lid, bottom, up: false);
        return DarkenFoot(first);
    }

    /// <summary>A side view of (z, y) points given a width along x: guns, hulls, tracks, fins.</summary>
    public MeshBuilder Silhouette(Color color, Vector3 at, Vector2[] outline, float width, Vector3 turn = default, float bevel = 0) =>
        Within(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1) * Placement(at, turn),
            slab => slab.Extrude(color, outline, -width / 2, width / 2, bevel: bevel));

    /// <summary>A front view of (x, y) points given a thickness along z: stars, shields, signs, gables.</summary>
    public MeshBuilder Plate(Color color, Vector3 at, Vector2[] outline, float thickness, Vector3 turn = default, float bevel = 0) =>
        Within(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1) * Placement(at, turn),
            slab => slab.Extrude(color, outline, -thickness / 2, thickness / 2, bevel: bevel));

    /// <summary>Joins two rings of equal length, both anticlockwise seen from above, with faces that look outwards.</summary>
    public MeshBuilder Walls(Color color, IReadOnlyList<Vector3> lower, IReadOnlyList<Vector3> upper)
    {
        for (var i = 0; i < lower.Count; i++)
        {
            var next = (i + 1) % lower.Count;
            Quad(color, lower[i], upper[i], upper[next], lower[next]);
        }

        return this;
    }

    private static Vector3 Raise(Vector2 point, float height) => new(point.X, height, point.Y);

    private static Vector3[] Raise(Vector2[] outline, float height) => [.. outline.Select(point => Raise(point, height))];

    private static Vector3[] Circle(float radius, float height, int sides) => Raise(Outline.Circle(radius, sides), height);

    private static Vector3[][] Latitudes(float fromDegrees, int bands, int sides) =>
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, 90, (float)i / bands))))
            .Select(latitude => Circle(latitude.Cos, latitude.Sin, sides)),
    ];

    private MeshBuilder Solid(Color color, Matrix4x4 placement, Vector3[][] rings, bool capped = true)
    {
        var first = vertices.Count;
        var outer = Enter(placement);
        for (var i = 1; i < rings.Length; i++)
            Walls(color, rings[i - 1], rings[i]);

        if (capped)
            Face(rings[0], [color]).Face([.. Enumerable.Reverse(rings[^1])], [color]);

        return Leave(outer).DarkenFoot(first);
    }

    private MeshBuilder DarkenFoot(int firstVertex)
    {
        var bounds = Bounds.Empty;
        for (var i = firstVertex; i < vertices.Count; i++)
            bounds = bounds.With(vertices[i].Position);

        if (glow > 0 || bounds.Size.Y < 1e-4f)
            return this;

        for (var i = firstVertex; i < vertices.Count; i++)
        {
            var brightness = float.Lerp(FootBrightness, 1, (vertices[i].Position.Y - bounds.Min.Y) / bounds.Size.Y);
            vertices[i] =
                vertices[i] with { Color = PackedColor.From(vertices[i].Color.ToVector() * new Vector4(new Vector3(brightness), 1)) };
        }

        return this;
    }
}
