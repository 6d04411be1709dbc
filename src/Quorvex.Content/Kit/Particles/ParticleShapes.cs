namespace Quorvex.Content.Kit.Particles;

/// <summary>The white meshes that particles are made of, each about one unit across. The flat ones face +y.</summary>
public static class ParticleShapes
{
    private static readonly Color Faint = Color.White.WithAlpha(0);

    public static readonly Mesh Puff = Mesh.Build(mesh => mesh.Lump(Color.White, default, new(0.5f), sides: 6, roughness: 0.08f));
    public static readonly Mesh Chip = Mesh.Build(mesh => mesh.Ball(Color.White, default, new Vector3(0.6f, 0.45f, 0.5f), 3));

    /// <summary>A sliver along z.</summary>
    public static readonly Mesh Streak = Mesh.Build(mesh => mesh
        .Lathe(Color.White, default, [new(0, -0.5f), new(0.13f, 0.2f), new(0, 0.5f)], 3, new(90, 0, 0)));

    public static readonly Mesh Halo = Mesh.Build(mesh => mesh.Disc(Color.White, default, 0.5f, 12, Faint));
    public static readonly Mesh Dot = Mesh.Build(mesh => mesh.Disc(Color.White, default, 0.5f, 8));
    public static readonly Mesh Flake = Mesh.Build(mesh => mesh.Disc(Color.White, default, 0.5f, 4));
    public static readonly Mesh Twinkle = Mesh.Build(mesh => mesh.Polygon(Color.White, Outline.Star(0.5f, 4, 0.3f)));
    public static readonly Mesh Star = Rimmed(Outline.Star(0.5f));
    public static readonly Mesh Bang = Mesh.Build(mesh => mesh.Polygon(Color.White, Outline.Star(0.5f, 7, 0.52f)));
    public static readonly Mesh Ring =
        Mesh.Build(mesh => mesh.Ring(Faint, default, 0.4f, 0.48f, 36, Color.White).Ring(Color.White, default, 0.48f, 0.5f, 36));

    public static readonly Mesh Plus = Rimmed(
    [
        .. from quarter in Enumerable.Range(0, 4)
           from corner in new Vector2[] { new(0.5f, -0.17f), new(0.5f, 0.17f), new(0.17f, 0.17f) }
           select Vector2.Transform(corner, Matrix3x2.CreateRotation(quarter * MathF.PI / 2)),
    ]);

    public static readonly Mesh Arrow =
        Rimmed([new(0, 0.5f), new(-0.45f, 0), new(-0.18f, 0), new(-0.18f, -0.5f), new(0.18f, -0.5f), new(0.18f, 0), new(0.45f, 0)]);

    public static readonly Mesh Zigzag = Mesh.Build(mesh => mesh
        .Strip(Color.White, [new(0, 0, -0.5f), new(0.16f, 0, -0.15f), new(-0.14f, 0, 0.1f), new(0.06f, 0, 0.5f)], 0.08f));

    /// <summary>An open tube standing on the origin that fades towards its top.</summary>
    public static readonly Mesh Beam = Mesh.Build(mesh => mesh.Around(12, side => side
        .Face([new(-0.134f, 0, 0.5f), new(0.134f, 0, 0.5f), new(0.134f, 1, 0.5f), new(-0.134f, 1, 0.5f)],
            [Color.White, Color.White, Faint])));

    /// <summary>A tongue of flame from the origin along +z, with two small ones beside it.</summary>
    public static readonly Mesh Tongue = Mesh.Build(mesh => mesh
        .Lathe(Color.White, default, [new(0, 0), new(0.2f, 0.3f), new(0, 1)], 4, new(90, 0, 0))
        .Mirror(side => side.Lathe(Color.White, default, [new(0, 0), new(0.1f, 0.2f), new(0, 0.55f)], 3, new(90, 48, 0))));

    /// <summary>A symbol with a darker edge, which keeps it readable on ground of its own colour.</summary>
    private static Mesh Rimmed(Vector2[] outline) =>
        Mesh.Build(mesh => mesh.Polygon(Color.Hex(0x806070), Outline.Grow(outline, 0.08f)).Polygon(Color.White, outline, 0.02f));
}
