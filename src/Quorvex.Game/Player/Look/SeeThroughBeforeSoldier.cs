namespace Quorvex.Game.Player.Look;

/// <summary>
/// Fades the parts of a big model, the camp or a landmark, that stand between the camera and the soldier, so that he is never
/// lost behind it; they come back once he steps out from behind them.
/// </summary>
/// <remarks>
/// A faded part is drawn with a see-through copy of its own material, made once for each material and shared, so that nothing
/// more is drawn while no part hides him. Only its nearest faces show, as of the solid model faded, not the boxes inside it. Each frame one sphere round the model is asked first, and its parts only when he is
/// behind it.
/// </remarks>
public sealed class SeeThroughBeforeSoldier : BaseView
{
    /// <summary>How much of a part still shows while it is faded.</summary>
    private const float FadedAlpha = 0.3f;

    private const float FadeSeconds = 0.25f;

    /// <summary>From the soldier's feet to the top of his helmet, and half his width, in world units.</summary>
    private static readonly Vector2 SoldierSize = new(1.0f, 1.9f);

    private static readonly Dictionary<Material, Material> SeeThrough = [];

    /// <summary>In world units about the node: the sphere that holds the whole model.</summary>
    public required float radius;

    [Inject] private readonly CommonOptions commonOptions = null!;

    private readonly List<MeshRenderer> parts = [];
    private Material[] own = [];
    private float[] alpha = [];

    public bool IsFading { get; private set; }

    protected override void OnEnabled()
    {
        parts.Clear();
        Node.Collect(parts, includeInactive: true);
        parts.RemoveAll(static part => part.Material.Blending != Blending.Opaque);
        own = new Material[parts.Count];
        alpha = new float[parts.Count];
        for (var i = 0; i < parts.Count; i++)
            (own[i], alpha[i]) = (parts[i].Material, 1);
    }

    protected override void OnDisabled()
    {
        for (var i = 0; i < parts.Count; i++)
            Show(i, 1);
    }

    protected override void OnLateUpdate()
    {
        var view = commonOptions.MainCamera.View;
        var soldier = commonOptions.PlayerView.Node;
        var hidden = soldier.IsLive && Behind(view, soldier.Position);
        var share = 1 - MathF.Exp(-3 * Time.Delta / FadeSeconds);
        IsFading = false;
        for (var i = 0; i < parts.Count; i++)
        {
            var wanted = hidden && Hides(view, parts[i], soldier.Position) ? FadedAlpha : 1;
            if (wanted == 1 && alpha[i] == 1)
                continue;

            var next = MathF.Abs(alpha[i] - wanted) < 0.02f ? wanted : Scalar.Lerp(alpha[i], wanted, share);
            Show(i, next);
            IsFading |= next < 1;
        }
    }

    /// <summary>Whether the soldier stands farther from the camera than the model and inside its sphere on the screen.</summary>
    private bool Behind(in CameraView view, Vector3 soldier)
    {
        var centre = view.WorldToScreen(Node.Position);
        var feet = view.WorldToScreen(soldier);
        if (centre.Z <= 0 || feet.Z <= centre.Z)
            return false;

        var reach = (view.WorldToScreen(Node.Position + view.Right * radius).X - centre.X) * 1.2f;
        return Vector2.Distance(centre.XY(), feet.XY()) < reach * 1.5f;
    }

    /// <summary>Whether a part's box, whose middle is nearer the camera than the soldier, covers some of him on the screen.</summary>
    private static bool Hides(in CameraView view, MeshRenderer part, Vector3 soldier)
    {
        if (!part.Node.IsLive)
            return false;

        var box = part.Bounds;
        var feet = view.WorldToScreen(soldier);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var screen = view.WorldToScreen(point);
            (min, max) = (Vector2.Min(min, screen.XY()), Vector2.Max(max, screen.XY()));
        }

        // Off the middle of the screen an upright soldier leans on it, so his head is not above his feet.
        var pixelsPerUnit = view.WorldToScreen(soldier + view.Right).X - feet.X;
        var (halfWidth, head) = (SoldierSize.X / 2 * pixelsPerUnit, view.WorldToScreen(soldier + Vectors.Up * SoldierSize.Y));
        return view.WorldToScreen(box.Center).Z < feet.Z && max.Y > feet.Y && min.Y < head.Y
            && max.X > MathF.Min(feet.X, head.X) - halfWidth && min.X < MathF.Max(feet.X, head.X) + halfWidth;
    }

    private void Show(int part, float value)
    {
        alpha[part] = value;
        var renderer = parts[part];
        renderer.Material = value < 1 ? Faded(own[part]) : own[part];
        renderer.Tint = renderer.Tint.WithAlpha(value);
    }

    private static Material Faded(Material material)
    {
        if (!SeeThrough.TryGetValue(material, out var faded))
        {
            faded = material with
            {
                Name = material.Name + " see-through",
                Blending = Blending.Alpha,
                OutlineWidth = 0,
                CastsShadow = false,
                NearestFacesOnly = true,
            };
            SeeThrough[material] = faded;
        }

        return faded;
    }
}
