/*
 * Appends farm scenery (planted fields, a bale, buildings and pumps) to the mesh builder it is
 * given and returns the builder for chaining. The methods keep no state and can be called in any
 * order. Height 0 is the ground, and the side with doors and faces looks along -z. The three
 * planted fields first lay the bed from Soil and then repeat rows over it, so their coordinates
 * depend on the size and height of that bed.
 */
namespace Quorvex.Content.Kit.Scenery;

/// <summary>Fields and what stands among them.</summary>
internal static class Farms
{
    /// <summary>
    /// Repeat leaves its first copy where it is, so the numbers describe the row at z = -0.9, and
    /// three steps of 0.6 end at 0.9. Ears likewise run from x = -1.17 to 1.17. A new count or step
    /// needs a new start to stay centred.
    /// </summary>
    public static MeshBuilder WheatField(MeshBuilder mesh) => Soil(mesh).Repeat(4, new(0, 0, 0.6f), row => row
        .Taper(Palette.Wheat.Darker(0.08f), new(0, 0.2f, -0.9f), new(2.7f, 0.3f, 0.3f), new(1.02f, 1.3f))
        .Repeat(7, new(0.39f, 0, 0), ear => ear.Cone(Palette.Wheat, new(-1.17f, 0.52f, -0.9f), 0.23f, 0.36f, 4)));

    /// <summary>
    /// Each row shifts by 0.08, so the first starts at x = -1.13 and the third ends at 1.13. The
    /// head is a cone turned over to put its wide side up, then tipped 40 degrees towards -z.
    /// </summary>
    public static MeshBuilder Sunflowers(MeshBuilder mesh) => Soil(mesh).Repeat(3, new(0.08f, 0, 0.8f), row => row
        .Repeat(4, new(0.7f, 0, 0), plant => plant.At(new(-1.13f, 0, -0.8f), flower => flower
            .Cone(Palette.Leaf, new(0, 0.42f, 0), 0.17f, 0.8f, 3)
            .At(new(0, 0.85f, -0.08f),
                head => head.Cone(Palette.Coin, default, 0.29f, 0.1f, 7, new(180, 0, 0)).Disc(Palette.Bark, new(0, 0.07f, 0), 0.14f, 6),
                new(-40, 0, 0)))));

    public static MeshBuilder Vineyard(MeshBuilder mesh) => Soil(mesh).Repeat(3, new(0, 0, 0.85f), row => row
        .Taper(Palette.Leaf, new(0, 0.5f, -0.85f), new(2.6f, 0.42f, 0.42f), new(0.97f, 0.55f))
        .Mirror(end => end.Box(Palette.Bark, new(1.33f, 0.4f, -0.85f), new(0.1f, 0.8f, 0.1f)))
        .Repeat(4, new(0.62f, 0, 0),
            bunch => bunch.Cone(Palette.Violet.Darker(0.25f), new(-0.93f, 0.4f, -1.08f), 0.13f, 0.28f, 4, new(180, 0, 0))));

    /// <summary>
    /// The second cylinder is 0.03 longer than the bale, so it shows as a disc standing 0.015 proud
    /// at both ends.
    /// </summary>
    public static MeshBuilder HayBale(MeshBuilder mesh) => mesh
        .Cylinder(Palette.Wheat, new(0, 0.42f, 0), 0.45f, 0.75f, 9, new(90, 25, 0), bevel: 0.06f)
        .Cylinder(Palette.Brass, new(0, 0.42f, 0), 0.25f, 0.78f, 7, new(90, 25, 0));

    public static MeshBuilder Barn(MeshBuilder mesh)
    {
        // The slice roof[1..^1] reuses the inner three points for the gable wall, so wall and roof
        // stay in contact when they move. The wall corners at (±1.2, 1.4) lie just under the roof
        // line, which is at about 1.406 there.
        Vector2[] roof = [new(-1.38f, 1.1f), new(-0.85f, 2), new(0, 2.4f), new(0.85f, 2), new(1.38f, 1.1f)];
        return mesh
            .Plate(Palette.Brick, default, [new(-1.2f, 0), new(-1.2f, 1.4f), .. roof[1..^1], new(1.2f, 1.4f), new(1.2f, 0)], 2.5f)
            .Plate(Palette.Slate, default, [.. roof, .. Enumerable.Reverse(roof).Select(point => point * new Vector2(1.06f, 1.06f))], 2.8f)
            .Box(Palette.White, new(0, 0.58f, -1.25f), new(1.3f, 1.16f, 0.05f))
            .Box(Palette.Brick.Darker(0.2f), new(0, 0.53f, -1.25f), new(1.08f, 1.04f, 0.08f))
            .Mirror(brace => brace.Box(Palette.White, new(0, 0.53f, -1.27f), new(0.1f, 1.42f, 0.07f), new(0, 0, 46)))
            .Window(new(0, 1.65f, -1.25f), new(0.36f, 0.36f));
    }

    public static MeshBuilder Silo(MeshBuilder mesh) => mesh
        .Cylinder(Palette.Concrete, new(0, 1.15f, 0), 0.68f, 2.3f, 9)
        .Repeat(2, new(0, 0.8f, 0), hoop => hoop.Cylinder(Palette.Steel, new(0, 0.75f, 0), 0.71f, 0.1f, 9))
        .Dome(Palette.Brick, new(0, 2.3f, 0), new(0.76f, 0.6f, 0.76f), 9);

    /// <summary>
    /// A turn of -90 would stand the wheel upright facing -z; -75 leaves it looking 15 degrees
    /// upwards.
    /// </summary>
    public static MeshBuilder WindPump(MeshBuilder mesh) => mesh
        .Around(4, leg => leg.Rod(Palette.Wood, new(0.45f, 0, 0.45f), new(0.08f, 2.5f, 0.08f), 0.06f, 4))
        .Box(Palette.Bark, new(0, 1.2f, 0), new(0.66f, 0.08f, 0.66f))
        .Silhouette(Palette.Brick, new(0, 2.6f, 0), [new(0, 0), new(0.95f, -0.25f), new(0.95f, 0.3f)], 0.05f)
        .At(new(0, 2.6f, -0.25f), wheel => wheel
            .Cylinder(Palette.Brick, default, 0.14f, 0.2f, 6)
            .Around(8, blade => blade.Extrude(Palette.White, [new(0, 0.08f), new(0.17f, 0.78f), new(-0.17f, 0.78f)], -0.02f, 0.02f)),
            new(-75, 0, 0));

    /// <summary>
    /// The rods stand outside the tilted group, so their upper ends are set by hand to meet the
    /// beam. At 12 degrees its left part is near y = 1.27 at x = -0.85, where the rod ends at 1.3;
    /// a new tilt needs new rod ends.
    /// </summary>
    public static MeshBuilder OilPump(MeshBuilder mesh) => mesh
        .Box(Palette.Concrete, new(0, 0.07f, 0), new(2.4f, 0.14f, 0.9f))
        .Taper(Palette.Gunmetal, new(0, 0.75f, 0), new(0.7f, 1.3f, 0.5f), new(0.2f, 0.5f))
        .Cylinder(Palette.Flame, new(-0.75f, 0.5f, 0), 0.36f, 0.4f, 8, new(90, 0, 0))
        .Rod(Palette.Steel, new(1, 0, 0), new(1, 1.5f, 0), 0.04f, 4)
        .Rod(Palette.Steel, new(-0.75f, 0.6f, 0), new(-0.85f, 1.3f, 0), 0.05f, 4)
        .At(new(0, 1.45f, 0), beam => beam
            .Box(Palette.Charcoal, default, new(1.9f, 0.18f, 0.2f))
            .Plate(Palette.Flame, new(0.9f, 0, 0), [new(-0.15f, 0.3f), new(0.15f, 0.3f), new(0.25f, -0.1f), new(0.1f, -0.5f)], 0.26f),
            new(0, 0, 12));

    /// <summary>
    /// The top lies at 0.08, and the crops start slightly below it so that no gap shows.
    /// </summary>
    private static MeshBuilder Soil(MeshBuilder mesh) =>
        mesh.Taper(Palette.Cliff, new(0, 0.04f, 0), new(3.1f, 0.08f, 2.6f), new(0.96f, 0.96f));
}
