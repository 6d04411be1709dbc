/*
 * Models each weapon from simple solids and says where its shots leave. Of wraps Shape, which
 * picks one builder method per type; those methods chain shared parts such as Grip, Stock and
 * Barrel with pieces of their own. Muzzle is a separate table of fixed points and reads nothing
 * from the meshes, so lengthening a barrel or raising it means adjusting the matching entry there
 * by hand.
 */
using static Quorvex.Content.Kit.Palette;

namespace Quorvex.Content.Armoury;

/// <summary>The nineteen guns. The hand is at the origin and the barrel runs along +z.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Turns solids that are built standing along y so that they lie along the barrel.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);
    private static readonly Color Dark = Rubber;

    /// <summary>
    /// The type alone identifies the model, as nothing else shapes it.
    /// </summary>
    public static Node Of(WeaponType type) => Model.Outlined(("Weapon", type), gun => Shape(gun, type));

    /// <summary>Where shots leave.</summary>
    public static Vector3 Muzzle(WeaponType type) => type switch
    {
        WeaponType.Pistol or WeaponType.MAC10 => new(0, 0.17f, 0.56f),
        WeaponType.AKS74U or WeaponType.Crossbow or WeaponType.GrenadeGun or WeaponType.SnowballGun => new(0, 0.16f, 0.84f),
        WeaponType.M14DMR or WeaponType.Railgun => new(0, 0.16f, 1.25f),
        WeaponType.BMG => new(0, 0.16f, 1.42f),
        WeaponType.RocketLauncher => new(0, 0.24f, 0.9f),
        _ => new(0, 0.16f, 1.02f),
    };

    /// <summary>
    /// The two assault rifles share one body in different colours, as the two sprayers do, with
    /// extras chained on here. The icicles are placed in a frame turned at the nozzle, where local
    /// y points forward: they run from z = 0.76 to 1.08 while spreading outwards. The last arm
    /// catches every remaining type, so a new weapon needs an arm of its own or it is drawn as the
    /// snowball gun.
    /// </summary>
    private static MeshBuilder Shape(MeshBuilder gun, WeaponType type) => type switch
    {
        WeaponType.Pistol => Pistol(gun),
        WeaponType.MAC10 => MachinePistol(gun),
        WeaponType.Assault => Rifle(gun, Gunmetal, Olive),
        WeaponType.AssaultGold => Rifle(gun, Coin, White).Scope(0.1f, 0.3f, Coin),
        WeaponType.AKS74U => Carbine(gun),
        WeaponType.Shotgun => Shotgun(gun),
        WeaponType.AA12 => DrumShotgun(gun),
        WeaponType.MachineGun => MachineGun(gun),
        WeaponType.Minigun => Minigun(gun),
        WeaponType.M14DMR => Marksman(gun),
        WeaponType.BMG => AntiTankRifle(gun),
        WeaponType.Railgun => Railgun(gun),
        WeaponType.GrenadeGun => GrenadeGun(gun),
        WeaponType.RocketLauncher => RocketLauncher(gun),
        WeaponType.Crossbow => Crossbow(gun),
        WeaponType.TeslaGun => TeslaGun(gun),
        WeaponType.Firethrower =>
            Sprayer(gun, Flame, Brass).Glowing(pilot => pilot.Cone(Spark, new(0, 0.03f, 1.04f), 0.05f, 0.16f, 5, AlongZ)),
        WeaponType.Freezegun => Sprayer(gun, Frost, White).At(new(0, 0.16f, 0.88f), tip => tip
            .Around(5, icicle => icicle.Rod(Glass, new(0.14f, -0.12f, 0), new(0.26f, 0.2f, 0), 0.06f, 4, 0)), AlongZ),
        _ => SnowballGun(gun),
    };

    /// <summary>
    /// The ribs sit at z = -0.05, 0 and 0.05 and are 0.17 wide against the slide's 0.16, so they
    /// stand out a little on both sides.
    /// </summary>
    private static MeshBuilder Pistol(MeshBuilder gun) => gun.Grip(Wood)
        .Block(Steel, new(0, 0.18f, 0.2f), new(0.16f, 0.15f, 0.62f), bevel: 0.03f)
        .Box(Gunmetal, new(0, 0.08f, 0.18f), new(0.14f, 0.08f, 0.5f))
        .Repeat(3, new(0, 0, 0.05f), rib => rib.Box(Gunmetal, new(0, 0.18f, -0.05f), new(0.17f, 0.1f, 0.02f)))
        .Barrel(0.45f, 0.56f, 0.05f, 0.17f).Sight(0.46f, 0.27f).Sight(-0.06f, 0.27f);

    private static MeshBuilder MachinePistol(MeshBuilder gun) => gun.Grip(Dark)
        .Block(Gunmetal, new(0, 0.16f, 0.08f), new(0.2f, 0.22f, 0.5f), bevel: 0.03f)
        .Box(Steel, new(0, -0.24f, -0.05f), new(0.08f, 0.3f, 0.1f), new(14, 0, 0))
        .Box(Flame, new(0, 0.28f, 0.08f), new(0.09f, 0.04f, 0.26f))
        .Barrel(0.3f, 0.6f, 0.085f, 0.17f, Steel).Sight(-0.12f, 0.3f)
        .Rod(Steel, new(0, 0.2f, -0.15f), new(0, 0.2f, -0.34f), 0.03f).Box(Steel, new(0, 0.13f, -0.34f), new(0.08f, 0.2f, 0.04f));

    /// <summary>
    /// Metal and furniture are parameters so that the gold rifle can reuse the shape. The barrel
    /// starts at 0.7, inside the fore-end that reaches 0.74, which hides the joint.
    /// </summary>
    private static MeshBuilder Rifle(MeshBuilder gun, Color metal, Color furniture) => gun.Grip(Dark).Stock(furniture)
        .Block(metal, new(0, 0.15f, 0.14f), new(0.17f, 0.22f, 0.52f), bevel: 0.03f)
        .Block(furniture, new(0, 0.15f, 0.56f), new(0.19f, 0.18f, 0.36f), bevel: 0.04f)
        .Box(metal, new(0, -0.07f, 0.27f), new(0.11f, 0.3f, 0.15f), new(-12, 0, 0))
        .Box(Steel, new(0, 0.28f, 0.12f), new(0.07f, 0.05f, 0.38f))
        .Barrel(0.7f, 1.02f, 0.05f).Sight(0.78f, 0.25f);

    /// <summary>
    /// Has its own wire stock of two rods and a plate in place of Stock, and a plain rod in place
    /// of Barrel because the muzzle flares from 0.045 to 0.09. The magazine's outline is given as
    /// points of (z, y).
    /// </summary>
    private static MeshBuilder Carbine(MeshBuilder gun) => gun.Grip(Terracotta)
        .Block(Gunmetal, new(0, 0.15f, 0.12f), new(0.17f, 0.2f, 0.5f), bevel: 0.03f)
        .Block(Terracotta, new(0, 0.15f, 0.48f), new(0.2f, 0.2f, 0.26f), bevel: 0.05f)
        .Silhouette(Flame, default,
            [new(0.17f, 0.06f), new(0.21f, -0.16f), new(0.36f, -0.34f), new(0.47f, -0.24f), new(0.35f, -0.1f), new(0.33f, 0.06f)], 0.1f)
        .Rod(Steel, new(0, 0.2f, -0.1f), new(0, 0.2f, -0.48f), 0.035f).Rod(Steel, new(0, 0.1f, -0.1f), new(0, -0.02f, -0.48f), 0.035f)
        .Box(Dark, new(0, 0.09f, -0.48f), new(0.1f, 0.3f, 0.05f))
        .Rod(Steel, new(0, 0.16f, 0.6f), new(0, 0.16f, 0.84f), 0.045f, 6, 0.09f).Sight(0.62f, 0.28f);

    /// <summary>
    /// The tubes lie 0.07 to each side with a radius of 0.075, so they overlap by 0.01 in the
    /// middle and leave no gap.
    /// </summary>
    private static MeshBuilder Shotgun(MeshBuilder gun) => gun.Grip(Wood).Stock(Wood)
        .Block(Brass, new(0, 0.14f, 0.06f), new(0.22f, 0.2f, 0.32f), bevel: 0.04f)
        .Block(Wood, new(0, 0.06f, 0.48f), new(0.24f, 0.14f, 0.42f), bevel: 0.05f)
        .Mirror(side => side.At(new(0.07f, 0, 0), tube => tube.Barrel(0.2f, 1.02f, 0.075f, 0.18f)));

    /// <summary>
    /// The drum's top reaches y = 0.11 and the body's underside is at 0.03, so the drum is sunk
    /// into the body and does not hang loose.
    /// </summary>
    private static MeshBuilder DrumShotgun(MeshBuilder gun) => gun.Grip(Dark).Stock(Charcoal)
        .Block(Charcoal, new(0, 0.16f, 0.3f), new(0.21f, 0.26f, 0.86f), bevel: 0.05f)
        .Cylinder(Theirs, new(0, -0.12f, 0.32f), 0.23f, 0.22f, 10, AlongZ, bevel: 0.03f)
        .Box(Steel, new(0, 0.37f, 0.2f), new(0.07f, 0.05f, 0.5f)).Sight(0.42f, 0.32f).Sight(-0.02f, 0.32f)
        .Barrel(0.7f, 1.02f, 0.09f, color: Steel);

    /// <summary>
    /// The belt's links climb from y = 0.02, the top of the ammunition box, in steps of 0.07. At x
    /// = 0.16 they sit just outside the receiver, whose half width is 0.12.
    /// </summary>
    private static MeshBuilder MachineGun(MeshBuilder gun) => gun.Grip(Dark).Stock(Olive)
        .Block(Gunmetal, new(0, 0.16f, 0.18f), new(0.24f, 0.26f, 0.62f), bevel: 0.04f)
        .Block(Olive, new(0, -0.12f, 0.3f), new(0.34f, 0.28f, 0.26f), bevel: 0.04f)
        .Repeat(4, new(0, 0.07f, 0), belt => belt.Mirror(side => side.Box(Coin, new(0.16f, 0.02f, 0.3f), new(0.07f, 0.05f, 0.2f))))
        .Rod(Steel, new(0, 0.16f, 0.45f), new(0, 0.16f, 0.82f), 0.1f, 8)
        .Box(Dark, new(0, 0.36f, 0.36f), new(0.06f, 0.05f, 0.24f)).Sight(0.46f, 0.31f)
        .Barrel(0.8f, 1.04f, 0.055f).Bipod(0.78f);

    /// <summary>
    /// The quarter turns about z lay the drum across the gun and stand the ring upright; half of
    /// the ring sinks into the body, leaving a handle.
    /// </summary>
    private static MeshBuilder Minigun(MeshBuilder gun) => gun.Grip(Dark)
        .Block(Gunmetal, new(0, 0.16f, 0.06f), new(0.36f, 0.36f, 0.56f), bevel: 0.08f)
        .Cylinder(Coin, new(0, 0.16f, 0.34f), 0.22f, 0.1f, 8, AlongZ)
        .BarrelCluster(new(0, 0.16f, 0.34f), 0.7f, 0.18f)
        .Cylinder(Olive, new(0, -0.14f, 0.22f), 0.17f, 0.36f, 8, new(0, 0, 90))
        .Torus(Coin, new(0, 0.36f, 0.04f), 0.13f, 0.035f, 8, new(0, 0, 90));

    /// <summary>
    /// The barrel begins at 0 inside the wood, but at height 0.19 its top rises above the wood's
    /// 0.195 and shows along the whole length.
    /// </summary>
    private static MeshBuilder Marksman(MeshBuilder gun) => gun.Grip(Wood).Stock(Wood)
        .Block(Wood, new(0, 0.11f, 0.34f), new(0.17f, 0.17f, 0.94f), bevel: 0.04f)
        .Box(Gunmetal, new(0, -0.04f, 0.26f), new(0.1f, 0.2f, 0.17f))
        .Barrel(0, 1.25f, 0.048f, 0.19f).Scope(0.18f, 0.44f, Gunmetal);

    /// <summary>
    /// The muzzle block spans z = 1.23 to 1.43 and swallows the barrel's end at 1.3. The shot point
    /// of 1.42 lies just inside its front face, so the two should move together.
    /// </summary>
    private static MeshBuilder AntiTankRifle(MeshBuilder gun) => gun.Grip(Dark).Stock(Palette.Canvas)
        .Block(Palette.Canvas, new(0, 0.15f, 0.32f), new(0.21f, 0.24f, 0.94f), bevel: 0.04f)
        .Box(Gunmetal, new(0, -0.08f, 0.28f), new(0.13f, 0.26f, 0.24f))
        .Barrel(0.7f, 1.3f, 0.065f)
        .Block(Gunmetal, new(0, 0.16f, 1.33f), new(0.28f, 0.17f, 0.2f), bevel: 0.03f)
        .Scope(0.2f, 0.56f, Dark).Bipod(0.74f);

    /// <summary>
    /// Two rails take the place of a barrel. They leave a gap from y = 0.085 to 0.235, and the
    /// glowing core, 0.055 in radius around 0.16, fits between them without touching. The clamps at
    /// z = 0.56, 0.76 and 0.96 tie the rails together.
    /// </summary>
    private static MeshBuilder Railgun(MeshBuilder gun) => gun.Grip(Dark).Stock(White)
        .Block(White, new(0, 0.16f, 0.16f), new(0.24f, 0.28f, 0.6f), bevel: 0.07f)
        .Box(White, new(0, 0.27f, 0.84f), new(0.17f, 0.07f, 0.84f)).Box(White, new(0, 0.05f, 0.84f), new(0.17f, 0.07f, 0.84f))
        .Repeat(3, new(0, 0, 0.2f), clamp => clamp.Box(Violet, new(0, 0.16f, 0.56f), new(0.23f, 0.33f, 0.06f)))
        .Glowing(core => core.Rod(Lightning, new(0, 0.16f, 0.4f), new(0, 0.16f, 1.2f), 0.055f)
            .Box(Violet, new(0, 0.2f, 0.14f), new(0.26f, 0.07f, 0.3f)));

    /// <summary>
    /// One cell is placed 0.15 from the drum's axis and repeated six times round it. Neighbouring
    /// centres are then 0.15 apart too, so cells of radius 0.1 merge into one cylinder. The frame
    /// is turned as a whole, which lets the cell itself be written upright.
    /// </summary>
    private static MeshBuilder GrenadeGun(MeshBuilder gun) => gun.Grip(Dark).Stock(Olive)
        .Box(Gunmetal, new(0, 0.16f, 0.02f), new(0.18f, 0.24f, 0.26f))
        .At(new(0, 0.08f, 0.3f), drum => drum.Around(6, cell => cell.Cylinder(Olive, new(0.15f, 0, 0), 0.1f, 0.32f, 6)), AlongZ)
        .Barrel(0.44f, 0.84f, 0.125f, 0.18f).Cylinder(Flame, new(0, 0.18f, 0.72f), 0.14f, 0.06f, 8, AlongZ).Sight(0.56f, 0.34f);

    /// <summary>
    /// The tube sits at height 0.24, higher than the other guns' barrels, and Muzzle repeats that
    /// height. The warhead's profile starts at z = 0.5, just inside the tube's mouth, is widest at
    /// 0.64 and ends in a point at 1.02.
    /// </summary>
    private static MeshBuilder RocketLauncher(MeshBuilder gun) => gun.Grip(Dark)
        .Rod(Olive, new(0, 0.24f, -0.5f), new(0, 0.24f, 0.52f), 0.16f, 8)
        .Rod(Gunmetal, new(0, 0.24f, -0.48f), new(0, 0.24f, -0.74f), 0.16f, 8, 0.23f)
        .Repeat(2, new(0, 0, 0.66f), band => band.Cylinder(Coin, new(0, 0.24f, -0.26f), 0.175f, 0.08f, 8, AlongZ))
        .Box(Gunmetal, new(0, 0.44f, 0.14f), new(0.08f, 0.14f, 0.18f))
        .Lathe(Theirs, new(0, 0.24f, 0.5f), [new(0.1f, 0), new(0.21f, 0.14f), new(0.19f, 0.26f), new(0, 0.52f)], 8, AlongZ);

    /// <summary>
    /// One limb and its half of the string are written and mirrored. Both halves meet at z = 0.08,
    /// well behind the limb tips at 0.4, so the bow looks drawn, and the bolt starts at that same
    /// point.
    /// </summary>
    private static MeshBuilder Crossbow(MeshBuilder gun) => gun.Grip(Leather).Stock(Wood)
        .Block(Wood, new(0, 0.11f, 0.3f), new(0.14f, 0.14f, 0.88f), bevel: 0.03f)
        .Mirror(side => side
            .Rod(Steel, new(0, 0.14f, 0.7f), new(0.3f, 0.16f, 0.62f), 0.055f, 4)
            .Rod(Theirs, new(0.29f, 0.16f, 0.63f), new(0.52f, 0.2f, 0.4f), 0.055f, 4, 0.03f)
            .Rod(White, new(0.51f, 0.2f, 0.4f), new(0, 0.21f, 0.08f), 0.016f, 4))
        .Rod(Wheat, new(0, 0.22f, 0.08f), new(0, 0.22f, 0.78f), 0.028f, 4).Cone(Steel, new(0, 0.22f, 0.85f), 0.08f, 0.2f, 4, AlongZ);

    /// <summary>
    /// The coils ring the rod at z = 0.46, 0.61 and 0.76, all within its span of 0.3 to 0.9.
    /// </summary>
    private static MeshBuilder TeslaGun(MeshBuilder gun) => gun.Grip(Dark).Stock(OursDark)
        .Block(OursDark, new(0, 0.16f, 0.12f), new(0.24f, 0.26f, 0.5f), bevel: 0.07f)
        .Rod(Steel, new(0, 0.16f, 0.3f), new(0, 0.16f, 0.9f), 0.055f)
        .Repeat(3, new(0, 0, 0.15f), coil => coil.Torus(Copper, new(0, 0.16f, 0.46f), 0.14f, 0.05f, 8, AlongZ))
        .Glowing(charge =>
            charge.Ball(Lightning, new(0, 0.16f, 0.95f), 0.13f).Dome(Lightning, new(0, 0.28f, 0.1f), new(0.09f, 0.12f, 0.15f)));

    /// <summary>
    /// The common body of the flame and freeze guns; only the tanks and the nozzle take the given
    /// colours. The dark disc across the nozzle's wide end at z = 1 makes it look hollow.
    /// </summary>
    private static MeshBuilder Sprayer(MeshBuilder gun, Color tank, Color trim) => gun.Grip(Dark)
        .Block(Gunmetal, new(0, 0.15f, 0.06f), new(0.19f, 0.2f, 0.5f), bevel: 0.04f)
        .Cylinder(tank, new(0, -0.08f, 0.4f), 0.16f, 0.46f, 8, AlongZ, bevel: 0.06f)
        .Cylinder(tank, new(0, 0.35f, 0.04f), 0.12f, 0.42f, 8, AlongZ, bevel: 0.05f)
        .Rod(Steel, new(0, 0.16f, 0.3f), new(0, 0.16f, 0.72f), 0.06f)
        .Rod(trim, new(0, 0.16f, 0.68f), new(0, 0.16f, 1), 0.09f, 8, 0.15f).Cylinder(Ink, new(0, 0.16f, 1), 0.1f, 0.02f, 8, AlongZ);

    /// <summary>
    /// Each step of 0.28 equals one red and one white band of 0.14, so the stripes meet without
    /// gaps from z = -0.11 to 0.73. The hopper widens upwards to hold the loose snowballs.
    /// </summary>
    private static MeshBuilder SnowballGun(MeshBuilder gun) => gun.Grip(PineNeedles).Stock(PineNeedles)
        .Repeat(3, new(0, 0, 0.28f), cane => cane
            .Cylinder(Theirs, new(0, 0.16f, -0.04f), 0.15f, 0.14f, 8, AlongZ).Cylinder(White, new(0, 0.16f, 0.1f), 0.15f, 0.14f, 8, AlongZ))
        .Rod(Coin, new(0, 0.16f, 0.7f), new(0, 0.16f, 0.86f), 0.15f, 8, 0.22f)
        .Cylinder(PineNeedles, new(0, 0.37f, 0.14f), 0.09f, 0.18f, 8, topRadius: 0.21f)
        .Ball(Snow, new(0, 0.52f, 0.06f), 0.13f).Ball(Snow, new(0, 0.5f, 0.24f), 0.11f).Ball(Snow, new(0, 0.16f, 0.84f), 0.15f);

    /// <summary>
    /// Parts shared by several guns, written as members of the builder so that they chain like its
    /// own solids. Their positions are measured from the hand.
    /// </summary>
    extension(MeshBuilder gun)
    {
        // Every gun's chain starts with this. It is centred almost on the origin, where the hand
        // is, so moving it would pull the gun out of the hand.
        private MeshBuilder Grip(Color color) => gun
            .Block(color, new(0, -0.03f, -0.01f), new(0.13f, 0.3f, 0.16f), new(14, 0, 0), 0.03f)
            .Box(Gunmetal, new(0, -0.03f, 0.13f), new(0.05f, 0.03f, 0.14f));

        // The outline's points are (z, y), with negative z behind the hand, and 0.14 is the width
        // across. The butt plate spans z = -0.515 to -0.465 and so covers the outline's end at
        // -0.48.
        private MeshBuilder Stock(Color color) => gun
            .Silhouette(color, default, [new(-0.08f, 0.22f), new(-0.48f, 0.2f), new(-0.48f, -0.08f), new(-0.08f, 0.07f)], 0.14f,
                bevel: 0.025f)
            .Box(Dark, new(0, 0.06f, -0.49f), new(0.15f, 0.3f, 0.05f));

        // A dark disc of 0.62 of the radius caps the end and stands 0.01 beyond it, which reads as
        // an open bore. The colour is nullable because a palette colour cannot be a constant
        // default; null means gunmetal.
        private MeshBuilder Barrel(float from, float to, float radius, float height = 0.16f, Color? color = null) => gun
            .Rod(color ?? Gunmetal, new(0, height, from), new(0, height, to), radius, 8)
            .Cylinder(Ink, new(0, height, to), radius * 0.62f, 0.02f, 6, AlongZ);

        // The height is that of the post's middle, so 0.27 spans 0.23 to 0.31. It should start a
        // little below the surface it stands on.
        private MeshBuilder Sight(float along, float height) => gun.Box(Dark, new(0, height, along), new(0.05f, 0.08f, 0.05f));

        // The tube widens towards the front, where the lens sits at middle + length / 2: a scope
        // at 0.18 of length 0.44 has it at z = 0.4. The mount is half as long as the tube.
        private MeshBuilder Scope(float middle, float length, Color color) => gun
            .Box(Dark, new(0, 0.28f, middle), new(0.06f, 0.1f, length / 2))
            .Cylinder(color, new(0, 0.37f, middle), 0.06f, length, 8, AlongZ, topRadius: 0.095f)
            .Glowing(lens => lens.Cylinder(Glass, new(0, 0.37f, middle + length / 2), 0.07f, 0.02f, 8, AlongZ));

        // Writes one leg and mirrors it. The foot lands 0.12 ahead of the joint, so a bipod at
        // 0.78 touches down at z = 0.9.
        private MeshBuilder Bipod(float along) =>
            gun.Mirror(side => side.Rod(Dark, new(0.03f, 0.1f, along), new(0.14f, -0.2f, along + 0.12f), 0.03f, 4));
    }
}
