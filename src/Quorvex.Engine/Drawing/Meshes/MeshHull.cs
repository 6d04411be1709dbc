/*
 * Merges corners that share a place and averages their normals, then splits the result into
 * connected shapes and drops those that a larger kept shape already holds. The normals that come
 * out are not unit vectors: each is an offset that moves the faces meeting there outwards by about
 * one unit. Indices must come in threes, as the later steps read triangles from their order.
 */
namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>Welds a flat-shaded mesh into a closed skin that can be pushed outwards without cracking at its edges.</summary>
internal static class MeshHull
{
    private const float WeldsPerUnit = 2000;

    /// <summary>Keeps the outline of a sharp point from growing into a spike.</summary>
    private const float SmallestCosine = 0.6f;

    private const float TrimHeight = 0.06f;

    public static Mesh Of(Mesh mesh)
    {
        var slots = new Dictionary<Vector3, int>();
        var slotOf = new int[mesh.Vertices.Length];
        var corners = new List<(Vector3 Position, Vector3 NormalSum, int Faces)>();
        for (var i = 0; i < slotOf.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            // Corners that round to the same cell of 1/2000 unit share a slot, and the first one's
            // position stands for them. Adding zero turns -0 into +0.
            var cell = Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;
            if (!slots.TryGetValue(cell, out var slot))
            {
                slots[cell] = slot = corners.Count;
                corners.Add((vertex.Position, Vector3.Zero, 0));
            }

            slotOf[i] = slot;
            corners[slot] = (corners[slot].Position, corners[slot].NormalSum + vertex.Normal, corners[slot].Faces + 1);
        }

        var vertices = corners.Select(corner => new Vertex(corner.Position, Swell(corner.NormalSum / corner.Faces), Color.White));
        return WithoutTrim(new Mesh([.. vertices], [.. mesh.Indices.Select(index => slotOf[index])]));
    }

    /// <summary>Leaves out the shapes that hardly stand out of a larger one: belts, hubs and windows change no silhouette.</summary>
    private static Mesh WithoutTrim(Mesh hull)
    {
        var slack = TrimHeight * MathF.Min(1, hull.Bounds.Size.Length());
        var kept = new List<Shape>();
        // Largest first, so a shape is only tested against kept ones with at least its diagonal;
        // of two that coincide, one stays.
        foreach (var shape in ShapesOf(hull).OrderByDescending(shape => shape.Bounds.Size.LengthSquared()))
        {
            if (!kept.Exists(larger => larger.Holds(shape, slack)))
                kept.Add(shape);
        }

        var slots = new Dictionary<int, int>();
        int SlotOf(int index) => slots.TryAdd(index, slots.Count) ? slots.Count - 1 : slots[index];
        // Must run before the keys are read, as SlotOf fills the slots in order of first use.
        int[] indices = [.. kept.SelectMany(shape => shape.Indices).Select(SlotOf)];
        return new Mesh([.. slots.Keys.Select(index => hull.Vertices[index])], indices);
    }

    /// <summary>The groups of triangles that share corners.</summary>
    private static IEnumerable<Shape> ShapesOf(Mesh hull)
    {
        var leaders = Enumerable.Range(0, hull.Vertices.Length).ToArray();
        int LeaderOf(int index)
        {
            while (leaders[index] != index)
                index = leaders[index] = leaders[leaders[index]];

            return index;
        }

        for (var i = 0; i < hull.Indices.Length; i++)
            leaders[LeaderOf(hull.Indices[i])] = LeaderOf(hull.Indices[i - i % 3]);

        // A triangle's corners share a leader by now, so each group still holds whole triangles in
        // order.
        return hull.Indices.GroupBy(LeaderOf).Select(group => new Shape(hull.Vertices, [.. group]));
    }

    /// <summary>
    /// A right-angled edge has the mean normal (0.5, 0.5, 0) of length 0.707 and gives (1, 1, 0),
    /// which shifts both faces by one unit. A cube's corner has length 0.577, below the limit, so
    /// it gives 0.96 on each axis. Opposed normals cancel and the corner stays put.
    /// </summary>
    private static Vector3 Swell(Vector3 meanNormal)
    {
        var cosine = meanNormal.Length();
        return cosine < 1e-3f ? Vector3.Zero : meanNormal / (cosine * MathF.Max(cosine, SmallestCosine));
    }

    private sealed record Shape(Vertex[] Vertices, int[] Indices)
    {
        public Bounds Bounds { get; } = Indices.Aggregate(Bounds.Empty, (bounds, index) => bounds.With(Vertices[index].Position));

        /// <summary>Whether the other lies behind every face of this one, give or take the slack.</summary>
        public bool Holds(Shape other, float slack)
        {
            // The planes alone would let a flat shape hold whatever lies behind it; the box limits
            // that.
            if (!Bounds.Grown(slack).Contains(other.Bounds.Min) || !Bounds.Grown(slack).Contains(other.Bounds.Max))
                return false;

            for (var i = 0; i < Indices.Length; i += 3)
            {
                var face = Plane.CreateFromVertices(Corner(i), Corner(i + 1), Corner(i + 2));
                if (Array.Exists(other.Indices, index => Plane.DotCoordinate(face, Vertices[index].Position) > slack))
                    return false;
            }

            return true;
        }

        private Vector3 Corner(int i) => Vertices[Indices[i]].Position;
    }
}
