namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Meshes that are drawn in one call, laid end to end: each corner knows its mesh's place in the call, and each mesh's indices
/// are moved on past the corners of those before it.
/// </summary>
internal sealed record PackedMeshes(Vertex[] Vertices, float[] Parts, int[] Indices)
{
    public static PackedMeshes Of(IReadOnlyList<Mesh> meshes)
    {
        var (corners, indices) = (0, 0);
        foreach (var mesh in meshes)
            (corners, indices) = (corners + mesh.Vertices.Length, indices + mesh.Indices.Length);

        var packed = new PackedMeshes(new Vertex[corners], new float[corners], new int[indices]);
        (corners, indices) = (0, 0);
        for (var part = 0; part < meshes.Count; part++)
        {
            var mesh = meshes[part];
            mesh.Vertices.CopyTo(packed.Vertices, corners);
            Array.Fill(packed.Parts, part, corners, mesh.Vertices.Length);
            for (var i = 0; i < mesh.Indices.Length; i++)
                packed.Indices[indices + i] = corners + mesh.Indices[i];

            (corners, indices) = (corners + mesh.Vertices.Length, indices + mesh.Indices.Length);
        }

        return packed;
    }
}
