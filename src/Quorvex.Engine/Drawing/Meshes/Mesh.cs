using System.Collections.Concurrent;

namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>
/// Unchanging triangles with a colour at each corner; the front of a face is the side from which it runs clockwise.
/// Renderers that share a mesh are drawn in one call, so make each mesh once, with <see cref="Shared"/>.
/// </summary>
public sealed class Mesh
{
    private static readonly ConcurrentDictionary<object, Mesh> Made = new();

    private Mesh? hull;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.With(vertex.Position);

        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// The same surface with its corners welded and normals that swell it evenly: what outlines and shadows are drawn from.
    /// </summary>
    public Mesh Hull => hull ??= MeshHull.Of(this);

    /// <summary>The mesh known by this key (a name, or a tuple of a name and whatever the shape depends on), built on first use.</summary>
    public static Mesh Shared(object key, Action<MeshBuilder> build) => Made.GetOrAdd(key, static (_, shape) => Build(shape), build);

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }
}
