/*
 * Adds hats, outfits and packs to a mesh that is being built, choosing the shapes by enum and
 * returning the builder so that calls chain. HumanoidMeshes calls Headgear for the head, and
 * Outfit and then Backpack for the torso. Headgear and Backpack first move to a frame of their
 * own, on the crown or behind the back, while Outfit works straight from the waist. Parts that
 * cross differ slightly in size to keep their faces apart, as the 0.03 and 0.032 deep bars on the
 * MedicBag do. The enums are written with Humanoids in front because the methods here have the
 * same names and would hide them.
 */
namespace Quorvex.Content.Kit.Humanoids;

/// <summary>The shapes of hats, outfits and packs. They also serve on their own, as the models of equipment.</summary>
public static class Wardrobe
{
    /// <summary>A hat for a head whose neck is at the origin. It is tipped back, so that the face shows from above.</summary>
    public static MeshBuilder Headgear(this MeshBuilder mesh, Headgear kind, Color color, Color trim) =>
        mesh.At(new(0, 0.37f, -0.02f), hat => Hat(hat, kind, color, trim), turn: new(-11, 0, 0));

    /// <summary>A dressed torso whose waist is at the origin.</summary>
    public static MeshBuilder Outfit(this MeshBuilder mesh, Outfit kind, Color uniform, Color gear, Color trim)
    {
        // Every outfit gets this body and belt, and the switch below only adds to them. The body
        // reaches from -0.02 to 0.56, a little past the neck joint at 0.54, so no gap opens under
        // the head. The belt is 0.02 wider and deeper than the body's base, which leaves it
        // standing out by 0.01 on each side.
        mesh.Taper(uniform, new(0, 0.27f, 0), new(0.54f, 0.58f, 0.38f), new(1.14f, 1.05f), bevel: 0.07f)
            .Box(Palette.Rubber, new(0, 0.05f, 0), new(0.56f, 0.09f, 0.4f));
        // Layers must be deeper than the body's 0.38 to show: the vest is 0.48 deep but only 0.44
        // wide, so the uniform stays visible at the sides. The bandolier's rounds step by (0.1,
        // 0.12), a line about 40 degrees from upright, which matches the strap's turn of -40, so
        // change both together. The coat's skirt narrows from 0.72 to about 0.55 where it meets
        // the body, and it hangs from the torso, so it does not follow the legs. A Shirt takes the
        // default and adds nothing.
        return kind switch
        {
            Humanoids.Outfit.Vest => mesh
                .Taper(gear, new(0, 0.3f, 0), new(0.44f, 0.38f, 0.48f), new(0.9f, 0.95f))
                .Mirror(side => side.Box(Palette.Canvas, new(0.11f, 0.19f, 0.26f), new(0.15f, 0.14f, 0.08f))),
            Humanoids.Outfit.Bandolier => mesh
                .Box(Palette.Leather, new(0, 0.3f, 0), new(0.14f, 0.66f, 0.45f), new(0, 0, -40))
                .Repeat(3, new(0.1f, 0.12f, 0),
                    round => round.Box(Palette.Coin, new(-0.1f, 0.18f, 0.24f), new(0.16f, 0.07f, 0.06f), new(0, 0, -40))),
            Humanoids.Outfit.Coat => mesh
                .Taper(uniform, new(0, -0.11f, 0), new(0.72f, 0.26f, 0.54f), new(0.77f, 0.74f))
                .Box(trim, new(0, 0.3f, 0.2f), new(0.1f, 0.42f, 0.03f))
                .Mirror(side => side.Box(Palette.Coin, new(0.36f, 0.54f, 0), new(0.24f, 0.06f, 0.24f), new(0, 0, -12))),
            Humanoids.Outfit.Plates => mesh
                .Block(gear, new(0, 0.33f, 0), new(0.54f, 0.38f, 0.52f))
                .Box(trim, new(0, 0.33f, 0.26f), new(0.26f, 0.09f, 0.03f))
                .Mirror(side => side.Taper(gear, new(0.4f, 0.52f, 0), new(0.3f, 0.16f, 0.34f), new(0.65f, 0.7f), turn: new(0, 0, -22))),
            Humanoids.Outfit.PowerArmor => mesh
                .Taper(gear, new(0, 0.33f, 0), new(0.54f, 0.46f, 0.52f), new(1.25f, 1.12f), bevel: 0.09f)
                .Glowing(core => core.Cylinder(Palette.Lightning, new(0, 0.32f, 0.28f), 0.1f, 0.05f, 6, new(90, 0, 0)))
                .Mirror(side => side.Dome(trim, new(0.44f, 0.43f, 0), new(0.24f, 0.24f, 0.25f), 6, new(0, 0, -25))),
            _ => mesh,
        };
    }

    /// <summary>A pack for a torso whose waist is at the origin.</summary>
    public static MeshBuilder Backpack(this MeshBuilder mesh, Backpack kind, Color color, Color trim) =>
        mesh.At(new(0, 0.3f, -0.34f), pack => _ = kind switch
        {
            Humanoids.Backpack.Rucksack => pack
                .Block(Palette.Canvas, default, new(0.44f, 0.44f, 0.26f))
                .Box(Palette.Leather, new(0, -0.06f, -0.14f), new(0.26f, 0.18f, 0.06f))
                .Rod(color, new(-0.27f, 0.26f, -0.04f), new(0.27f, 0.26f, -0.04f), 0.1f),
            Humanoids.Backpack.Radio => pack
                .Block(Palette.Olive, default, new(0.44f, 0.48f, 0.26f))
                .Antenna(new(0.17f, 0.2f, -0.1f), 1.05f, Palette.Coin),
            Humanoids.Backpack.Tanks => pack.Mirror(side => side
                .Cylinder(Palette.Flame, new(0.16f, 0.06f, -0.03f), 0.17f, 0.68f, 6, bevel: 0.07f)
                .Cylinder(Palette.Steel, new(0.16f, 0.1f, -0.03f), 0.18f, 0.1f, 6)),
            Humanoids.Backpack.Jetpack => pack.Box(color, default, new(0.36f, 0.4f, 0.22f)).Mirror(side => side
                .Lathe(Palette.Steel, new(0.27f, 0, -0.06f),
                    [new(0.15f, -0.4f), new(0.09f, -0.26f), new(0.17f, -0.2f), new(0.17f, 0.28f)], 6)
                .Cone(trim, new(0.27f, 0.39f, -0.06f), 0.17f, 0.22f, 6)
                .Plate(color, new(0.4f, 0, -0.06f), [new(0, -0.15f), new(0.36f, -0.24f), new(0.3f, 0), new(0, 0.2f)], 0.06f)),
            Humanoids.Backpack.Bomb => pack
                .Ball(Palette.Rubber, new(0, 0.22f, -0.24f), 0.44f)
                .Cylinder(Palette.Steel, new(0, 0.68f, -0.24f), 0.11f, 0.12f, 6)
                .Glowing(fuse => fuse.Ball(Palette.Flame, new(0.04f, 0.84f, -0.24f), 0.11f, 4)),
            Humanoids.Backpack.MedicBag => pack
                .Block(Palette.White, default, new(0.5f, 0.48f, 0.28f))
                .Box(Palette.Gem, new(0, 0, -0.14f), new(0.3f, 0.1f, 0.03f))
                .Box(Palette.Gem, new(0, 0, -0.14f), new(0.1f, 0.3f, 0.032f)),
            _ => pack,
        });

    /// <summary>
    /// Positions are relative to a point 0.37 above the neck, in a frame tipped back by 11 degrees.
    /// The head is 0.6 wide and 0.54 deep, so a shell has to be larger than that or the skin pokes
    /// through; the VisorHelmet's block, at 0.74 by 0.72, encloses it. The visor reaches z 0.38,
    /// just past the block's front at 0.36. Each horn is two rods, the second starting inside the
    /// end of the first to hide the bend and narrowing to a point. Only Bandana and the default
    /// draw hair, since the other kinds cover the crown themselves.
    /// </summary>
    private static MeshBuilder Hat(MeshBuilder hat, Headgear kind, Color color, Color trim) => kind switch
    {
        Humanoids.Headgear.Helmet => Pot(hat, color, trim),
        Humanoids.Headgear.GoggledHelmet => Pot(hat, color, trim).Mirror(side => side
            .Cylinder(Palette.Rubber, new(0.13f, 0.19f, 0.33f), 0.12f, 0.1f, 6, new(62, 0, 0))
            .Glowing(lens => lens.Cylinder(Palette.Glass, new(0.13f, 0.2f, 0.35f), 0.08f, 0.09f, 6, new(62, 0, 0)))),
        Humanoids.Headgear.VisorHelmet => hat
            .Block(color, new(0, 0.02f, 0), new(0.74f, 0.7f, 0.72f), bevel: 0.17f)
            .Box(trim, new(0, 0.3f, -0.03f), new(0.15f, 0.22f, 0.56f))
            .Glowing(visor => visor.Box(Palette.Lightning, new(0, -0.03f, 0.33f), new(0.52f, 0.19f, 0.1f)))
            .Mirror(side => side.Cylinder(trim, new(0.39f, -0.04f, 0), 0.14f, 0.08f, 6, new(0, 0, 90))),
        Humanoids.Headgear.SpikedHelmet => Pot(hat, color, trim).Cone(Palette.Coin, new(0, 0.55f, 0), 0.11f, 0.4f, 5),
        Humanoids.Headgear.HornedHelmet => Pot(hat, color, trim).Mirror(side => side
            .Rod(Palette.Plaster, new(0.3f, 0.16f, 0), new(0.58f, 0.28f, 0.04f), 0.11f, 5, 0.085f)
            .Rod(Palette.Plaster, new(0.54f, 0.24f, 0.04f), new(0.62f, 0.6f, 0.12f), 0.09f, 5, 0)),
        Humanoids.Headgear.Cap => hat
            .Cylinder(color, new(0, 0.13f, 0), 0.37f, 0.26f, topRadius: 0.33f, bevel: 0.04f)
            .Taper(trim, new(0, 0.04f, 0.42f), new(0.46f, 0.05f, 0.28f), new(0.9f, 0.9f)),
        Humanoids.Headgear.PeakedCap => hat
            .Cylinder(trim, new(0, 0.08f, 0), 0.35f, 0.16f)
            .Lathe(color, new(0, 0.14f, 0), [new(0.35f, 0), new(0.5f, 0.15f), new(0.44f, 0.21f)], turn: new(-6, 0, 0))
            .Box(Palette.Rubber, new(0, 0.02f, 0.39f), new(0.44f, 0.05f, 0.22f), new(14, 0, 0))
            .Plate(Palette.Coin, new(0, 0.22f, 0.43f), Outline.Star(0.11f), 0.04f),
        Humanoids.Headgear.Beret => hat
            .Cylinder(Palette.Rubber, new(0, 0.06f, 0), 0.35f, 0.12f)
            .Ball(color, new(0.06f, 0.19f, 0), new Vector3(0.46f, 0.17f, 0.42f), turn: new(0, 0, -13))
            .Box(Palette.Coin, new(-0.13f, 0.2f, 0.36f), new(0.11f, 0.13f, 0.05f)),
        Humanoids.Headgear.Bandana => Hair(hat)
            .Cylinder(color, new(0, 0.05f, 0.01f), 0.39f, 0.14f)
            .Mirror(side => side.Box(color, new(0.1f, 0, -0.5f), new(0.11f, 0.05f, 0.34f), new(-18, -22, 0))),
        Humanoids.Headgear.Hood => hat
            .Taper(color, new(0, 0.02f, -0.1f), new(0.76f, 0.72f, 0.62f), new(0.72f, 0.9f), new(0, 0.06f), bevel: 0.12f)
            .Taper(color, new(0, 0.16f, 0.24f), new(0.62f, 0.26f, 0.26f), new(0.5f, 0.5f), new(0, -0.06f))
            .Box(trim, new(0, -0.33f, 0.2f), new(0.52f, 0.16f, 0.16f)),
        Humanoids.Headgear.GasMask => Pot(hat, color, trim)
            .Box(Palette.Rubber, new(0, -0.18f, 0.22f), new(0.52f, 0.36f, 0.16f))
            .Cylinder(Palette.Steel, new(0, -0.3f, 0.36f), 0.12f, 0.2f, 6, new(105, 0, 0))
            .Glowing(eyes => eyes.Mirror(side => side.Cylinder(Palette.Poison, new(0.13f, -0.11f, 0.31f), 0.085f, 0.04f, 6,
                new(90, 0, 0)))),
        Humanoids.Headgear.HardHat => hat
            .Dome(color, new(0, 0.02f, 0), new(0.39f, 0.36f, 0.39f))
            .Cylinder(color, new(0, 0.02f, 0.06f), 0.47f, 0.05f)
            .Glowing(lamp => lamp.Cylinder(Palette.Spark, new(0, 0.2f, 0.35f), 0.09f, 0.12f, 6, new(80, 0, 0))),
        Humanoids.Headgear.SantaHat => hat
            .Cylinder(Palette.Snow, new(0, 0.07f, 0), 0.42f, 0.17f, bevel: 0.04f)
            .Rod(color, new(0, 0.12f, 0), new(0.16f, 0.68f, -0.12f), 0.35f, 8, 0.04f)
            .Ball(Palette.Snow, new(0.18f, 0.7f, -0.13f), 0.12f, 5),
        _ => Hair(hat),
    };

    /// <summary>
    /// Each profile point is a radius and a height. The brim ends at radius 0.405 and the shell
    /// starts at 0.4 on the same height, 0.08, so the two meet without a visible gap. The last
    /// point has radius 0, which closes the crown at 0.42; the spike of the SpikedHelmet starts at
    /// 0.35, sunk into it.
    /// </summary>
    private static MeshBuilder Pot(MeshBuilder hat, Color color, Color trim) => hat
        .Lathe(trim, default, [new(0.45f, -0.02f), new(0.405f, 0.08f)], 10)
        .Lathe(color, default, [new(0.4f, 0.08f), new(0.36f, 0.25f), new(0.23f, 0.38f), new(0, 0.42f)], 10);

    /// <summary>
    /// The top of the head is at 0.15 in this frame and the hair reaches 0.23, so it caps the
    /// skull. Its colour is fixed and takes nothing from the look.
    /// </summary>
    private static MeshBuilder Hair(MeshBuilder hat) =>
        hat.Block(Palette.Bark, new(0, 0.08f, -0.01f), new(0.66f, 0.3f, 0.62f), bevel: 0.11f);
}
