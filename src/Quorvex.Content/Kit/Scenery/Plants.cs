/*
 * Appends trees, shrubs and small plants to the mesh builder it is given and returns the builder
 * for chaining. Parts are sunk into each other rather than joined, so trunks, branches and crowns
 * must keep overlapping when sizes change. The variant shifts heights, shades and turns by small
 * steps, which keeps those overlaps for small values. Tuft is the shared clump of blades under
 * Flowers and Reeds, and Frond is one leaf of the palm's crown.
 */
namespace Quorvex.Content.Kit.Scenery;

/// <summary>Trees and undergrowth. They come in hundreds, so each keeps to about a hundred triangles.</summary>
internal static class Plants
{
    private static readonly Color CactusGreen = Color.Hex(0x4FA860);
    /// <summary>
    /// Indexed directly by the variant in Flowers, which must therefore be 0 to 2.
    /// </summary>
    private static readonly Color[] Blossoms = [Palette.White, Palette.Coin, Palette.Ticket];

    public static MeshBuilder Pine(MeshBuilder mesh, int variant, bool snowy)
    {
        var needles = Color.Lerp(Palette.PineNeedles, Palette.Leaf, variant * 0.15f);
        mesh.Cylinder(Palette.Bark, new(0, 0.3f, 0), 0.17f, 0.6f, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is narrower and lower than the last and starts inside it. For variant 0
            // the first spans 0.5 to 1.75 and the second starts at 1.12. The variant only spreads
            // the tiers, by 0.07 each.
            var (radius, height, foot) = (1 - tier * 0.24f, 1.25f - tier * 0.1f, 0.5f + tier * (0.62f + variant * 0.07f));
            var turn = new Vector3(0, tier * 25, 0);
            mesh.Cone(needles.Lighter(tier * 0.05f), new(0, foot + height / 2, 0), radius, height, 7, turn);
            // The snow starts 0.24 of the way up the tier, where the needles have narrowed to 0.76
            // of their radius, so 0.79 lies just outside them. It shares their turn because the
            // corners of seven-sided cones would otherwise poke through.
            if (snowy)
                mesh.Cone(Palette.Snow, new(0, foot + height * 0.63f, 0), radius * 0.79f, height * 0.78f, 7, turn);
        }

        return mesh;
    }

    /// <summary>
    /// The side lumps take the variant plus 3 and plus 5, so the three lumps of one tree never
    /// share a number.
    /// </summary>
    public static MeshBuilder Broadleaf(MeshBuilder mesh, int variant, Color leaves, Color bark) => mesh
        .Cylinder(bark, new(0, 0.6f, 0), 0.22f, 1.2f, 5, topRadius: 0.14f)
        .Lump(leaves, new(0, 1.8f, 0), new(0.95f, 0.9f, 0.95f), variant, 7, 0.1f)
        .Lump(leaves.Darker(0.08f), new(0.62f, 1.3f, -0.25f), new(0.6f, 0.52f, 0.6f), variant + 3, 5, 0.1f)
        .Lump(leaves.Lighter(0.1f), new(-0.55f, 1.45f + variant * 0.12f, -0.35f), new(0.55f, 0.5f, 0.55f), variant + 5, 5, 0.1f);

    public static MeshBuilder Palm(MeshBuilder mesh, int variant)
    {
        // Both trunk rods use the knee, so the bend stays closed if it moves. The crown is placed
        // at the top and follows the variant: for 2 it is at (0.55, 2.7, 0).
        var (knee, top) = (new Vector3(0.08f, 1.2f, 0), new Vector3(0.35f + variant * 0.1f, 2.4f + variant * 0.15f, 0));
        return mesh
            .Rod(Palette.Wood, default, knee, 0.2f, 5, 0.14f)
            .Rod(Palette.Wood, knee, top, 0.16f, 5, 0.1f)
            .Ball(Palette.Bark, top - new Vector3(0.05f, 0.14f, 0.12f), 0.17f, 4)
            .At(top, crown => crown.Around(6, Frond, variant * 20));
    }

    /// <summary>
    /// Only the tip moves with the variant, and the zero radius there closes the crown to a point.
    /// </summary>
    public static MeshBuilder Cypress(MeshBuilder mesh, int variant) => mesh
        .Cylinder(Palette.Bark, new(0, 0.15f, 0), 0.12f, 0.3f, 5)
        .Lathe(Palette.PineNeedles.Darker(0.08f), default,
            [new(0.25f, 0.25f), new(0.5f, 0.9f), new(0.36f, 1.9f), new(0, 2.9f + variant * 0.25f)], 6);

    /// <summary>
    /// The strands start inside the crown and taper as they hang outwards. Six of them repeat every
    /// 60 degrees, so a turn of 15 per variant gives four different positions.
    /// </summary>
    public static MeshBuilder Willow(MeshBuilder mesh, int variant)
    {
        var leaves = Color.Lerp(Palette.Olive, Palette.PineNeedles, 0.3f + variant * 0.15f);
        return mesh
            .Lathe(Palette.Bark, default, [new(0.48f, 0), new(0.22f, 0.5f), new(0.17f, 1.8f)], 5)
            .Lump(leaves, new(0, 2.05f, 0), new(1.2f, 0.55f, 1.2f), variant, 7, 0.1f)
            .Around(6, strand => strand.Rod(leaves.Lighter(0.15f), new(0, 2, 0.92f), new(0, 0.75f, 1.05f), 0.26f, 4, 0.03f), variant * 15);
    }

    /// <summary>
    /// Both branches start within the trunk, which hides their ends.
    /// </summary>
    public static MeshBuilder DeadTree(MeshBuilder mesh, int variant) => mesh
        .Rod(Palette.Bark, default, new(0.1f, 1.9f, 0), 0.22f, 5, 0.06f)
        .Rod(Palette.Bark, new(0, 0.7f, 0), new(-0.7f, 1.4f + variant * 0.15f, 0.1f), 0.11f, 4, 0.03f)
        .Rod(Palette.Bark, new(0.05f, 1.05f, 0), new(0.7f, 1.65f, -0.25f), 0.09f, 4, 0.03f);

    public static MeshBuilder Cactus(MeshBuilder mesh, int variant)
    {
        // Draws straight into the captured builder. The shoulder sits 0.7 of a radius below the
        // top, so the height must be greater than that or the profile folds back.
        void Stem(Vector3 foot, float radius, float height) =>
            mesh.Lathe(CactusGreen, foot, [new(radius, 0), new(radius, height - radius * 0.7f), new(radius * 0.5f, height)], 6);

        var height = 1.6f + variant * 0.22f;
        Stem(default, 0.26f, height);
        // The side is the sign of x and the level is where the arm leaves the trunk. The left arm
        // tops out at 1.44 + 0.1 per variant, below the trunk's 1.6 + 0.22, so the trunk stays
        // tallest.
        foreach (var (side, level) in new[] { (1, 0.55f), (-1, 0.8f + variant * 0.1f) })
        {
            mesh.Rod(CactusGreen, new(0, level, 0), new(side * 0.56f, level + 0.08f, 0), 0.15f, 5);
            Stem(new(side * 0.54f, level - 0.04f, 0), 0.17f, 0.68f);
        }

        return variant == 1 ? mesh.Ball(Palette.Ticket, new(0, height + 0.04f, 0), 0.13f, 4) : mesh;
    }

    public static MeshBuilder Bush(MeshBuilder mesh, int variant) => mesh
        .Lump(Palette.Leaf.Darker(variant * 0.06f), new(0, 0.3f, 0), new(0.55f, 0.45f, 0.55f), variant, 6, 0.1f)
        .Lump(Palette.Leaf.Lighter(0.1f), new(0.45f, 0.2f, -0.2f), new(0.36f, 0.32f, 0.36f), variant + 2, 5, 0.1f);

    /// <summary>
    /// A turn of 195 degrees puts the blossom's point down and leans its open side 15 degrees
    /// outwards.
    /// </summary>
    public static MeshBuilder Flowers(MeshBuilder mesh, int variant) => Tuft(mesh, default, Palette.Leaf, 0.35f)
        .Around(3, flower => flower
            .Cone(Blossoms[variant], new(0, 0.24f, 0.3f), 0.14f, 0.16f, 5, new(195, 0, 0))
            .Cone(Palette.Flame, new(0, 0.34f, 0.275f), 0.055f, 0.05f, 3), variant * 30);

    /// <summary>
    /// The height is that of the tips above the given point; the end radius of 0 sharpens each
    /// blade.
    /// </summary>
    public static MeshBuilder Tuft(MeshBuilder mesh, Vector3 at, Color color, float height) =>
        mesh.At(at, tuft => tuft.Around(4, blade => blade.Rod(color, new(0, 0, 0.06f), new(0.03f, height, 0.22f), 0.075f, 3, 0)));

    /// <summary>
    /// The point is passed twice because Tuft's placement ends with its own group. The brown heads
    /// continue the line of their stalks, and the turn of 40 keeps the three stalks off the four
    /// blades.
    /// </summary>
    public static MeshBuilder Reeds(MeshBuilder mesh, Vector3 at) => Tuft(mesh, at, Palette.Olive, 0.8f).At(at, reeds => reeds
        .Around(3, reed => reed
            .Rod(Palette.Olive, default, new(0, 0.9f, 0.17f), 0.03f, 3)
            .Rod(Palette.Bark, new(0, 0.8f, 0.15f), new(0, 1.12f, 0.21f), 0.065f, 4), 40));

    public static MeshBuilder Mushrooms(MeshBuilder mesh, int variant)
    {
        void One(MeshBuilder mushroom) => mushroom
            .Cylinder(Palette.Plaster, new(0, 0.14f, 0), 0.08f, 0.28f, 5)
            .Dome(variant == 1 ? Palette.Copper : Palette.Ember, new(0, 0.25f, 0), new(0.25f, 0.18f, 0.25f), 6);

        return mesh.At(default, One).At(new(0.34f, 0, -0.16f), One, scale: 0.65f);
    }

    /// <summary>
    /// The pale disc rises 0.01 above the stump, so the cut face is not hidden in the bark.
    /// </summary>
    public static MeshBuilder Stump(MeshBuilder mesh) => mesh
        .Cylinder(Palette.Bark, new(0, 0.18f, 0), 0.36f, 0.36f, 7, topRadius: 0.29f)
        .Cylinder(Palette.Canvas, new(0, 0.36f, 0), 0.23f, 0.02f, 7)
        .Rod(Palette.Bark, new(0.4f, 0.17f, -0.55f), new(0.85f, 0.17f, 0.45f), 0.19f);

    /// <summary>
    /// Builds half a leaf and mirrors it across x = 0. The ridge and tip have x = 0, so the halves
    /// meet without a gap; moving them sideways would split the leaf.
    /// </summary>
    private static void Frond(MeshBuilder crown) => crown.Mirror(half =>
    {
        var (ridge, edge, tip) = (new Vector3(0, 0.36f, 0.62f), new Vector3(0.32f, 0.14f, 0.66f), new Vector3(0, -0.3f, 1.4f));
        // Corner order decides which way a triangle faces: the first two wind to face up and the
        // third, from base to tip, winds to face down as the underside.
        half.Triangle(Palette.Leaf, default, ridge, edge).Triangle(Palette.Leaf, ridge, tip, edge)
            .Triangle(Palette.PineNeedles, default, edge, tip);
    });
}
