using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>The meshes on the graphics card, and the frame's instances beside them. A mesh that goes undrawn for long is let go.</summary>
internal sealed unsafe class MeshBuffers(GL gl)
{
    private const int IdleFrames = 600;
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceVectors = 4;
    private const uint InstanceColors = 3;

    private readonly Dictionary<Mesh, Uploaded> uploaded = [];
    private readonly List<int> firstInstances = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private Instance[] instances = new Instance[1024];
    private int frame;

    public int Count => uploaded.Count;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        if (++frame % IdleFrames != 0)
            return;

        foreach (var (mesh, buffers) in uploaded)
        {
            if (frame - buffers.LastFrame < IdleFrames)
                continue;

            gl.DeleteVertexArray(buffers.Layout);
            gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
            uploaded.Remove(mesh);
        }
    }

    /// <summary>Sends the instances of all the batches in one go.</summary>
    public void Load(IReadOnlyList<Batch> batches)
    {
        firstInstances.Clear();
        var count = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i].Instances;
            if (count + batch.Length > instances.Length)
                Array.Resize(ref instances, (count + batch.Length) * 2);

            batch.CopyTo(instances.AsSpan(count));
            firstInstances.Add(count);
            count += batch.Length;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, instances.AsSpan(0, count), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a mesh at the first <paramref name="count"/> instances of a loaded batch.</summary>
    public void Draw(Mesh mesh, int batchIndex, int count)
    {
        if (!uploaded.TryGetValue(mesh, out var buffers))
            uploaded[mesh] = buffers = Upload(mesh);

        buffers.LastFrame = frame;
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var (stride, offset) = ((uint)sizeof(Instance), (nint)firstInstances[batchIndex] * sizeof(Instance));
        var attribute = FirstInstanceAttribute;
        for (var i = 0; i < InstanceVectors; i++, offset += sizeof(Vector4))
            gl.VertexAttribPointer(attribute++, 4, VertexAttribPointerType.Float, false, stride, offset);

        for (var i = 0; i < InstanceColors; i++, offset += sizeof(PackedColor))
            gl.VertexAttribPointer(attribute++, 4, VertexAttribPointerType.UnsignedByte, true, stride, offset);

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
        DrawCalls++;
        Triangles += mesh.TriangleCount * count;
    }

    private Uploaded Upload(Mesh mesh)
    {
        var buffers = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, sizeof(Vector3) * 2);
        gl.VertexAttribPointer(3, 1, VertexAttribPointerType.Float, false, stride, sizeof(Vector3) * 2 + sizeof(PackedColor));
        for (uint attribute = 0; attribute < FirstInstanceAttribute + InstanceVectors + InstanceColors; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }

        return buffers;
    }

    private sealed record Uploaded(uint Layout, uint Vertices, uint Indices)
    {
        public int LastFrame { get; set; }
    }
}
