using System.Runtime.InteropServices;

namespace Quorvex.Engine.Drawing;

/// <summary>One copy of a mesh: the columns of its transform, and its colours.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, PackedColor Flash, PackedColor Outline,
    PackedColor Shade)
{
    public Vector3 Place(Vector3 point) => Times(new Vector4(point, 1));

    public Vector3 Turn(Vector3 direction) => Times(new Vector4(direction, 0));

    private Vector3 Times(Vector4 vector) => new(Vector4.Dot(X, vector), Vector4.Dot(Y, vector), Vector4.Dot(Z, vector));
}

/// <summary>All the copies of one mesh in one material, drawn with a single call.</summary>
public sealed class Batch(Mesh mesh, Material material, bool mirrored, int sequence)
{
    private readonly List<Instance> instances = [];

    public Mesh Mesh => mesh;
    public Material Material => material;

    /// <summary>Whether the copies are mirror images, whose faces run the other way round.</summary>
    public bool Mirrored => mirrored;

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>The first <see cref="SeenCount"/> copies are in view; the rest only cast a shadow into it.</summary>
    public int SeenCount { get; private set; }

    internal int Sequence => sequence;

    internal void Add(in Instance instance, bool seen)
    {
        instances.Add(instance);
        if (!seen)
            return;

        instances[^1] = instances[SeenCount];
        instances[SeenCount++] = instance;
    }

    internal void Clear()
    {
        instances.Clear();
        SeenCount = 0;
    }
}
