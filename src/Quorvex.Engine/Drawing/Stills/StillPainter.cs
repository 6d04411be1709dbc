using System.Runtime.InteropServices;

namespace Quorvex.Engine.Drawing.Stills;

/// <summary>Paints the meshes of a draw list on the processor, so that icons and portraits need no graphics card.</summary>
internal sealed class StillPainter
{
    private const int FineSamples = 3;

    /// <summary>Fewer rows than this are not worth a thread of their own.</summary>
    private const int MinRowsPerBand = 32;

    /// <summary>The ink line round the subject, as a share of the picture's height.</summary>
    private const float InkShare = 0.014f;

    private readonly DrawList list;
    private readonly int samples;
    private readonly int width;
    private readonly int height;

    /// <summary>Colours multiplied by their alpha, top row first.</summary>
    private readonly PackedColor[] colors;

    /// <summary>Counted back from the far plane, so that a fresh array is clear.</summary>
    private readonly float[] nearness;

    private StillPainter(DrawList list, int samples)
    {
        (this.list, this.samples) = (list, samples);
        (width, height) = ((int)list.View.Size.X * samples, (int)list.View.Size.Y * samples);
        colors = new PackedColor[width * height];
        nearness = new float[width * height];
    }

    /// <summary>Gives RGBA pixels, top row first. A fine picture has smooth edges and an ink line round its subject.</summary>
    public static byte[] Paint(DrawList list, bool fine)
    {
        var painter = new StillPainter(list, !fine ? 1 : list.View.Size.Y > 300 ? FineSamples - 1 : FineSamples);
        painter.PaintMeshes();
        if (fine)
            InkLine.Surround(painter.colors, painter.width, painter.height * InkShare, Renderer.DefaultOutline);

        var pixels = new byte[(int)list.View.Size.X * (int)list.View.Size.Y * 4];
        painter.Resolve(pixels);
        return pixels;
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>
    /// Every band of rows sees every triangle in the list's order, and a row's pixels depend on nothing outside it, so the
    /// bands are painted side by side with the same result as one pass.
    /// </summary>
    private void PaintMeshes()
    {
        var meshes = new List<(Batch Batch, Corner[] Corners)>();
        foreach (var batch in list.Batches)
        {
            foreach (ref readonly var instance in batch.Instances[..batch.SeenCount])
                meshes.Add((batch, Corners(batch, instance)));
        }

        var rowsPerBand = Math.Max(MinRowsPerBand, (height + Environment.ProcessorCount - 1) / Environment.ProcessorCount);
        Parallel.For(0, (height + rowsPerBand - 1) / rowsPerBand, band =>
        {
            var rows = (band * rowsPerBand, Math.Min(height, (band + 1) * rowsPerBand) - 1);
            foreach (var (batch, corners) in meshes)
                PaintMesh(batch, corners, rows);
        });
    }

    private Corner[] Corners(Batch batch, in Instance instance)
    {
        var (mesh, material) = (batch.Mesh, batch.Material);
        var corners = new Corner[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var clip = Vector4.Transform(instance.Place(mesh.Vertices[i].Position), list.View.ViewProjection);
            var point = new Vector3((clip.X / clip.W + 1) / 2 * width, (1 - clip.Y / clip.W) / 2 * height, 1 - clip.Z / clip.W);
            corners[i] = new Corner(point, Shade(mesh.Vertices[i], material, instance), clip.Z > -clip.W);
        }

        return corners;
    }

    private void PaintMesh(Batch batch, Corner[] corners, (int First, int Last) rows)
    {
        var (indices, material) = (batch.Mesh.Indices, batch.Material);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            var area = Side(a.Point, b.Point, c.Point.X, c.Point.Y);
            if (a.IsAhead && b.IsAhead && c.IsAhead && MathF.Abs(area) > 1e-6f && (material.TwoSided || area > 0 != batch.Mirrored))
                Fill(a, b, c, area, material.Blending == Blending.Opaque, rows);
        }
    }

    private Vector4 Shade(in Vertex vertex, Material material, in Instance instance)
    {
        var color = vertex.Color.ToVector() * instance.Tint;
        var rgb = color.AsVector3();
        if (material.Shading == Shading.Lit)
        {
            var exposure = list.Lighting.Exposure(Vector3.Normalize(instance.Turn(vertex.Normal)));
            rgb *= Vector3.Lerp(Vector3.Lerp(list.Lighting.Shade, list.Lighting.Sun, exposure), Vector3.One, vertex.Glow);
        }

        var flash = instance.Flash.ToVector();
        return new Vector4(Vector3.Lerp(rgb, flash.AsVector3(), flash.W), 1) * (material.Blending == Blending.Opaque ? 1 : color.W);
    }

    private void Fill(in Corner a, in Corner b, in Corner c, float area, bool opaque, (int First, int Last) rows)
    {
        var low = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(width - 1, height - 1, 0));
        var perPixel = new Vector3(b.Point.Y - c.Point.Y, c.Point.Y - a.Point.Y, a.Point.Y - b.Point.Y) / area;
        var depths = new Vector3(a.Point.Z, b.Point.Z, c.Point.Z);
        for (var y = Math.Max((int)low.Y, rows.First); y <= high.Y && y <= rows.Last; y++)
        {
            var (left, middle) = ((int)low.X + 0.5f, y + 0.5f);
            var weights = new Vector3(Side(b.Point, c.Point, left, middle), Side(c.Point, a.Point, left, middle),
                Side(a.Point, b.Point, left, middle)) / area;
            for (var x = (int)low.X; x <= high.X; x++, weights += perPixel)
            {
                var at = y * width + x;
                var depth = Vector3.Dot(weights, depths);
                if (weights.X < -1e-5f || weights.Y < -1e-5f || weights.Z < -1e-5f || depth <= nearness[at])
                    continue;

                var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                colors[at] = PackedColor.From(opaque ? color : color + colors[at].ToVector() * (1 - color.W));
                if (opaque)
                    nearness[at] = depth;
            }
        }
    }

    private void Resolve(byte[] pixels)
    {
        var target = MemoryMarshal.Cast<byte, PackedColor>(pixels.AsSpan());
        var columns = width / samples;
        for (var i = 0; i < target.Length; i++)
        {
            var first = (i / columns * width + i % columns) * samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < samples * samples; sample++)
            {
                var color = colors[first + sample / samples * width + sample % samples];
                if (color.A > 0)
                    sum += color.ToVector();
            }

            // Clear pixels keep the ink's colour, so that a scaled picture has no black fringe.
            target[i] = sum.W > 0
                ? PackedColor.From(new Vector4(sum.AsVector3() / sum.W, sum.W / (samples * samples)))
                : (PackedColor)Renderer.DefaultOutline with { A = 0 };
        }
    }

    private readonly record struct Corner(Vector3 Point, Vector4 Color, bool IsAhead);
}
