using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>One mesh of a call, and the copies of a loaded batch that it is drawn at.</summary>
internal readonly record struct Piece(Mesh Mesh, int Batch, int Count);

/// <summary>
/// The meshes on the graphics card, and the frame's instances beside them. Several meshes can be drawn in one call: they are
/// uploaded together, each corner knowing its mesh, and read their copies from their own stretch of the instances. A set
/// that goes undrawn for long is let go.
/// </summary>
internal sealed unsafe class MeshBuffers(GL gl) : IPieceDrawer
{
    /// <summary>As many as Instance.glsl has room for.</summary>
    public const int MostPieces = 32;

    private const int TexelBytes = 16;
    private const int InstanceTexels = 5;
    private const uint PartAttribute = 4;
    private const TextureUnit InstanceUnit = TextureUnit.Texture1;

    private readonly IdleCache<Together, Uploaded> uploaded = new();
    private readonly Action<Uploaded> release = buffers => Release(gl, buffers);
    private readonly PackedMeshes packed = new();
    private readonly List<int> firstInstances = [];
    private readonly int[] firsts = new int[MostPieces];
    private readonly int[] counts = new int[MostPieces];
    private readonly Mesh[] drawn = new Mesh[MostPieces];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint instanceTexture = gl.GenTexture();
    private byte[] instances = new byte[1024 * InstanceTexels * TexelBytes];

    public int Count => uploaded.Count;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public static int Unit => InstanceUnit - TextureUnit.Texture0;

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        uploaded.NextFrame(release);
    }

    private static void Release(GL gl, Uploaded buffers)
    {
        gl.DeleteVertexArray(buffers.Layout);
        gl.DeleteBuffers([buffers.Vertices, buffers.Parts, buffers.Indices]);
    }

    /// <summary>Sends the instances of all the batches in one go.</summary>
    public void Load(IReadOnlyList<Batch> batches)
    {
        firstInstances.Clear();
        var count = 0;
        const int stride = InstanceTexels * TexelBytes;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i].Instances;
            if ((count + batch.Length) * stride > instances.Length)
                Array.Resize(ref instances, (count + batch.Length) * stride * 2);

            firstInstances.Add(count);
            foreach (ref readonly var instance in batch)
                MemoryMarshal.Write(instances.AsSpan(count++ * stride), in instance);
        }

        gl.BindBuffer(BufferTargetARB.TextureBuffer, instanceBuffer);
        gl.BufferData<byte>(BufferTargetARB.TextureBuffer, instances.AsSpan(0, count * stride), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(InstanceUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, instanceTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32ui, instanceBuffer);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Draws meshes, each at the first copies of its loaded batch, in one call.</summary>
    public void Draw(ShaderProgram program, ReadOnlySpan<Piece> pieces)
    {
        var most = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            drawn[i] = pieces[i].Mesh;
            (firsts[i], counts[i]) = (firstInstances[pieces[i].Batch], pieces[i].Count);
            most = Math.Max(most, pieces[i].Count);
            Triangles += pieces[i].Mesh.TriangleCount * pieces[i].Count;
        }

        // The set is looked up through the scratch array, and copied only when it is met for the first time.
        if (!uploaded.TryGet(new Together(drawn.AsMemory(0, pieces.Length)), out var buffers))
        {
            var meshes = drawn[..pieces.Length];
            uploaded.Add(new Together(meshes), buffers = Upload(meshes));
        }

        program.Set("firstInstance", firsts.AsSpan(0, pieces.Length));
        program.Set("instanceCount", counts.AsSpan(0, pieces.Length));
        gl.BindVertexArray(buffers.Layout);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, buffers.IndexCount, DrawElementsType.UnsignedInt, null, (uint)most);
        DrawCalls++;
        Array.Clear(drawn, 0, pieces.Length);
    }

    private Uploaded Upload(Mesh[] meshes)
    {
        packed.Pack(meshes);
        var buffers = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), (uint)packed.Indices.Length);
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed.Vertices, BufferUsageARB.StaticDraw);
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, sizeof(Vector3) * 2);
        gl.VertexAttribPointer(3, 1, VertexAttribPointerType.Float, false, stride, sizeof(Vector3) * 2 + sizeof(PackedColor));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Parts);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, packed.Parts, BufferUsageARB.StaticDraw);
        gl.VertexAttribPointer(PartAttribute, 1, VertexAttribPointerType.Float, false, sizeof(float), 0);
        for (uint attribute = 0; attribute <= PartAttribute; attribute++)
            gl.EnableVertexAttribArray(attribute);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, packed.Indices, BufferUsageARB.StaticDraw);
        return buffers;
    }

    /// <summary>Meshes that are uploaded together, in their order.</summary>
    private readonly struct Together(ReadOnlyMemory<Mesh> meshes) : IEquatable<Together>
    {
        private readonly ReadOnlyMemory<Mesh> meshes = meshes;
        private readonly int hash = HashOf(meshes.Span);

        public bool Equals(Together other) => hash == other.hash && meshes.Span.SequenceEqual(other.meshes.Span);

        public override bool Equals(object? other) => other is Together together && Equals(together);

        public override int GetHashCode() => hash;

        private static int HashOf(ReadOnlySpan<Mesh> meshes)
        {
            var hash = 17;
            foreach (var mesh in meshes)
                hash = hash * 31 + RuntimeHelpers.GetHashCode(mesh);
            return hash;
        }
    }

    private sealed record Uploaded(uint Layout, uint Vertices, uint Parts, uint Indices, uint IndexCount);
}
