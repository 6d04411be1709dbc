namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Meshes that are drawn in one call, laid end to end: each corner knows its mesh's place in the call, and each mesh's indices
/// are moved on past the corners of those before it. The arrays are kept from one set to the next: a set is packed whenever the
/// camera brings a new mix of meshes into view, and fresh arrays of a few hundred kilobytes each time would go to the
/// large-object heap and bring full collections during play.
/// </summary>
internal sealed class PackedMeshes
{
    private Vertex[] vertices = [];
    private float[] parts = [];
    private int[] indices = [];
    private int cornerCount;
    private int indexCount;

    /// <summary>The last set's corners, valid until the next <see cref="Pack"/>.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, cornerCount);

    /// <summary>Which mesh of the set each corner belongs to, counted from 0.</summary>
    public ReadOnlySpan<float> Parts => parts.AsSpan(0, cornerCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Pack(IReadOnlyList<Mesh> meshes)
    {
        (cornerCount, indexCount) = (0, 0);
        foreach (var mesh in meshes)
            (cornerCount, indexCount) = (cornerCount + mesh.Vertices.Length, indexCount + mesh.Indices.Length);

        Fit(ref vertices, cornerCount);
        Fit(ref parts, cornerCount);
        Fit(ref indices, indexCount);
        var (corners, at) = (0, 0);
        for (var part = 0; part < meshes.Count; part++)
        {
            var mesh = meshes[part];
            mesh.Vertices.CopyTo(vertices, corners);
            Array.Fill(parts, part, corners, mesh.Vertices.Length);
            for (var i = 0; i < mesh.Indices.Length; i++)
                indices[at + i] = corners + mesh.Indices[i];

            (corners, at) = (corners + mesh.Vertices.Length, at + mesh.Indices.Length);
        }
    }

    /// <summary>Grows an array to hold at least the length, by doubling so that a slowly growing set does not allocate every time.</summary>
    private static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[Math.Max(length, array.Length * 2)];
    }
}
