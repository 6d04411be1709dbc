/*
 * Appends rocks, mesas, mountains, a pond and a snowman to the mesh builder it is given and
 * returns the builder for chaining. Larger shapes are made by a local function that is placed
 * twice, at different scales and turns, so an edit to it changes both copies. The variant alters
 * proportions, turns or outlines without a range check. The pond borrows its reeds from Plants.
 */
namespace Quorvex.Content.Kit.Scenery;

/// <summary>Rocks, heights and water.</summary>
internal static class Landforms
{
    private static readonly Color RedRock = Color.Hex(0xD0713F);

    public static MeshBuilder Rock(MeshBuilder mesh, int variant, bool snowy)
    {
        mesh.Lump(Palette.Stone, new(0, 0.2f, 0), new(0.7f, 0.55f + variant * 0.08f, 0.58f), variant, 5)
            .Lump(Palette.Stone.Darker(0.1f), new(0.68f, 0.08f, -0.32f), new(0.32f, 0.26f, 0.3f), variant + 4, 4);
        // The cap takes the same variant and detail number as the main lump, and rises with it by
        // 0.06 per variant while the rock grows by 0.08.
        return snowy ? mesh.Lump(Palette.Snow, new(0, 0.5f + variant * 0.06f, 0), new(0.62f, 0.32f, 0.52f), variant, 5) : mesh;
    }

    public static MeshBuilder Mesa(MeshBuilder mesh, int variant)
    {
        // Profile points are radius and height. Each band starts at the height where the one below
        // ends (0.6, 1.25, 1.48), so both must change together or a gap opens.
        void Butte(MeshBuilder rock) => rock
            .Lathe(RedRock.Darker(0.08f), default, [new(1.75f, 0), new(1.25f, 0.6f)], 7)
            .Lathe(RedRock, default, [new(1.2f, 0.6f), new(1.1f, 1.25f)], 7)
            .Lathe(RedRock.Lighter(0.35f), default, [new(1.12f, 1.25f), new(1.09f, 1.48f)], 7)
            .Lathe(RedRock.Lighter(0.08f), default, [new(1.05f, 1.48f), new(1.05f, 2), new(0.9f, 2.14f)], 7);

        return mesh
            .Scaled(new(1, 0.85f + variant * 0.17f, 0.82f), Butte)
            .At(new(1.5f, 0, -0.6f), spire => spire.Scaled(new(0.4f, 0.62f, 0.4f), Butte), new(0, 25, 0));
    }

    public static MeshBuilder Mountain(MeshBuilder mesh, int variant)
    {
        // The snow starts at height 2.14, below the rock's end at 2.35, so the two overlap; its
        // radius of 0.8 lies just outside the rock's 0.77 there. Its slight turn sets the snow
        // line askew.
        void Peak(MeshBuilder peak) => peak
            .Lathe(Color.Hex(0x8F94A8), default, [new(2, 0), new(1.35f, 1), new(0.66f, 2.35f)], 6)
            .Lathe(Palette.Snow, default, [new(0.8f, 2.14f), new(0, 3.4f)], 6, new(3, 0, 2));

        return mesh
            .At(default, Peak, new(0, variant * 20, 0), 0.9f + variant * 0.08f)
            .At(new(1.45f, 0, -0.6f), Peak, new(0, 35, 0), 0.58f)
            .Lump(Palette.Stone, new(-1.4f, 0.15f, -1), new(0.55f, 0.45f, 0.5f), variant, 5);
    }

    public static MeshBuilder Pond(MeshBuilder mesh, int variant)
    {
        // The wave moves each point between 0.86 and 1.14 of its distance. It does not depend on
        // the size, so bank and water keep the same outline and the water stays inside.
        Vector2[] Shore(float size) =>
            [.. Outline.Circle(size, 12).Select((point, i) => point * (1 + 0.14f * MathF.Sin(i * 1.6f + variant)))];

        // Bank, water and leaves lie at 0.05, 0.07 and 0.09; the steps keep the flat faces from
        // flickering through each other.
        mesh.Extrude(Palette.Olive, Shore(1.55f), 0, 0.05f)
            .Polygon(Color.Hex(0x3FB3B8), Shore(1.35f), 0.07f)
            .Disc(Palette.Leaf, new(-0.4f, 0.09f, -0.3f), 0.26f, 7)
            .Disc(Palette.Leaf, new(0.35f, 0.09f, 0.15f), 0.2f, 7)
            .Ball(Palette.Ticket, new(-0.4f, 0.14f, -0.3f), 0.1f, 4);
        return Plants.Reeds(mesh, new(1, 0, 0.85f));
    }

    /// <summary>
    /// The scarf covers the joint where the head sinks into the body.
    /// </summary>
    public static MeshBuilder Snowman(MeshBuilder mesh) => mesh
        .Ball(Palette.Snow, new(0, 0.4f, 0), 0.52f, 7)
        .Ball(Palette.Snow, new(0, 1.08f, 0), 0.36f, 7)
        .Cylinder(Palette.Theirs, new(0, 0.83f, 0), 0.32f, 0.12f, 7)
        .Cylinder(Palette.Rubber, new(0, 1.5f, 0.04f), 0.22f, 0.3f, 6)
        .Rod(Palette.Flame, new(0, 1.08f, -0.28f), new(0, 1.08f, -0.65f), 0.07f, 4, 0)
        .Mirror(side => side
            .Box(Palette.Ink, new(0.12f, 1.2f, -0.29f), new(0.07f))
            .Rod(Palette.Bark, new(0.4f, 0.6f, 0), new(0.9f, 0.95f, 0), 0.04f, 3));
}
