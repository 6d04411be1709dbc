/*
 * Appends small buildings, a ruin and a parasol to the mesh builder it is given and returns the
 * builder for chaining. Height 0 is the ground and fronts face -z. The houses begin with Door,
 * which needs a foot point in the plane of the front wall, so moving a wall means moving its door
 * and windows too. Where a variant is taken, it changes colours or sizes, and the palette of
 * facades is shared between the town house and the parasol.
 */
namespace Quorvex.Content.Kit.Scenery;

/// <summary>Dwellings, small enough beside a soldier to read as a model village.</summary>
internal static class Houses
{
    private static readonly Color[] Facades = [Color.Hex(0xF6C667), Color.Hex(0xF2A291), Color.Hex(0xA9D6DE)];

    /// <summary>
    /// The roof is turned by 90 degrees, so its size is given in its own axes: 1.6 spans the depth
    /// of the walls and 2.1 their width.
    /// </summary>
    public static MeshBuilder Cottage(MeshBuilder mesh, Color walls, Color roof) => Door(mesh, new(-0.35f, 0, -0.8f))
        .Box(walls, new(0, 0.6f, 0), new(2.1f, 1.2f, 1.6f))
        .Window(new(0.5f, 0.62f, -0.8f), new(0.42f, 0.4f))
        .Box(Palette.Stone, new(0.55f, 1.85f, 0.25f), new(0.3f, 0.7f, 0.3f))
        .At(new(0, 1.2f, 0), top => top.GableRoof(roof, walls, default, new(1.6f, 0.72f, 2.1f)), new(0, 90, 0));

    /// <summary>
    /// The door stands at -0.95 rather than at the wall's -0.9, because the log courses reach out
    /// to -0.94 and would otherwise cover most of its thickness. The window at 1.38 is above the
    /// walls, in the gable.
    /// </summary>
    public static MeshBuilder Cabin(MeshBuilder mesh, Color roof) => Door(mesh, new(0, 0, -0.95f))
        .Box(Palette.Wood, new(0, 0.55f, 0), new(1.8f, 1.1f, 1.8f))
        .Repeat(3, new(0, 0.34f, 0), course => course.Box(Palette.Bark, new(0, 0.2f, 0), new(1.88f, 0.1f, 1.88f)))
        .Window(new(0, 1.38f, -0.9f), new(0.26f, 0.26f))
        .Box(Palette.Stone, new(0.55f, 1.7f, 0.4f), new(0.32f, 0.9f, 0.32f))
        .GableRoof(roof, Palette.Wood, new(0, 1.1f, 0), new(1.8f, 0.9f, 1.8f));

    /// <summary>
    /// The deck is centred at z = -0.1 and reaches -1.15, which leaves a porch 0.5 deep before the
    /// wall at -0.65. The door's foot is at 0.66 because the deck's top is at 0.67.
    /// </summary>
    public static MeshBuilder StiltHut(MeshBuilder mesh) => Door(mesh, new(0, 0.66f, -0.65f))
        .Around(4, stilt => stilt.Box(Palette.Bark, new(0.75f, 0.3f, 0.75f), new(0.15f, 0.6f, 0.15f)))
        .Box(Palette.Bark, new(0, 0.62f, -0.1f), new(1.9f, 0.1f, 2.1f))
        .Box(Palette.Wood, new(0, 1.15f, 0), new(1.4f, 1, 1.3f))
        .Taper(Palette.Wheat.Darker(0.12f), new(0, 2.05f, 0), new(1.95f, 0.85f, 1.8f), new(0.1f, 0.1f));

    /// <summary>
    /// The two blocks overlap by 0.15 in x, so no seam opens between them. Their top scales turn
    /// the tapers into hipped roofs: the first keeps 0.45 of its length along x, the second 0.2
    /// along z.
    /// </summary>
    public static MeshBuilder Villa(MeshBuilder mesh) => Door(mesh, new(-0.2f, 0, -0.75f))
        .Box(Palette.Plaster, new(-0.4f, 0.6f, 0), new(1.9f, 1.2f, 1.5f))
        .Taper(Palette.Terracotta, new(-0.4f, 1.45f, 0), new(2.2f, 0.5f, 1.8f), new(0.45f, 0.05f))
        .Window(new(-0.9f, 0.65f, -0.75f), new(0.32f, 0.42f), Palette.Ours)
        .Box(Palette.Plaster, new(0.9f, 1, -0.2f), new(1, 2, 1.3f))
        .Taper(Palette.Terracotta, new(0.9f, 2.22f, -0.2f), new(1.3f, 0.45f, 1.6f), new(0.05f, 0.2f))
        .Repeat(2, new(0, 0.8f, 0), floor => floor.Window(new(0.9f, 0.65f, -0.85f), new(0.32f, 0.42f), Palette.Ours));

    public static MeshBuilder TownHouse(MeshBuilder mesh, int variant)
    {
        // The variant must be 0, 1 or 2, as it indexes the facades directly and anything else
        // throws. Heights come out as 1.9, 2.1 and 2.3; the upper windows, chimney and roof are
        // placed from the height and follow it.
        var (walls, height) = (Facades[variant], 1.9f + variant * 0.2f);
        return Door(mesh, new(-0.35f, 0, -0.8f))
            .Box(walls, new(0, height / 2, 0), new(1.6f, height, 1.6f))
            .Window(new(0.38f, 0.55f, -0.8f), new(0.42f, 0.4f))
            .Mirror(side => side.Window(new(0.38f, height - 0.5f, -0.8f), new(0.3f, 0.42f)))
            .Box(Palette.Brick, new(-0.45f, height + 0.65f, 0.3f), new(0.26f, 0.7f, 0.26f))
            .GableRoof(variant == 1 ? Palette.Slate : Palette.Brick, walls, new(0, height, 0), new(1.6f, 0.85f, 1.6f));
    }

    /// <summary>
    /// The tower runs back to z = -0.45, past the nave's front at -0.6, so the two join. A default
    /// top scale is zero, which draws the spire to a point.
    /// </summary>
    public static MeshBuilder Chapel(MeshBuilder mesh) => Door(mesh, new(0, 0, -1.35f))
        .Box(Palette.Plaster, new(0, 0.65f, 0.4f), new(1.6f, 1.3f, 2))
        .GableRoof(Palette.Brick, Palette.Plaster, new(0, 1.3f, 0.4f), new(1.6f, 0.8f, 2))
        .Box(Palette.Plaster, new(0, 1.25f, -0.9f), new(0.9f, 2.5f, 0.9f))
        .Taper(Palette.Slate, new(0, 3.05f, -0.9f), new(1.1f, 1.1f, 1.1f), default)
        .Cylinder(Palette.Coin, new(0, 1.9f, -1.35f), 0.24f, 0.06f, 8, new(90, 0, 0));

    /// <summary>
    /// The broken column's centre rises by half of what its height gains, so its foot stays at
    /// 0.175, just inside the slab, for every variant. Variant 2 gives a centre of 0.6 and a height
    /// of 0.85, hence a top at 1.025.
    /// </summary>
    public static MeshBuilder Ruin(MeshBuilder mesh, int variant) => mesh
        .Box(Palette.Concrete, new(0, 0.09f, 0), new(2.5f, 0.18f, 1.3f))
        .Repeat(2, new(0.85f, 0, 0),
            column => column.Cylinder(Palette.Plaster, new(-0.85f, 0.9f, 0.15f), 0.21f, 1.45f, 7, topRadius: 0.17f))
        .Box(Palette.Plaster, new(-0.42f, 1.74f, 0.15f), new(1.5f, 0.26f, 0.5f))
        .Cylinder(Palette.Plaster, new(0.85f, 0.4f + variant * 0.1f, 0.15f), 0.21f, 0.45f + variant * 0.2f, 7)
        .Rod(Palette.Plaster, new(0.3f, 0.18f, -0.95f), new(1.1f, 0.18f, -0.8f), 0.19f, 7);

    /// <summary>
    /// The towel is outside the tilted group and so stays flat on the ground. The white band
    /// follows the canopy's slope about 0.03 outside it: at y = 1.445 the cone's radius is 0.574
    /// and the band's is 0.6.
    /// </summary>
    public static MeshBuilder Parasol(MeshBuilder mesh, int variant) => mesh
        .Box(Facades[(variant + 2) % Facades.Length], new(0.45f, 0.02f, -0.4f), new(0.6f, 0.04f, 1.2f), new(0, 20, 0))
        .At(default, parasol => parasol
            .Rod(Palette.White, default, new(0, 1.6f, 0), 0.04f, 4)
            .Cone(variant == 1 ? Palette.Coin : Palette.Ticket, new(0, 1.5f, 0), 0.9f, 0.4f)
            .Cylinder(Palette.White, new(0, 1.51f, 0), 0.6f, 0.13f, topRadius: 0.31f), new(8, 0, 8));

    private static MeshBuilder Door(MeshBuilder mesh, Vector3 foot) =>
        mesh.Box(Palette.Leather, foot + new Vector3(0, 0.4f, 0), new(0.46f, 0.8f, 0.08f));
}
