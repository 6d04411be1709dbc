/*
 * Models four monuments from coloured primitives, each method chaining its shapes onto the
 * MeshBuilder it is handed. LandmarkSite.Monument picks the method by landmark id and hangs the
 * sails as a model of their own at MillHub, so that they can spin while the mill stands still.
 * Repeat, Around and Mirror copy a group of shapes and At moves one, so the numbers inside a
 * lambda place the first copy from the group's own origin. Parts rest on one another by matching
 * numbers, so a changed height has to be carried on to whatever stands above it.
 */
namespace Quorvex.Content.Landmarks;

/// <summary>The landmarks of the second map. Each is about five wide and shows its front to -z, towards the camera.</summary>
public static class EuropeanLandmarks
{
    /// <summary>Where the mill's sails turn.</summary>
    public static readonly Vector3 MillHub = new(0, 3.3f, -1.15f);

    private static readonly Color Sandstone = Color.Hex(0xE6C27A);
    private static readonly Color Marble = Color.Hex(0xF7F1E3);

    /// <summary>
    /// The tower is built inside At so that Around turns its four faces about the tower's own axis
    /// at x = -1.1, not about the middle of the model. The clock block is 1.6 deep, so its face
    /// lies at z = -0.8; rim, dial and hands are centred at -0.8, -0.82 and -0.86, each a little
    /// further out, or they would sink into one another.
    /// </summary>
    public static void BigBen(MeshBuilder parliament) => parliament
        .Block(Sandstone, new(0.9f, 0.75f, 0.3f), new(3, 1.5f, 1.5f))
        .Taper(Palette.Slate, new(0.9f, 1.8f, 0.3f), new(3, 0.6f, 1.5f), new(0.9f, 0.15f))
        .Repeat(4, new(0.62f, 0, 0), bay => bay
            .Box(Palette.Ink, new(0.15f, 0.8f, -0.45f), new(0.24f, 0.8f, 0.05f))
            .Box(Sandstone.Lighter(0.2f), new(0.46f, 0.85f, -0.48f), new(0.14f, 1.7f, 0.14f))
            .Cone(Sandstone, new(0.46f, 1.92f, -0.48f), 0.12f, 0.45f, 4))
        .At(new(-1.1f, 0, 0), tower => tower
            .Box(Sandstone, new(0, 1.7f, 0), new(1.25f, 3.4f, 1.25f))
            .Block(Sandstone.Lighter(0.15f), new(0, 4, 0), new(1.6f, 1.5f, 1.6f))
            .Taper(Palette.Slate, new(0, 5.05f, 0), new(1.5f, 0.6f, 1.5f), new(0.5f, 0.5f))
            .Box(Palette.Coin, new(0, 5.45f, 0), new(0.72f, 0.25f, 0.72f))
            .Taper(Palette.Slate, new(0, 6.1f, 0), new(0.8f, 1.1f, 0.8f), new(0.04f, 0.04f))
            .Around(4, face => face
                .Repeat(3, new(0.34f, 0, 0), slit => slit.Box(Sandstone.Darker(0.3f), new(-0.34f, 1.8f, -0.63f), new(0.1f, 2.4f, 0.03f)))
                .Cylinder(Palette.Ink, new(0, 4, -0.8f), 0.64f, 0.06f, 12, new(90, 0, 0))
                .Glowing(dial => dial.Cylinder(Palette.White, new(0, 4, -0.82f), 0.55f, 0.06f, 12, new(90, 0, 0)))
                .Box(Palette.Ink, new(0, 4.2f, -0.86f), new(0.08f, 0.46f, 0.03f))
                .Box(Palette.Ink, new(0.14f, 4, -0.86f), new(0.34f, 0.09f, 0.03f))
                .Cone(Palette.Coin, new(0.72f, 4.98f, -0.72f), 0.12f, 0.5f, 4)));

    public static void Windmill(MeshBuilder mill)
    {
        // The axle runs from the mill's middle to MillHub, where the sails are hung. The cap
        // reaches only to z = -1, so the hub at -1.15 stands clear of it.
        mill.Cylinder(Palette.Leaf, new(0, 0.1f, 0), 2.5f, 0.2f, 12, topRadius: 2.35f)
            .Cylinder(Palette.Brick, new(0, 0.7f, 0), 1.3f, 1, topRadius: 1.2f)
            .Cylinder(Palette.Wood, new(0, 1.25f, 0), 1.55f, 0.12f)
            .Cylinder(Palette.Bark, new(0, 2.3f, 0), 1.15f, 2, topRadius: 0.75f)
            .Dome(Palette.Slate, new(0, 3.25f, 0), new(0.92f, 0.85f, 1))
            .Box(Palette.PineNeedles, new(0, 0.62f, -1.2f), new(0.55f, 0.8f, 0.12f))
            .Rod(Palette.Rubber, MillHub with { Z = 0 }, MillHub, 0.14f);
        Color[] tulips = [Palette.Theirs, Palette.Coin, Palette.Ticket];
        for (var i = 0; i < 18; i++)
        {
            // Eighteen tulips stand 20 degrees apart on a circle of radius 2. Eighteen divides by
            // the three colours, so the pattern closes without two alike side by side; keep the
            // count a multiple of three.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 18);
            mill.Cylinder(tulips[i % 3], new(sin * 2, 0.38f, cos * 2), 0.1f, 0.3f, 5, topRadius: 0.17f);
        }
    }

    /// <summary>Lying level, to be stood up and spun.</summary>
    public static void MillSails(MeshBuilder sails) => sails.Ball(Palette.Theirs, default, 0.22f, 6).Around(4, sail => sail
        .Box(Palette.Leather, new(0, 0, 1.2f), new(0.1f, 0.1f, 2.4f))
        .Box(Palette.Plaster, new(0.32f, 0, 1.48f), new(0.56f, 0.04f, 1.75f))
        .Repeat(4, new(0, 0, 0.56f), lath => lath.Box(Palette.Leather, new(0.3f, 0, 0.62f), new(0.64f, 0.07f, 0.05f))));

    /// <summary>
    /// Only the group inside At leans, by 11 degrees about z; lawn and plinth stay level. The lean
    /// carries the top about 1 towards +x, so the foot starts at -0.4 and the top ends near 0.6.
    /// The five storeys start at 1.02 and rise by 0.7, which puts the closing slab at 1.02 + 5 *
    /// 0.7 = 4.52. Columns run from 1.07 to 1.67 and so bite 0.03 into the slabs below and above.
    /// </summary>
    public static void LeaningTower(MeshBuilder square) => square
        .Cylinder(Palette.Leaf, new(0, 0.06f, 0), 2.4f, 0.12f, 12)
        .Cylinder(Palette.Concrete, new(-0.4f, 0.12f, 0), 1.55f, 0.24f, 12)
        .Mirror(side => side.Cone(Palette.PineNeedles, new(1.9f, 1, 0.7f), 0.36f, 1.9f, 6))
        .At(new(-0.4f, 0.1f, 0), tower => tower
            .Cylinder(Marble, new(0, 0.5f, 0), 1.15f, 1, 12)
            .Box(Palette.Bark, new(0, 0.45f, -1.1f), new(0.42f, 0.7f, 0.14f))
            .Cylinder(Palette.Stone.Darker(0.15f), new(0, 2.7f, 0), 0.88f, 3.5f, 12)
            .Repeat(5, new(0, 0.7f, 0), storey => storey
                .Cylinder(Marble, new(0, 1.02f, 0), 1.22f, 0.16f, 12)
                .Around(12, column => column.Box(Marble, new(0, 1.37f, 1.05f), new(0.16f, 0.6f, 0.14f))))
            .Cylinder(Marble, new(0, 4.52f, 0), 1.22f, 0.16f, 12)
            .Cylinder(Marble, new(0, 4.95f, 0), 0.75f, 0.75f, 12)
            .Around(6, bell => bell.Box(Palette.Gunmetal, new(0, 4.92f, 0.72f), new(0.26f, 0.42f, 0.06f)))
            .Cylinder(Palette.Terracotta, new(0, 5.36f, 0), 0.82f, 0.1f, 12), new(0, 0, -11));

    /// <summary>
    /// Six columns from x = -1.95 in steps of 0.78 end at 1.95, in rows at z = -1.3 and 1.3. The
    /// flanks add only the two between the corners, at -0.43 and 0.44, so no corner column is built
    /// twice. The tiles' 22 degrees follow from the gable, which rises 0.95 over 2.35; change one
    /// and the other must follow.
    /// </summary>
    public static void Parthenon(MeshBuilder temple) => temple
        .Block(Marble.Darker(0.18f), new(0, 0.12f, 0), new(5, 0.24f, 3.7f))
        .Block(Marble.Darker(0.08f), new(0, 0.36f, 0), new(4.6f, 0.24f, 3.3f))
        .Box(Palette.Canvas.Darker(0.25f), new(0, 1.4f, 0.1f), new(2.7f, 1.9f, 1.6f))
        .Repeat(2, new(0, 0, 2.6f), row => row.Repeat(6, new(0.78f, 0, 0), front => Column(front, -1.95f, -1.3f)))
        .Mirror(side => side.Repeat(2, new(0, 0, 0.87f), flank => Column(flank, 1.95f, -0.43f)))
        .Block(Marble, new(0, 2.75f, 0), new(4.5f, 0.36f, 3.15f))
        .Repeat(9, new(0.5f, 0, 0), frieze => frieze.Box(Palette.Slate, new(-2, 2.75f, -1.58f), new(0.16f, 0.22f, 0.03f)))
        .Plate(Marble, new(0, 2.93f, 0), [new(-2.35f, 0), new(2.35f, 0), new(0, 0.95f)], 3.25f)
        .Plate(Palette.Brass, new(0, 3.03f, -1.62f), [new(-1.5f, 0), new(1.5f, 0), new(0, 0.62f)], 0.05f)
        .Mirror(side => side.Repeat(6, new(0, 0, 0.5f), tiles =>
            tiles.Box(Palette.Terracotta, new(1.17f, 3.44f, -1.25f), new(2.45f, 0.08f, 0.44f), new(0, 0, -22))));

    /// <summary>
    /// The shaft runs from 0.48, the top of the upper step, to 2.48, and the capital ends at 2.57,
    /// where the beam begins.
    /// </summary>
    private static void Column(MeshBuilder temple, float x, float z) => temple
        .Cylinder(Marble, new(x, 1.48f, z), 0.24f, 2, topRadius: 0.19f)
        .Box(Marble, new(x, 2.5f, z), new(0.52f, 0.14f, 0.52f));
}
