/*
 * Draws the props into a builder supplied by the caller, each part about an origin of its own. The
 * parachute's canopy is computed seam by seam, and the others are put together from fixed shapes.
 * The gun tower comes as a base and a head, which are to be placed separately.
 */
namespace Quorvex.Content.Models.Enemies;

/// <summary>What enemies arrive by, and the gun tower.</summary>
public static class EnemyPropModels
{
    /// <summary>The origin is where its lines meet.</summary>
    public static void Parachute(MeshBuilder parachute)
    {
        const int gores = 8;
        const float radius = 1.15f;
        const float lines = 1.35f;
        for (var i = 0; i < gores; i++)
        {
            // The colours alternate cleanly all the way round only while the number of gores is
            // even.
            var color = i % 2 == 0 ? Palette.Theirs : Palette.White;
            parachute.Quad(color, Seam(i, 1, 0), Seam(i, 0.75f, 0.5f), Seam(i + 1, 0.75f, 0.5f), Seam(i + 1, 1, 0))
                .Triangle(color, Seam(i, 0.75f, 0.5f), Seam(i, 0, 0.8f), Seam(i + 1, 0.75f, 0.5f))
                .Rod(Palette.Rubber, default, Seam(i, 1, 0), 0.018f, 3);
        }

        // A point on a seam, given as a share of the radius and a height above the rim. Index 8
        // comes back to index 0 and closes the canopy; with a reach of 0 the index has no effect,
        // so the triangles meet at the top.
        static Vector3 Seam(int index, float reach, float rise) =>
            new Vector3(0, lines + rise, radius * reach).Rotated(Rotations.FromAngles(0, -360f * index / gores, 0));
    }

    /// <summary>
    /// Planks 0.48 deep at steps of 0.56 leave gaps of 0.08. The four ropes meet 2.6 above the
    /// origin.
    /// </summary>
    public static void Pallet(MeshBuilder pallet) => pallet
        .Repeat(5, new(0, 0, 0.56f), plank => plank.Box(Palette.Wood, new(0, -0.02f, -1.12f), new(2.3f, 0.12f, 0.48f)))
        .Mirror(side => side
            .Rod(Palette.Rubber, new(1.1f, 0, 1.3f), new(0, 2.6f, 0), 0.03f, 3)
            .Rod(Palette.Rubber, new(1.1f, 0, -1.3f), new(0, 2.6f, 0), 0.03f, 3));

    /// <summary>
    /// The rings' radii follow the cone, which narrows from 0.62 at height 0.75 to a point at 1.95:
    /// about 0.52 at 0.95 and 0.31 at 1.35.
    /// </summary>
    public static void DrillBit(MeshBuilder bit) => bit
        .Cone(Palette.Steel, new(0, 1.35f, 0), 0.62f, 1.2f)
        .Torus(Palette.Gunmetal, new(0, 0.95f, 0), 0.52f, 0.08f, 8, new(14, 0, 0))
        .Torus(Palette.Gunmetal, new(0, 1.35f, 0), 0.32f, 0.07f, 8, new(14, 0, 0))
        .Cylinder(Palette.Theirs, new(0, 0.1f, 0), 0.64f, 1.3f, bevel: 0.06f)
        .Around(4, bolt => bolt.Box(Palette.Coin, new(0, 0.5f, 0.6f), new(0.2f, 0.2f, 0.1f)));

    public static void Molehill(MeshBuilder hill) => hill
        .Cylinder(Palette.Ink, new(0, 0.06f, 0), 0.8f, 0.06f)
        .Around(8, clod => clod.Lump(Palette.Cliff, new(0, 0.08f, 0.88f), new(0.38f, 0.24f, 0.28f), 2, 5));

    /// <summary>
    /// Starting at 45 degrees puts the spikes at the corners of the square taper, not on its flat
    /// sides.
    /// </summary>
    public static void GunTowerBase(MeshBuilder tower) => tower
        .TurretBase(1, 0.5f, Palette.Charcoal, Palette.Theirs)
        .Taper(Palette.Gunmetal, new(0, 0.9f, 0), new(1, 0.9f, 1), new(0.75f, 0.75f), bevel: 0.08f)
        .Around(4, spike => spike.Rod(Palette.Steel, new(0, 0.35f, 0.75f), new(0, 0.75f, 1.3f), 0.13f, 4, 0), 45);

    public static void GunTowerHead(MeshBuilder head) => head
        .Taper(Palette.Theirs, new(0, 0.15f, 0), new(1.25f, 0.65f, 1.2f), new(0.8f, 0.75f), bevel: 0.12f)
        .Mirror(side => side.Block(Palette.Charcoal, new(0.7f, 0.12f, -0.1f), new(0.28f, 0.45f, 0.7f)))
        .Glowing(eye => eye.Box(Palette.Spark, new(0, 0.42f, 0.38f), new(0.5f, 0.12f, 0.2f)))
        .Antenna(new(0.3f, 0.45f, -0.35f), 0.6f, Palette.Theirs);
}
