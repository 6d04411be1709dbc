namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>Welds a flat-shaded mesh into a closed skin that can be pushed outwards without cracking at its edges.</summary>
internal static class MeshHull
{
    private const float WeldsPerUnit = 2000;

    /// <summary>Keeps the outline of a sharp point from growing into a spike.</summary>
    private const float SmallestCosine = 0.6f;

    public static Mesh Of(Mesh mesh)
    {
        var slots = new Dictionary<Vector3, int>();
        var slotOf = new int[mesh.Vertices.Length];
        var corners = new List<(Vector3 Position, Vector3 NormalSum, int Faces)>();
        for (var i = 0; i < slotOf.Length; i++)
        {
            var vertex = mesh.Vertices[i];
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
        return new Mesh([.. vertices], [.. mesh.Indices.Select(index => slotOf[index])]);
    }

    private static Vector3 Swell(Vector3 meanNormal)
    {
        var cosine = meanNormal.Length();
        return cosine < 1e-3f ? Vector3.Zero : meanNormal / (cosine * MathF.Max(cosine, SmallestCosine));
    }
}
