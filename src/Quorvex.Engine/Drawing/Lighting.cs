namespace Quorvex.Engine.Drawing;

/// <summary>
/// The one light of a picture. A surface's colour is multiplied by <paramref name="Sun"/> where it faces the light and by
/// <paramref name="Shade"/> where it faces away or lies in shadow. <paramref name="Direction"/> is the way the light travels.
/// </summary>
public readonly record struct Lighting(Vector3 Direction, Vector3 Sun, Vector3 Shade)
{
    /// <summary>A face this square to the light is fully lit; level ground is, so it shows its own colour.</summary>
    public const float FullLightCosine = 0.8f;

    /// <summary>Light creeps a little past the edge, so that faces turned away do not all look alike.</summary>
    public const float NoLightCosine = -0.25f;

    private const float ShadowDrop = 2;

    public static readonly Lighting Daylight =
        new(Vector3.Normalize(new(0.5f, -0.8f, 0.3f)), new(1.03f, 1.02f, 1), new(0.69f, 0.7f, 0.85f));

    /// <summary>Light from over the viewer's left shoulder, for models shown on their own.</summary>
    public static Lighting Studio(in CameraView view) =>
        new(Vector3.Normalize(view.Right * 0.5f - view.Up * 0.7f + view.Forward * 0.6f), new(1.1f, 1.08f, 1.04f), new(0.66f, 0.68f, 0.85f));

    public float Exposure(Vector3 normal) =>
        Math.Clamp((-Vector3.Dot(normal, Direction) - NoLightCosine) / (FullLightCosine - NoLightCosine), 0, 1);

    /// <summary>A box together with the ground that its shadow can reach.</summary>
    public Bounds WithShadow(in Bounds bounds)
    {
        var reach = Direction * ((MathF.Max(bounds.Max.Y, 0) + ShadowDrop) / MathF.Max(-Direction.Y, 0.2f));
        return bounds.With(new Bounds(bounds.Min + reach, bounds.Max + reach));
    }
}
