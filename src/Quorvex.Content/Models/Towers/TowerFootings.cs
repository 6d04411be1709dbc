/*
 * Draws what a tower's head stands on into a mesh the caller supplies. Build picks a base by level
 * and passes on the height at which TowerModel will set the head, so the two must agree. Lattice
 * takes no level: it joins a table of tiers into a tall tapering frame that ends at LatticeHeight.
 */
namespace Quorvex.Content.Models.Towers;

/// <summary>What towers stand on. The footing tells the level: sandbags, concrete, armour, gold.</summary>
internal static class TowerFootings
{
    /// <summary>
    /// Serves as the top tier of Lattice and as the crown's height in TowerModel, so changing it
    /// moves both.
    /// </summary>
    public const float LatticeHeight = 4.1f;

    private static readonly Color Iron = Color.Hex(0x8A6F5A);

    public static void Build(MeshBuilder mesh, int level, float height)
    {
        switch (level)
        {
            case 0:
                mesh.Cylinder(Palette.Wood, new(0, 0.1f, 0), 0.8f, 0.2f)
                    .Cylinder(Palette.Gunmetal, new(0, height / 2, 0), 0.42f, height, topRadius: 0.3f)
                    .Around(8, bag => bag.Block(Palette.Canvas, new(0, 0.16f, 0.8f), new(0.62f, 0.32f, 0.36f)));
                break;
            case 1:
                mesh.TurretBase(1, height, Palette.White, Palette.OursDark);
                break;
            default:
                // Level 2 gets the plain bastion and level 3 the gilded one; a level outside 0 to
                // 3 would also come here, plain.
                Bastion(mesh, height, level == TowerModel.TopLevel);
                break;
        }
    }

    public static void Lattice(MeshBuilder mesh)
    {
        (float Height, float Half)[] tiers = [(0.15f, 1), (1.15f, 0.56f), (2.2f, 0.28f), (3.2f, 0.15f), (LatticeHeight, 0.1f)];
        mesh.Block(Palette.Concrete, new(0, 0.08f, 0), new(2.5f, 0.16f, 2.5f));
        // Pairing each tier with the next turns five tiers into four sections. Legs of
        // neighbouring sections meet at one thickness, as both take it from the shared tier's
        // half-width.
        foreach (var (low, high) in tiers.Zip(tiers.Skip(1)))
        {
            var isLowest = low == tiers[0];
            mesh.Around(4, side =>
            {
                side.Rod(Iron, new(low.Half, low.Height, low.Half), new(high.Half, high.Height, high.Half), 0.06f + low.Half * 0.12f, 4,
                    0.06f + high.Half * 0.12f);
                // The mirrored braces meet at mid-side in the lowest section and cross to the
                // opposite corners in the others.
                side.Mirror(brace => brace.Rod(Iron.Darker(0.15f), new(low.Half, low.Height, low.Half),
                    new(isLowest ? 0 : -high.Half, high.Height, high.Half), 0.045f, 4));
            });
        }

        foreach (var (height, half) in tiers[1..3])
        {
            mesh.Box(Palette.Ours, new(0, height, 0), new(half * 2 + 0.42f, 0.16f, half * 2 + 0.42f))
                .Box(Palette.White, new(0, height + 0.1f, 0), new(half * 2 + 0.24f, 0.06f, half * 2 + 0.24f))
                .Glowing(lamps => lamps.Around(4,
                    lamp => lamp.Ball(Palette.Spark, new(half + 0.17f, height + 0.15f, half + 0.17f), 0.08f, 4)));
        }
    }

    private static void Bastion(MeshBuilder mesh, float height, bool gilded)
    {
        var trim = gilded ? Palette.Coin : Palette.White;
        // The trim is 0.14 thick and centred 0.07 below the height, so its top ends where the head
        // begins.
        mesh.Cylinder(Palette.Gunmetal, new(0, 0.08f, 0), 1.05f, 0.16f)
            .Cylinder(gilded ? Palette.White : Palette.OursDark, new(0, 0.33f, 0), 0.95f, 0.38f, topRadius: 0.78f)
            .Cylinder(trim, new(0, height - 0.07f, 0), 0.72f, 0.14f)
            .Around(4, buttress => buttress
                .Taper(gilded ? Palette.OursDark : Palette.Steel, new(0, 0.3f, 0.92f), new(0.5f, 0.6f, 0.52f), new(0.75f, 0.6f),
                    new(0, -0.06f))
                .Box(trim, new(0, 0.63f, 0.86f), new(0.42f, 0.08f, 0.36f)), 45);
        // Takes the same 45 degrees as the buttresses, so that the lamps land on their caps, at
        // 0.63 + 0.04 = 0.67.
        if (gilded)
            mesh.Glowing(lamps => lamps.Around(4, lamp => lamp.Dome(Palette.Lightning, new(0, 0.67f, 0.86f), new(0.12f), 6), 45));
    }
}
