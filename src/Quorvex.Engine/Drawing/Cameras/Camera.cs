namespace Quorvex.Engine.Drawing.Cameras;

/// <summary>
/// Looks along its node's forward direction. The main camera fills the screen; one with a <see cref="Target"/> draws into that
/// texture every frame, which is how a model is shown inside the UI; any other only takes pictures when asked.
/// </summary>
public sealed class Camera : Component
{
    private (long Stamp, Vector2 Size, float FieldOfView, float Near, float Far, float OrthographicSize, int CullingMask) viewKey;
    private CameraView view;

    /// <summary>The live camera that fills the screen, if there is one.</summary>
    public static Camera? Main => Runtime.Current.Drawing.Main;

    public bool IsMain { get; init; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height shown without perspective; 0 for a perspective camera.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 100;

    /// <summary>Shows where nothing is drawn; transparent by default.</summary>
    public Color Background { get; set; }

    /// <summary>One bit for each layer that is shown.</summary>
    public int CullingMask { get; set; } = ~0;
    public Texture? Target { get; set; }

    /// <summary>With none, the subject is lit from over the camera's shoulder and casts no shadow.</summary>
    public Lighting? Lighting { get; set; }

    public CameraView View => CurrentView(PictureSize);

    /// <summary>Worked out again only when the camera, its settings or the size have changed: a crowd asks for it once an enemy.</summary>
    public CameraView ViewFor(Vector2 size) => CurrentView(size);

    /// <summary>Whether <see cref="View"/> takes in any of a box; the view is not copied out of its cache.</summary>
    internal bool Sees(in Bounds bounds) => CurrentView(PictureSize).Sees(bounds);

    private Vector2 PictureSize => Target is null ? App.ScreenSize : new Vector2(Target.Width, Target.Height);

    private ref readonly CameraView CurrentView(Vector2 size)
    {
        var key = (Node.PoseStamp, size, FieldOfView, Near, Far, OrthographicSize, CullingMask);
        if (key != viewKey)
        {
            view = new(Node.Position, Node.Rotation, size, FieldOfView, Near, Far, OrthographicSize) { CullingMask = CullingMask };
            viewKey = key;
        }

        return ref view;
    }

    /// <inheritdoc cref="CameraView.WorldToScreen"/>
    public Vector3 WorldToScreen(Vector3 point) => View.WorldToScreen(point);

    /// <inheritdoc cref="CameraView.ScreenToWorld"/>
    public Vector3 ScreenToWorld(Vector3 pixel) => View.ScreenToWorld(pixel);

    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel) => View.ScreenToRay(pixel);

    /// <summary>
    /// A picture of the meshes that it sees now, transparent elsewhere. Works without a window, and while the camera is off.
    /// </summary>
    public Texture Capture(int width, int height)
    {
        var list = new DrawList();
        Runtime.Current.Drawing.Collect(this, new Vector2(width, height), list);
        var pixels = StillPainter.Paint(list, fine: Runtime.Current.Drawing.Backend.HasDisplay);
        return new Texture(width, height, () => pixels);
    }

    /// <summary>Brings the target up to date while the camera is off; one that is on does so every frame.</summary>
    public void DrawOnce()
    {
        if (IsLive || Target is not { } target)
            return;

        Capture(target.Width, target.Height).Pixels.CopyTo(target.Pixels);
        target.MarkChanged();
    }

    protected override void OnEnabled() => Runtime.Current.Drawing.Add(this);

    protected override void OnDisabled() => Runtime.Current.Drawing.Remove(this);
}
