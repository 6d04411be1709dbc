namespace Quorvex.Content.Kit.Pieces;

/// <summary>
/// Markings on the ground: things to stand on, ranges and shadows. Icons, prices and filling rings go on top, at <see cref="Top"/>.
/// </summary>
public static class Pads
{
    /// <summary>Above the road, which itself lies a little above the ground.</summary>
    public const float Lift = 0.06f;

    public const float Top = Lift + 0.02f;

    private static readonly Color Well = Palette.Ink.WithAlpha(0.32f);
    private static readonly Material WarningMaterial = Material.Decal with { Name = "Warning", OnTop = true };

    /// <summary>A dark disc in a bright rim.</summary>
    public static Node Round(float radius, Color rim) => Decal(("Pads/Round", radius, rim), pad => pad
        .Disc(Well, default, radius - 0.06f, 32)
        .Ring(rim, default, radius - 0.13f, radius, 32));

    /// <summary>A dark rounded square with bright corners: a plot to build on.</summary>
    public static Node Plot(float size, Color corners) => Decal(("Pads/Plot", size, corners), pad =>
    {
        var outline = Outline.RoundedRectangle(new Vector2(size), size * 0.16f);
        var edge = size / 2;
        Vector3[] bracket = [new(edge, 0, edge * 0.35f), .. outline.Take(5).Select(point => point.OnGround()), new(edge * 0.35f, 0, edge)];
        pad.Polygon(Well, outline).Around(4, corner => corner.Strip(corners, bracket, 0.14f));
    });

    /// <summary>A ring of dashes, which looks well turning slowly.</summary>
    public static Node Dashes(float radius, Color color, int dashes = 12, float width = 0.16f) =>
        Decal(("Pads/Dashes", radius, color, dashes, width), pad => pad
            .Around(dashes, dash => dash.Ring(color, default, radius - width, radius, 3, sweepDegrees: 220f / dashes)));

    /// <summary>A white ring of radius 1 that glows inwards; scale it to the range and tint it.</summary>
    public static Node Range() => Decal("Pads/Range", pad => pad
        .Ring(Color.White.WithAlpha(0), default, 0.86f, 0.985f, 64, Color.White.WithAlpha(0.22f))
        .Ring(Color.White.WithAlpha(0.75f), default, 0.985f, 1, 64));

    /// <summary>A soft dark spot, for something whose own shadow would not tell where it will land.</summary>
    public static Node Shadow(float radius) =>
        Decal(("Pads/Shadow", radius), pad => pad.Disc(Palette.Ink.WithAlpha(0.45f), default, radius, 16, Palette.Ink.WithAlpha(0)));

    /// <summary>Any flat shapes as a marking. The lift is in the mesh, so the node itself stands at ground level.</summary>
    public static Node Decal(object key, Action<MeshBuilder> shapes) => Decal(key, shapes, Material.Decal);

    /// <summary>A marking that shows through whatever stands on it, such as a warning of where something will fall.</summary>
    public static Node Warning(object key, Action<MeshBuilder> shapes) => Decal(key, shapes, WarningMaterial);

    private static Node Decal(object key, Action<MeshBuilder> shapes, Material material) =>
        Model.Of(key, pad => pad.At(Vectors.Up * Lift, shapes), material);
}
