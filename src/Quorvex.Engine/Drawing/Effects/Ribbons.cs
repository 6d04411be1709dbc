using System.Runtime.InteropServices;

namespace Quorvex.Engine.Drawing.Effects;

/// <summary>A point along a trail or a line.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Vector4 Color);

/// <summary>A corner of a ribbon. Its colour is already multiplied by its alpha, and a glowing ribbon's alpha is 0.</summary>
public readonly record struct RibbonVertex(Vector3 Position, PackedColor Color);

/// <summary>All the trails and lines of a frame as one run of triangles.</summary>
public sealed class Ribbons
{
    private readonly List<RibbonVertex> vertices = [];

    public ReadOnlySpan<RibbonVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds a band through the points that turns its face towards <paramref name="facing"/>.</summary>
    public void Add(ReadOnlySpan<RibbonPoint> points, Vector3 facing, Material material)
    {
        RibbonVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(facing, along);
            across *= points[i].Width / 2 / MathF.Max(across.Length(), 1e-6f);

            var color = points[i].Color * material.Color.ToVector();
            var packed = PackedColor.From(new Vector4(color.AsVector3() * color.W, material.Blending == Blending.Additive ? 0 : color.W));
            var (left, right) =
                (new RibbonVertex(points[i].Position - across, packed), new RibbonVertex(points[i].Position + across, packed));
            if (i > 0)
                vertices.AddRange((ReadOnlySpan<RibbonVertex>)[lastLeft, left, right, lastLeft, right, lastRight]);

            (lastLeft, lastRight) = (left, right);
        }
    }

    internal void Clear() => vertices.Clear();
}
