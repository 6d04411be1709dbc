namespace Quorvex.Game.Tests.Rendering;

public sealed class PackedMeshTests
{
    // A mesh whose indices were not moved past those before it would be drawn on another mesh's corners: a shadow or an
    // outline in the shape of some other model, or triangles torn across the call.
    [Fact]
    public void EachMeshOfACallIsDrawnOnItsOwnCornersAndKnowsItsPlace()
    {
        Mesh[] meshes =
        [
            Mesh.Build(mesh => mesh.Box(Color.White, default, Vector3.One)),
            Mesh.Build(mesh => mesh.Ball(Color.White, new Vector3(3, 0, 0), 1, sides: 8)).Hull,
            Mesh.Build(mesh => mesh.Cone(Color.White, new Vector3(0, 2, 0), 1, 2, sides: 5)),
        ];

        var packed = PackedMeshes.Of(meshes);
        var at = 0;
        for (var part = 0; part < meshes.Length; part++)
        {
            var mesh = meshes[part];
            var drawn = packed.Indices.AsSpan(at, mesh.Indices.Length).ToArray();
            Assert.Equal(mesh.Indices.Select(index => mesh.Vertices[index]), drawn.Select(index => packed.Vertices[index]));
            Assert.All(drawn, index => Assert.Equal(part, packed.Parts[index]));
            at += mesh.Indices.Length;
        }

        Assert.Equal(at, packed.Indices.Length);
        Assert.Equal(meshes.Sum(mesh => mesh.Vertices.Length), packed.Vertices.Length);
    }
}
