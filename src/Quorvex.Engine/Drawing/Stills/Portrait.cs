namespace Quorvex.Engine.Drawing.Stills;

/// <summary>
/// The angle from which a model is shown on its own. A yaw of 0 looks it in the face and 90 at its right side (it then points right);
/// the pitch looks down on it; the roll tips the picture anticlockwise.
/// </summary>
public readonly record struct PortraitAngle(float Yaw, float Pitch, float Roll = 0)
{
    public static readonly PortraitAngle ThreeQuarter = new(30, 22);
    public static readonly PortraitAngle Front = new(0, 8);
    public static readonly PortraitAngle Weapon = new(76, 12, 24);

    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(180 + Yaw), float.DegreesToRadians(Pitch), float.DegreesToRadians(-Roll));
}

/// <summary>Pictures of models that need no scene and no camera: the model may be a tree of nodes that was never switched on.</summary>
public static class Portrait
{
    /// <summary>The share of the picture that the subject fills, leaving room for its ink line.</summary>
    private const float Fill = 0.92f;

    /// <summary>A square picture that the model fills. It is painted when it is first shown.</summary>
    public static Texture Of(Node model, int size = 256, PortraitAngle? angle = null) => Of(() => model, size, angle);

    public static Texture Of(Mesh mesh, int size = 256, PortraitAngle? angle = null) =>
        Of(() => new Node("Portrait").With(new MeshRenderer(mesh)), size, angle);

    /// <param name="keptAs">
    /// Names a picture that is slow to paint and the same at every start: it is kept in the data folder, and painted again only
    /// when what it shows has changed.
    /// </param>
    public static Texture Of(Func<Node> build, int size = 256, PortraitAngle? angle = null, string? keptAs = null) => new(size, size, () =>
    {
        var list = Listed(build(), size, angle ?? PortraitAngle.ThreeQuarter);
        return keptAs is null ? StillPainter.Paint(list, fine: true) : KeptStills.Paint(list, keptAs);
    });

    private static DrawList Listed(Node model, int size, PortraitAngle angle)
    {
        var rotation = angle.Rotation;
        var (position, halfHeight, depth) = Frame(model, rotation);
        var view = new CameraView(position, rotation, new Vector2(size), 0, 0, depth, halfHeight);
        var list = new DrawList();
        list.Begin(view, Lighting.Studio(view));
        foreach (var renderer in Shown(model))
            renderer.Submit(list);

        list.End();
        return list;
    }

    /// <summary>
    /// Where a camera without perspective must stand, and how much it must take in, for the model to fill a square picture.
    /// </summary>
    public static (Vector3 Position, float HalfHeight, float Depth) Frame(Node model, Quaternion rotation)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in Shown(model))
        {
            var toCamera = renderer.Node.WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            foreach (var vertex in renderer.Mesh!.Vertices)
                bounds = bounds.With(Vector3.Transform(vertex.Position, toCamera));
        }

        if (bounds.IsEmpty)
            return (model.Position, 1, 1);

        var position = Vector3.Transform(bounds.Center with { Z = bounds.Min.Z - 1 }, rotation);
        return (position, MathF.Max(bounds.Extents.X, bounds.Extents.Y) / Fill, bounds.Size.Z + 2);
    }

    private static IEnumerable<MeshRenderer> Shown(Node node) =>
        node.Components.OfType<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .Concat(node.Children.Where(child => child.IsActive).SelectMany(Shown));
}
