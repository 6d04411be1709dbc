/*
 * Describes the turning part of a tower as two drawing actions and a muzzle point. TowerHeads.Of
 * picks a builder by family; the builder works out its sizes from the level and returns lambdas
 * that hold them, so nothing is drawn until TowerModel hands the lambdas to Model. Shell and gun
 * are separate because the gun recoils within the head. Both, and the muzzle, share one space: y 0
 * is the top of the footing and +z is forward. TowerModel keys the shell by family and level only,
 * so whatever depends on aims has to be drawn in the gun.
 */
namespace Quorvex.Content.Models.Towers;

/// <summary>The shapes of a tower's head, measured from the top of its footing.</summary>
internal sealed record TowerHead(Action<MeshBuilder> Shell, Action<MeshBuilder> Gun, Vector3 Muzzle);

/// <summary>
/// The heads of the eight families. Each has its own outline and accent, and gains barrels, tanks or coils with its level.
/// </summary>
internal static class TowerHeads
{
    // Shots fly level, so every barrel is at the height of a soldier's chest.
    private const float Bore = 0.42f;

    /// <summary>
    /// Cylinders and rings are built about the y axis; a quarter turn about x lays them along the
    /// barrel.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>
    /// Only Tesla uses aims; for the other families it changes nothing here. The last arm serves
    /// RoundFreeze, and would also take a value outside the enum, so a new family needs an arm of
    /// its own. Levels are not checked: the builders expect 0 to TowerModel.TopLevel.
    /// </summary>
    public static TowerHead Of(TowerFamily family, int level, bool aims) => family switch
    {
        TowerFamily.MachineGun => MachineGun(level),
        TowerFamily.Cannon => Cannon(level),
        TowerFamily.Tesla => Tesla(level, aims),
        TowerFamily.Shotgun => Shotgun(level),
        TowerFamily.Flame => Flame(level),
        TowerFamily.Freeze => Freeze(level),
        TowerFamily.RoundFlame => Furnace(level),
        _ => IceSpire(level),
    };

    /// <summary>
    /// The gun is the same Orb that Tesla uses, with a spike added to the mesh it returns. The
    /// muzzle is the orb's centre whether or not the crown aims, whereas Tesla moves its muzzle
    /// forward.
    /// </summary>
    public static TowerHead LatticeCrown(bool aims) => new(
        shell => shell.Cylinder(Palette.Ours, new(0, 0.05f, 0), 0.34f, 0.16f).Torus(Palette.Coin, new(0, 0.3f, 0), 0.42f, 0.07f),
        gun => Orb(gun, 0.55f, 0.34f, aims).Cone(Palette.Coin, new(0, 1.1f, 0), 0.07f, 0.55f, 4),
        new(0, 0.55f, 0));

    private static Color Trim(int level) => level == TowerModel.TopLevel ? Palette.Coin : Palette.White;

    /// <summary>Draws the shapes once in the middle, or as a pair to either side.</summary>
    private static MeshBuilder OneOrTwo(this MeshBuilder mesh, bool two, float apart, Action<MeshBuilder> shapes) =>
        two ? mesh.Mirror(side => side.At(new(apart, 0, 0), shapes)) : mesh.At(default, shapes);

    /// <summary>
    /// Guns alternate between number and kind: one barrel at level 0, two at level 1, one cluster
    /// at level 2, two slimmer clusters at level 3. The muzzle stays at x 0, so with a pair it lies
    /// between them.
    /// </summary>
    private static TowerHead MachineGun(int level)
    {
        // Runs from 0.66 to 1.02. Shields, ammunition box and drums are placed from width / 2, so
        // they stay at the body's sides as it widens.
        var width = 0.66f + 0.12f * level;
        return new(
            shell =>
            {
                shell.Block(Palette.Ours, new(0, Bore, -0.1f), new(width, 0.58f, 0.95f))
                    .Cylinder(Palette.Gunmetal, new(0, 0.08f, 0), 0.3f, 0.2f)
                    .Chevrons(Trim(level), new(0, Bore + 0.3f, -0.15f), 0.42f, Math.Min(level + 1, 3))
                    .Mirror(side => side.Block(Trim(level), new(width / 2 + 0.06f, Bore, 0.4f), new(0.42f, 0.62f, 0.12f), new(0, 28, 0)));
                if (level == 0)
                    shell.Block(Palette.Olive, new(width / 2 + 0.15f, Bore - 0.05f, -0.2f), new(0.3f, 0.36f, 0.45f));
                else
                    shell.Mirror(side => side.Cylinder(Palette.Brass, new(width / 2 + 0.13f, Bore, -0.25f), 0.28f, 0.26f,
                        turn: new(0, 0, 90)));

                if (level >= 2)
                    shell.Antenna(new(-0.25f, Bore + 0.28f, -0.48f), 0.65f, Trim(level));
            },
            gun => gun.OneOrTwo(level % 2 == 1, level == 1 ? 0.17f : 0.27f, barrel => _ = level < 2
                ? barrel.GunBarrel(new(0, Bore, 0.3f), 1.05f, 0.095f)
                : barrel.BarrelCluster(new(0, Bore, 0.3f), 1.15f, level == 2 ? 0.24f : 0.21f)),
            new(0, Bore, 1.35f));
    }

    /// <summary>
    /// Level 1 thickens the single barrel, level 2 has two thinner ones, and level 3 thickens both.
    /// The front plate widens to 1 at level 2, when the pair arrives, to back both barrels.
    /// </summary>
    private static TowerHead Cannon(int level)
    {
        var radius = 0.6f + 0.05f * level;
        // The gun and the muzzle share this length, so the muzzle stays at the barrel's end: z
        // 1.45 at level 0 and 1.87 at level 3.
        var length = 1.05f + 0.14f * level;
        return new(
            shell =>
            {
                shell.Cylinder(Palette.OursDark, new(0, 0.1f, 0), radius + 0.04f, 0.2f, 10)
                    .Dome(Palette.Ours, new(0, 0.2f, 0), new(radius, 0.68f, radius), 10)
                    .Block(Trim(level), new(0, Bore, radius - 0.14f), new(level >= 2 ? 1 : 0.62f, 0.56f, 0.36f))
                    .Hatch(new(0, 0.84f, -0.08f), 0.22f, Trim(level));
                // Repeat steps to the right from the first ball, so starting at -0.24 centres the
                // three at -0.24, 0 and 0.24.
                if (level >= 1)
                    shell.Block(Palette.OursDark, new(0, 0.36f, -radius - 0.05f), new(0.85f, 0.42f, 0.42f))
                        .Repeat(3, new(0.24f, 0, 0), shot => shot.Ball(Palette.Brass, new(-0.24f, 0.62f, -radius - 0.08f), 0.12f, 6));

                if (level >= 2)
                    shell.Mirror(side => side.Block(Trim(level), new(radius + 0.02f, 0.34f, 0), new(0.18f, 0.44f, 0.8f), new(0, 0, 14)));
            },
            gun => gun.OneOrTwo(level >= 2, 0.26f, barrel => barrel
                .GunBarrel(new(0, Bore, 0.4f), length, level % 2 == 0 ? 0.17f : 0.2f, Palette.Charcoal, Palette.Brass)),
            new(0, Bore, 0.4f + length));
    }

    private static TowerHead Tesla(int level, bool aims)
    {
        // The mast grows by 0.22 a level, the same as the spacing of the coils, and each level
        // adds one coil. The top coil therefore stays 0.21 below the mast's top: 0.64 under 0.85
        // at level 0, 1.30 under 1.51 at level 3.
        var height = 0.85f + 0.22f * level;
        // The orb's centre is 0.7 of this radius above the mast, so the mast's tip sinks into the
        // ball and leaves no gap. Gun and muzzle repeat that sum and must change together.
        var orb = 0.3f + 0.03f * level;
        return new(
            shell =>
            {
                shell.Cylinder(Palette.Ours, new(0, 0.13f, 0), 0.55f, 0.26f, topRadius: 0.42f)
                    .Cylinder(Palette.White, new(0, height / 2, 0), 0.2f, height, topRadius: 0.13f);
                for (var coil = 0; coil < level + 2; coil++)
                    shell.Torus(level == 3 ? Palette.Coin : Palette.Copper, new(0, 0.42f + 0.22f * coil, 0), 0.42f - 0.045f * coil, 0.075f,
                        8);

                // Gives two, three or four masts. The first stands behind, so a pair would stand
                // behind and in front; the quarter turn at level 1 moves it to the sides, out of
                // the line of fire.
                if (level >= 1)
                    shell.Around(level + 1, mast => mast
                        .Rod(Palette.Steel, new(0, 0.1f, -0.45f), new(0, height * 0.75f, -0.78f), 0.06f, 4)
                        .Glowing(tip => tip.Ball(Palette.Lightning, new(0, height * 0.75f, -0.78f), 0.13f, 6)), level == 1 ? 90 : 0);
            },
            gun => Orb(gun, height + orb * 0.7f, orb, aims),
            new(0, height + orb * 0.7f, aims ? orb : 0));
    }

    /// <summary>
    /// Returns the mesh with or without prongs, so that a caller can go on chaining shapes.
    /// </summary>
    private static MeshBuilder Orb(MeshBuilder mesh, float height, float radius, bool aims)
    {
        mesh.Glowing(orb => orb.Ball(Palette.Lightning, new(0, height, 0), radius, 10));
        // Each prong bends: it goes out from under the ball to 1.3 radii, then forward and in to
        // 0.7, ending 0.45 beyond the ball's front.
        return !aims ? mesh : mesh.Mirror(prong => prong
            .Rod(Palette.Ours, new(radius * 0.5f, height - radius, 0), new(radius * 1.3f, height, 0.1f), 0.07f, 4)
            .Rod(Palette.White, new(radius * 1.3f, height, 0), new(radius * 0.7f, height, radius + 0.45f), 0.09f, 4, 0.03f));
    }

    private static TowerHead Shotgun(int level)
    {
        var width = 0.95f + 0.14f * level;
        // Sets both the cartridges on the shell and the barrels of the gun, so the two always
        // match: two at level 0, five at level 3.
        var horns = level + 2;
        return new(
            shell =>
            {
                // The row starts half its length to the left, which centres it for any count: two
                // cartridges lie at -0.095 and 0.095, five run from -0.38 to 0.38.
                shell.Cylinder(Palette.Gunmetal, new(0, 0.08f, 0), 0.36f, 0.2f)
                    .Taper(Palette.Ours, new(0, Bore, -0.05f), new(width, 0.56f, 0.85f), new(0.85f, 0.75f), new(0, 0.08f), bevel: 0.06f)
                    .Block(Trim(level), new(0, Bore, 0.4f), new(width + 0.1f, 0.6f, 0.18f))
                    .Repeat(horns, new(0.19f, 0, 0),
                        cartridge => cartridge.At(new(-0.095f * (horns - 1), Bore + 0.33f, -0.1f), round => round
                        .Rod(Palette.Gem, new(0, 0, -0.08f), new(0, 0, 0.26f), 0.085f)
                        .Rod(Palette.Brass, new(0, 0, -0.2f), new(0, 0, -0.08f), 0.095f)));
                if (level >= 2)
                    shell.Cylinder(Palette.OursDark, new(0, Bore - 0.05f, -0.6f), 0.27f, width * 0.8f, turn: new(0, 0, 90));
            },
            gun =>
            {
                // Turns the horns 13 degrees apart, evenly about straight ahead: -6.5 and 6.5 for
                // two, -26 to 26 for five. An even count leaves no horn on the middle line, where
                // the muzzle is.
                for (var i = 0; i < horns; i++)
                {
                    // The fan's pivot is behind the body, so the horns are already apart where
                    // they emerge. Their distances count from that pivot: 0.95 is z 0.4 on the
                    // head. The ink disc ends 0.01 past the steel, so that it shows as a dark
                    // mouth.
                    gun.At(new(0, Bore, -0.55f), horn => horn
                        .Rod(Palette.Gunmetal, new(0, 0, 0.95f), new(0, 0, 1.5f), 0.1f)
                        .Rod(Palette.Steel, new(0, 0, 1.4f), new(0, 0, 1.7f), 0.1f, 6, 0.19f)
                        .Rod(Palette.Ink, new(0, 0, 1.69f), new(0, 0, 1.71f), 0.14f), new(0, (i - (horns - 1) / 2f) * 13, 0));
                }
            },
            new(0, Bore, 1.1f));
    }

    /// <summary>
    /// Tanks go 1, 2, 3, 3, and the start offset of 0, -0.25 or -0.5 centres the row; level 3 adds
    /// a second nozzle instead of a fourth tank. A bottle's dome must rise with its cylinder: at
    /// level 1 the centre is 0.52 and the height 0.78, so the top is 0.91, where the dome begins.
    /// </summary>
    private static TowerHead Flame(int level) => new(
        shell => shell.Cylinder(Palette.Gunmetal, new(0, 0.08f, 0), 0.34f, 0.2f)
            .Block(Palette.Ours, new(0, Bore, 0.1f), new(0.6f + 0.09f * level, 0.54f, 0.75f))
            .Vent(new(0, Bore + 0.28f, 0.14f), new(0.36f, 0.34f))
            .Repeat(Math.Min(level + 1, 3), new(0.5f, 0, 0), tank => tank.At(new(-0.25f * Math.Min(level, 2), 0, -0.52f), bottle => bottle
                .Cylinder(Palette.Flame, new(0, 0.48f + 0.04f * level, 0), 0.26f, 0.7f + 0.08f * level)
                .Dome(Palette.Flame, new(0, 0.83f + 0.08f * level, 0), new(0.26f, 0.2f, 0.26f))
                .Cylinder(Trim(level), new(0, 0.62f, 0), 0.275f, 0.12f)
                .Rod(Palette.Rubber, new(0, 1 + 0.08f * level, 0), new(0, 0.68f, 0.45f), 0.05f, 4))),
        gun => gun.OneOrTwo(level == 3, 0.23f, nozzle => nozzle
            .Rod(Palette.Gunmetal, new(0, Bore, 0.4f), new(0, Bore, 0.95f), 0.11f)
            .Repeat(level > 0 ? 2 : 1, new(0, 0, 0.16f), fin => fin.Cylinder(Trim(level), new(0, Bore, 0.6f), 0.19f, 0.06f, turn: AlongZ))
            .Rod(Palette.Charcoal, new(0, Bore, 0.88f), new(0, Bore, 1.25f), 0.13f, 8, 0.23f)
            .Glowing(pilot => pilot.Rod(Palette.Flame, new(0, Bore, 1.22f), new(0, Bore, 1.48f), 0.16f, 6, 0.01f))),
        new(0, Bore, 1.3f));

    /// <summary>
    /// Crystals on the back grow from one to four. Flasks start at level 1 with one a side and stop
    /// at two.
    /// </summary>
    private static TowerHead Freeze(int level)
    {
        // The horn's wide end, its rim and the frost core take their size from this, so they widen
        // together.
        var dish = 0.38f + 0.05f * level;
        return new(
            shell => shell.Cylinder(Palette.Gunmetal, new(0, 0.08f, 0), 0.34f, 0.2f)
                .Ball(Palette.White, new(0, Bore + 0.05f, -0.12f), new Vector3(0.48f, 0.45f, 0.6f), 10)
                .Torus(level == 3 ? Palette.Coin : Palette.Ours, new(0, Bore + 0.05f, 0.05f), 0.45f, 0.08f, 10, AlongZ)
                .At(new(0, Bore + 0.25f, -0.3f), back => Crystals(back, level + 1, 0.7f + 0.1f * level), new(-22, 0, 0))
                .Mirror(side => side.Repeat(Math.Min(level, 2), new(0, 0, -0.34f), flask => flask
                    .Cylinder(Palette.Ours, new(0.56f, Bore - 0.05f, -0.05f), 0.16f, 0.52f, 6)
                    .Dome(Palette.Frost, new(0.56f, Bore + 0.21f, -0.05f), new(0.15f), 6))),
            gun => gun.Rod(Palette.Ours, new(0, Bore, 0.4f), new(0, Bore, 0.98f), 0.16f, 8, dish)
                .Torus(Trim(level), new(0, Bore, 0.98f), dish, 0.06f, 8, AlongZ)
                .Glowing(core => core.Rod(Palette.Frost, new(0, Bore, 0.98f), new(0, Bore, 1.3f), dish * 0.7f, 6, 0.02f)),
            new(0, Bore, 1.2f));
    }

    /// <summary>
    /// Nozzles point outwards all round, four at level 0 and seven at level 3, so the muzzle is on
    /// the axis at their height and favours no direction.
    /// </summary>
    private static TowerHead Furnace(int level)
    {
        // The lathe's points are radius, then height. The shoulder at 0.6 of this must stay above
        // the fixed 0.22 of the point before it; at level 0 it is 0.45.
        var height = 0.75f + 0.13f * level;
        return new(
            shell => shell.Lathe(Palette.Ours, default, [new(0.42f, 0), new(0.64f, 0.22f), new(0.64f, height * 0.6f), new(0.4f, height)],
                10)
                .Cylinder(Trim(level), new(0, height, 0), 0.46f, 0.14f, 10)
                .Glowing(fire => fire.Cone(Palette.Flame, new(0, height + 0.32f, 0), 0.33f, 0.55f, 6)
                    .Around(3, tongue => tongue.Cone(Palette.Ember, new(0, height + 0.22f, 0.2f), 0.17f, 0.34f, 4))),
            gun => gun.Torus(Palette.Flame, new(0, 0.36f, 0), 0.66f, 0.09f, 10).Around(4 + level, nozzle => nozzle
                .Rod(Palette.Charcoal, new(0, 0.36f, 0.62f), new(0, 0.36f, 1), 0.1f, 6, 0.17f)
                .Glowing(pilot => pilot.Rod(Palette.Flame, new(0, 0.36f, 1), new(0, 0.36f, 1.16f), 0.11f, 4, 0.01f))),
            new(0, 0.36f, 0));
    }

    /// <summary>
    /// Built like Furnace, with a ring, vanes all round and a muzzle on the axis. Each level adds a
    /// vane, from three, and a crystal, from two.
    /// </summary>
    private static TowerHead IceSpire(int level) => new(
        shell => shell.Lathe(Palette.White, default, [new(0.36f, 0), new(0.6f, 0.26f), new(0.56f, 0.42f)], 8)
            .At(new(0, 0.35f, 0), top => Crystals(top, level + 2, 1.1f + 0.2f * level)),
        gun => gun.Torus(level == 3 ? Palette.Coin : Palette.Ours, new(0, 0.36f, 0), 0.66f, 0.1f, 10).Around(3 + level, vane => vane
            .Block(Palette.Ours, new(0, 0.36f, 0.8f), new(0.26f, 0.28f, 0.36f))
            .Rod(Palette.Frost, new(0, 0.4f, 0.9f), new(0, 0.62f, 1.25f), 0.12f, 4, 0.01f)),
        new(0, 0.36f, 0));

    /// <summary>One tall crystal, and the others leaning away round it.</summary>
    private static void Crystals(MeshBuilder mesh, int count, float height)
    {
        Crystal(mesh, Palette.Frost, height);
        // Freeze asks for a single crystal at level 0, which leaves none to spread round it.
        if (count > 1)
            mesh.Around(count - 1,
                side => side.At(new(0.14f, 0, 0), lean => Crystal(lean, Palette.Lightning, height * 0.65f), new(0, 0, -30)));

        // Radii and heights are shares of the height, so small crystals keep the shape of the tall
        // one: widest at 0.66 of the way up, then a point.
        static void Crystal(MeshBuilder mesh, Color color, float height) =>
            mesh.Lathe(color, default, [new(height * 0.12f, 0), new(height * 0.21f, height * 0.66f), new(0, height)], 5);
    }
}
