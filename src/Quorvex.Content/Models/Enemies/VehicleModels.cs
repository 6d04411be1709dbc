/*
 * Draws the meshes of tanks, a jeep, a carrier, a truck and a mortar, each method adding its
 * shapes to the builder it is given. Parts that move on their own, such as turrets, the ramp, the
 * rocket rack and the barrel, have their own methods, drawn around the point they turn on, so a
 * caller can place and turn them apart from the hull. Mirror draws the second side, and Repeat
 * leaves its first copy where it is drawn and steps on from there, which is why rows start at a
 * negative offset.
 */
namespace Quorvex.Content.Models.Enemies;

/// <summary>The shapes of the enemy's land vehicles. Each stands on the origin and faces +z; a turret's origin is its pivot.</summary>
public static class VehicleModels
{
    /// <summary>
    /// The caller picks the hull's paint. The taper shrinks the top to 0.78 of its length and
    /// shifts it back by 0.12, so the front slopes over about 0.37 and the rear over 0.13. Its top
    /// lies at 0.6 + 0.3 = 0.9, where the turret ring and the vent sit; move the three together.
    /// </summary>
    public static void TankHull(MeshBuilder hull, Color paint) => hull
        .Mirror(side => side
            .Track(new(0.72f, 0, 0), 2.4f, 0.6f, 0.46f)
            .Block(Palette.Charcoal, new(0.72f, 0.66f, -0.05f), new(0.52f, 0.1f, 2.1f))
            .Headlamp(new(0.36f, 0.62f, 1.05f), 0.1f))
        .Taper(paint, new(0, 0.6f, 0), new(1.2f, 0.6f, 2.25f), new(1, 0.78f), new(0, -0.12f), bevel: 0.08f)
        .Cylinder(Palette.Ink, new(0, 0.9f, 0), 0.42f, 0.04f)
        .Vent(new(0, 0.9f, -0.78f), new(0.7f, 0.34f));

    /// <summary>
    /// The body is 0.48 high and centred at 0.24, so its underside lies on the pivot's plane and
    /// the hatch sits on its top.
    /// </summary>
    public static void TankTurret(MeshBuilder turret) => turret
        .Taper(Palette.Theirs, new(0, 0.24f, -0.05f), new(1.15f, 0.48f, 1.25f), new(0.8f, 0.8f), bevel: 0.11f)
        .Block(Palette.Charcoal, new(0, 0.24f, 0.58f), new(0.46f, 0.32f, 0.26f))
        .Hatch(new(-0.14f, 0.48f, -0.1f), 0.24f, Palette.Charcoal)
        .Antenna(new(0.34f, 0.45f, -0.42f), 0.7f, Palette.Coin);

    /// <summary>
    /// Three skirts per side land at z -0.92, 0 and 0.92, and the five teeth run from x -0.84 to
    /// 0.84. Changing a count or a step means changing the start too, or the row is no longer
    /// centred.
    /// </summary>
    public static void HeavyHull(MeshBuilder hull) => hull
        .Mirror(side => side
            .Track(new(0.95f, 0, 0), 3, 0.72f, 0.62f)
            .Repeat(3, new(0, 0, 0.92f), skirt => skirt.Block(Palette.Theirs, new(0.98f, 0.74f, -0.92f), new(0.72f, 0.3f, 0.84f)))
            .Rod(Palette.Steel, new(0.35f, 0.9f, -1.25f), new(0.35f, 1.4f, -1.45f), 0.11f))
        .Taper(Palette.Charcoal, new(0, 0.7f, 0), new(1.5f, 0.75f, 2.8f), new(1, 0.8f), new(0, -0.12f), bevel: 0.09f)
        .Cylinder(Palette.Ink, new(0, 1.08f, 0), 0.52f, 0.04f)
        .Repeat(5, new(0.42f, 0, 0), teeth => teeth.Rod(Palette.Steel, new(-0.84f, 0.42f, 1.4f), new(-0.84f, 0.25f, 1.95f), 0.15f, 4, 0));

    public static void HeavyTurret(MeshBuilder turret) => turret
        .Taper(Palette.Rubber, new(0, 0.3f, -0.1f), new(1.65f, 0.6f, 1.6f), new(0.82f, 0.82f), bevel: 0.13f)
        .Block(Palette.Theirs, new(0, 0.3f, 0.7f), new(1, 0.4f, 0.3f))
        .Chevrons(Palette.Coin, new(0, 0.61f, 0), 0.6f, 2)
        .Mirror(side => side.Block(Palette.Theirs, new(0.88f, 0.4f, -0.25f), new(0.34f, 0.4f, 0.8f)));

    public static void DropTurret(MeshBuilder turret) => turret
        .Dome(Palette.Theirs, default, new(0.66f, 0.56f, 0.7f), 10)
        .Hatch(new(0, 0.53f, 0), 0.2f, Palette.White)
        .Block(Palette.Canvas, new(0, 0.25f, -0.72f), new(0.8f, 0.38f, 0.34f));

    /// <summary>
    /// The body ends 0.36 above the ground and the mesh has no wheels. Each side draws half of the
    /// roll bar, up to x 0, and the mirrored half closes it. The driver is just a head, added
    /// outside Mirror so that there is one; the last box covers its lower end as shoulders.
    /// </summary>
    public static void Jeep(MeshBuilder jeep) => jeep
        .Block(Palette.Theirs, new(0, 0.58f, 0), new(1.25f, 0.44f, 2.2f))
        .Block(Palette.Theirs, new(0, 0.82f, 0.65f), new(1.05f, 0.2f, 0.85f))
        .Star(Palette.White, new(0, 0.93f, 0.66f), 0.3f)
        .Box(Palette.Rubber, new(0, 0.8f, -0.42f), new(1, 0.04f, 1.1f))
        .Box(Palette.Glass, new(0, 1.08f, 0.18f), new(1.05f, 0.42f, 0.06f), new(-18, 0, 0))
        .HazardBar(new(0, 0.48f, 1.18f), new(1.4f, 0.24f, 0.2f), 5)
        .Mirror(side => side
            .Headlamp(new(0.38f, 0.78f, 1.08f), 0.11f)
            .Rod(Palette.Steel, new(0.52f, 0.8f, -0.8f), new(0.45f, 1.5f, -0.7f), 0.05f)
            .Rod(Palette.Steel, new(0.45f, 1.5f, -0.7f), new(0, 1.5f, -0.7f), 0.05f))
        .Cylinder(Palette.Rubber, new(0, 0.75f, -1.2f), 0.32f, 0.2f, 8, new(90, 0, 0))
        .Add(HumanoidMeshes.Head(HumanoidLook.Theirs with { Headgear = Headgear.GoggledHelmet, Hat = Palette.Charcoal }),
            new(-0.2f, 0.95f, -0.25f), scale: 0.8f)
        .Box(Palette.Theirs, new(-0.2f, 0.88f, -0.25f), new(0.5f, 0.2f, 0.3f));

    /// <summary>
    /// The outline's points are pairs of z and y, drawn 1.5 wide across x. The nose falls 0.5 over
    /// 0.9 from roof to tip, about 29 degrees, which is the pitch of the two glass slits; reshape
    /// the nose and they need a new angle and height. The dark panel at z -1.4 is the doorway,
    /// slightly smaller than CarrierRamp so that the closed ramp hides it.
    /// </summary>
    public static void Carrier(MeshBuilder carrier) => carrier
        .Silhouette(Palette.Theirs, default, [new(-1.4f, 0.4f), new(1.2f, 0.4f), new(1.65f, 0.85f), new(0.75f, 1.35f), new(-1.4f, 1.35f)],
            1.5f, bevel: 0.1f)
        .Box(Palette.Ink, new(0, 0.88f, -1.4f), new(1, 0.75f, 0.04f))
        .Block(Palette.Charcoal, new(0, 1.38f, -0.55f), new(1.2f, 0.12f, 1.5f))
        .Cylinder(Palette.Charcoal, new(0, 1.5f, 0.45f), 0.36f, 0.3f, topRadius: 0.28f)
        .GunBarrel(new(0, 1.52f, 0.7f), 0.6f, 0.06f)
        .Mirror(side => side
            .Repeat(2, new(0, 0, 0.68f), roof => roof.Hatch(new(0.3f, 1.44f, -0.9f), 0.22f, Palette.Steel))
            .Box(Palette.Glass, new(0.32f, 1.14f, 1.15f), new(0.42f, 0.05f, 0.26f), new(29, 0, 0)));

    /// <summary>Hinged along its lower edge.</summary>
    public static void CarrierRamp(MeshBuilder ramp) => ramp
        .Block(Palette.Charcoal, new(0, 0.42f, 0), new(1.1f, 0.84f, 0.1f))
        .HazardBar(new(0, 0.7f, -0.03f), new(1, 0.14f, 0.1f), 5);

    /// <summary>
    /// The cab's front leans back 0.27 over its height of 0.85, about 17 degrees. The windscreen
    /// repeats that angle and sits just proud of the slope, so a change to the taper has to be
    /// carried over to it.
    /// </summary>
    public static void Truck(MeshBuilder truck) => truck
        .Block(Palette.Charcoal, new(0, 0.6f, -0.1f), new(1.35f, 0.3f, 2.9f))
        .Taper(Palette.Theirs, new(0, 1.1f, 0.95f), new(1.45f, 0.85f, 1.05f), new(0.9f, 0.72f), new(0, -0.12f), bevel: 0.1f)
        .Box(Palette.Glass, new(0, 1.27f, 1.31f), new(1.1f, 0.36f, 0.06f), new(-17, 0, 0))
        .Mirror(side => side.Headlamp(new(0.48f, 0.82f, 1.47f), 0.11f))
        .Glowing(beacon => beacon.Cylinder(Palette.Flame, new(0, 1.6f, 0.8f), 0.12f, 0.14f, 6))
        .Cylinder(Palette.Gunmetal, new(0, 0.9f, -0.65f), 0.45f, 0.35f);

    /// <summary>
    /// The tubes are laid out straight, two rows of three, and the whole rack is then pitched by
    /// -24 degrees, which raises the +z end. Each rocket's tip narrows to radius 0.
    /// </summary>
    public static void RocketRack(MeshBuilder rack) => rack.At(new(0, 0.5f, 0), tilted => tilted
        .Block(Palette.Olive, default, new(1.3f, 0.7f, 1.3f))
        .Box(Palette.Coin, new(0, 0, -0.25f), new(1.33f, 0.73f, 0.16f))
        .Repeat(2, new(0, 0.32f, 0), row => row.Repeat(3, new(0.4f, 0, 0), tube => tube
            .Rod(Palette.White, new(-0.4f, -0.16f, 0.6f), new(-0.4f, -0.16f, 0.8f), 0.14f)
            .Rod(Palette.Theirs, new(-0.4f, -0.16f, 0.8f), new(-0.4f, -0.16f, 1.1f), 0.14f, 6, 0))), new(-24, 0, 0));

    /// <summary>
    /// The gold pins lie along x at y 1.3 and z -0.3, near the top of the side brackets, and mark
    /// the axis for a barrel. The brackets' inner faces are 0.55 from the middle, which limits how
    /// wide a barrel's base can be.
    /// </summary>
    public static void MortarCarriage(MeshBuilder carriage) => carriage
        .Mirror(side => side
            .Track(new(0.9f, 0, 0), 3.2f, 0.62f, 0.5f)
            .Silhouette(Palette.Theirs, new(0.66f, 0.8f, -0.3f), [new(-0.9f, 0), new(0.9f, 0), new(0.3f, 0.8f), new(-0.3f, 0.8f)], 0.22f,
                bevel: 0.04f)
            .Cylinder(Palette.Coin, new(0.8f, 1.3f, -0.3f), 0.2f, 0.12f, 8, new(0, 0, 90))
            .Repeat(2, new(0.3f, 0, 0), shells =>
                shells.Lathe(Palette.Brass, new(0.2f, 0.9f, -1.3f), [new(0.13f, 0), new(0.13f, 0.3f), new(0, 0.52f)], 6)))
        .Block(Palette.Charcoal, new(0, 0.68f, 0), new(2.1f, 0.42f, 3.05f))
        .HazardBar(new(0, 0.86f, 1.3f), new(1.9f, 0.1f, 0.3f));

    /// <summary>
    /// The ball is centred on the origin, so the barrel can be pitched without its base shifting.
    /// The dark disc ends at 1.77, 0.02 beyond the muzzle ring, because flush faces would flicker
    /// and the bore would not show clearly.
    /// </summary>
    public static void MortarBarrel(MeshBuilder barrel) => barrel
        .Ball(Palette.Gunmetal, default, 0.56f)
        .Rod(Palette.Gunmetal, default, new(0, 0, 1.6f), 0.48f, 10, 0.42f)
        .Rod(Palette.Theirs, new(0, 0, 1.4f), new(0, 0, 1.75f), 0.54f, 10)
        .Rod(Palette.Ink, new(0, 0, 1.7f), new(0, 0, 1.77f), 0.38f, 10);
}
