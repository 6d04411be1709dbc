using System.Runtime.CompilerServices;

namespace Quorvex.Engine.Drawing;

/// <summary>What one camera sees in one frame, culled and gathered into batches in drawing order. Reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>
    /// The batches seen of late: one left out of many frames in a row is forgotten, so that the meshes and materials of
    /// unloaded scenes can be collected.
    /// </summary>
    private readonly IdleCache<Key, Batch> known = new();
    private readonly List<Batch> batches = [];
    private int batchesMade;
    private CameraView view;

    public ref readonly CameraView View => ref view;
    public Lighting Lighting { get; private set; } = Lighting.Daylight;
    public WaterLook Water { get; set; } = WaterLook.Calm;

    /// <summary>Opaque batches first, then the see-through ones.</summary>
    public IReadOnlyList<Batch> Batches => batches;

    public Ribbons Ribbons { get; } = new();

    public void Begin(in CameraView cameraView, Lighting lighting)
    {
        view = cameraView;
        Lighting = lighting;
        known.NextFrame();
        foreach (var batch in batches)
            batch.Clear();

        batches.Clear();
        Ribbons.Clear();
    }

    /// <summary>Adds a mesh in a renderer's colours, unless neither it nor its shadow is in view.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Renderer colors)
    {
        var bounds = mesh.Bounds.Transformed(world);
        if (bounds.IsEmpty || bounds.Min == bounds.Max)
            return;

        var seen = view.Sees(bounds.Grown(material.OutlineWidth + material.Flutter));
        if (!seen && !(material.CastsShadow && view.Sees(Lighting.WithShadow(bounds))))
            return;

        var columns = Matrix4x4.Transpose(world);
        var mirrored = Vector3.Dot(Vector3.Cross(columns.X.AsVector3(), columns.Y.AsVector3()), columns.Z.AsVector3()) < 0;
        var tint = colors.Tint.ToVector() * material.Color.ToVector();
        BatchOf(mesh, material, mirrored)
            .Add(new Instance(columns.X, columns.Y, columns.Z, tint, colors.Flash, colors.OutlineColor, colors.ShadeColor), seen);
    }

    /// <summary>Adds a mesh that its caller has already found to be in view.</summary>
    public void AddSeen(Mesh mesh, Material material, in Matrix4x4 world, Vector4 tint)
    {
        var columns = Matrix4x4.Transpose(world);
        var instance =
            new Instance(columns.X, columns.Y, columns.Z, tint * material.Color.ToVector(), default, Renderer.DefaultOutline, default);
        BatchOf(mesh, material, mirrored: false).Add(instance, seen: true);
    }

    public void End() => batches.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));

    /// <summary>What takes no shadow goes first: it can be drawn while the shadows are still being made.</summary>
    private static (bool, int, bool, int) Rank(Batch batch) =>
        (batch.Material.Blending != Blending.Opaque, batch.Material.Order, batch.Material.TakesShadow, batch.Sequence);

    private Batch BatchOf(Mesh mesh, Material material, bool mirrored)
    {
        var key = new Key(mesh, material, mirrored);
        if (!known.TryGet(key, out var batch))
            known.Add(key, batch = new Batch(mesh, material, mirrored, batchesMade++));

        if (batch.Instances.IsEmpty)
            batches.Add(batch);

        return batch;
    }

    /// <summary>Compares materials by identity: comparing their fields for every object would cost more than it saves.</summary>
    private readonly record struct Key(Mesh Mesh, Material Material, bool Mirrored)
    {
        public bool Equals(Key other) => Mesh == other.Mesh && ReferenceEquals(Material, other.Material) && Mirrored == other.Mirrored;

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Mesh) * 31 + RuntimeHelpers.GetHashCode(Material);
    }
}
