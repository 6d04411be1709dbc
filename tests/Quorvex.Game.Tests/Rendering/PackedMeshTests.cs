using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvex.Game.Tests.Rendering;

public sealed class PackedMeshTests
{
    // A mesh whose indices were not moved past those before it would be drawn on another mesh's corners: a shadow or an
    // outline in the shape of some other model, or triangles torn across the call. The smaller set is packed after a larger
    // one into the same kept arrays, so what the larger set left behind must not show through.
    [Fact]
    public void EachMeshOfACallIsDrawnOnItsOwnCornersAndKnowsItsPlace()
    {
        Mesh[] meshes =
        [
            Mesh.Build(mesh => mesh.Box(Color.White, default, Vector3.One)),
            Mesh.Build(mesh => mesh.Ball(Color.White, new Vector3(3, 0, 0), 1, sides: 8)).Hull,
            Mesh.Build(mesh => mesh.Cone(Color.White, new Vector3(0, 2, 0), 1, 2, sides: 5)),
        ];

        var packed = new PackedMeshes();
        packed.Pack([Mesh.Build(mesh => mesh.Ball(Color.White, default, 2, sides: 24)), .. meshes]);
        packed.Pack(meshes);
        var at = 0;
        for (var part = 0; part < meshes.Length; part++)
        {
            var mesh = meshes[part];
            var drawn = packed.Indices.Slice(at, mesh.Indices.Length).ToArray();
            var (corners, parts) = (packed.Vertices.ToArray(), packed.Parts.ToArray());
            Assert.Equal(mesh.Indices.Select(index => mesh.Vertices[index]), drawn.Select(index => corners[index]));
            Assert.All(drawn, index => Assert.Equal(part, parts[index]));
            at += mesh.Indices.Length;
        }

        Assert.Equal(at, packed.Indices.Length);
        Assert.Equal(meshes.Sum(mesh => mesh.Vertices.Length), packed.Vertices.Length);
        Assert.Equal(packed.Vertices.Length, packed.Parts.Length);
    }

    // Packing happens in the middle of a frame whenever a new mix of meshes comes into view; fresh arrays each time are
    // large-object allocations, and with them full collections during play.
    [Fact]
    public void ASetNoLargerThanOneBeforeItIsPackedIntoTheSameArrays()
    {
        var large = Mesh.Build(mesh => mesh.Ball(Color.White, default, 2, sides: 48));
        var small = Mesh.Build(mesh => mesh.Box(Color.White, default, Vector3.One));
        var packed = new PackedMeshes();
        packed.Pack([large, small]);
        ref readonly var corners = ref MemoryMarshal.GetReference(packed.Vertices);
        ref readonly var indices = ref MemoryMarshal.GetReference(packed.Indices);

        packed.Pack([small, large]);

        Assert.True(Unsafe.AreSame(in corners, in MemoryMarshal.GetReference(packed.Vertices)));
        Assert.True(Unsafe.AreSame(in indices, in MemoryMarshal.GetReference(packed.Indices)));
    }
}
