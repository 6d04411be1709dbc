/*
 * Builds the mech and the drone out of simple solids, as node trees that other code animates. The
 * mech is put together from hull, legs and gun as separate nodes, so that each can be posed alone;
 * the order of its children and the names of its gun nodes are what the mech's builder looks them
 * up by. The drone is one body mesh with four rotors hung under it, which spin without any clip.
 */
using static Quorvex.Content.Kit.Palette;

namespace Quorvex.Content.Soldiers;

/// <summary>The shapes of the mech and the drone, facing +z.</summary>
public static class CompanionModels
{
    /// <summary>
    /// The hull and both legs have their origin at this height. A leg's foot is centred 1.12 below
    /// the hip and is 0.26 tall, so its sole lies 1.25 down, on the ground; change the leg and this
    /// number together.
    /// </summary>
    private const float MechHipHeight = 1.25f;

    /// <summary>The whole mech, standing; its children are the hull and the left and right legs.</summary>
    public static Node Mech() => new Node("Walker").Holding(
        MechHull().At(0, MechHipHeight, 0).Holding(new Node("Gun pivot").At(0, 0.05f, 0).Holding(MechGun())),
        MechLeg().At(-0.62f, MechHipHeight, 0),
        MechLeg().At(0.62f, MechHipHeight, 0));

    /// <summary>An open cockpit with rocket pods for shoulders; its origin is at the hips.</summary>
    private static Node MechHull() => Model.Outlined("Mech/Hull", hull => hull
        .Block(Gunmetal, new(0, 0, 0), new(0.9f, 0.4f, 0.7f))
        .Taper(Ours, new(0, 0.42f, 0), new(1.2f, 0.62f, 1.25f), new(1.15f, 1.12f), bevel: 0.14f)
        .Box(Rubber, new(0, 0.73f, -0.05f), new(0.92f, 0.04f, 0.86f))
        .Taper(White, new(0, 0.78f, 0.56f), new(1.1f, 0.3f, 0.3f), new(0.8f, 0.4f), new(0, -0.08f), bevel: 0.05f)
        .Block(White, new(0, 0.72f, -0.78f), new(1.05f, 0.85f, 0.42f), bevel: 0.1f)
        .Vent(new(0, 1.15f, -0.78f), new(0.6f, 0.24f))
        .Mirror(side => side
            .Headlamp(new(0.42f, 0.5f, 0.68f), 0.11f)
            .Rod(Steel, new(0.38f, 0.8f, -1), new(0.44f, 1.5f, -1.08f), 0.09f)
            .Rod(Gunmetal, new(0.5f, 0.55f, 0), new(0.95f, 0.62f, 0), 0.18f)
            .Block(White, new(1.08f, 0.72f, 0.08f), new(0.56f, 0.56f, 1.05f), bevel: 0.1f)
            .Box(Ours, new(1.08f, 0.73f, -0.1f), new(0.59f, 0.58f, 0.24f))
            .Star(Coin, new(1.08f, 1.01f, 0.28f), 0.17f)
            .Repeat(2, new(0.24f, 0, 0), column => column.Repeat(2, new(0, 0.24f, 0),
                rocket => rocket.Cone(Theirs, new(0.96f, 0.6f, 0.68f), 0.1f, 0.2f, 6, new(90, 0, 0))))));

    /// <summary>A backward-bent leg hanging from its hip.</summary>
    private static Node MechLeg() => Model.Outlined("Mech/Leg", leg => leg
        .Cylinder(Coin, default, 0.26f, 0.38f, 8, new(0, 0, 90))
        .Block(Ours, new(0, -0.26f, -0.16f), new(0.34f, 0.68f, 0.36f), new(30, 0, 0))
        .Cylinder(Gunmetal, new(0, -0.54f, -0.32f), 0.18f, 0.4f, 8, new(0, 0, 90))
        .Rod(Steel, new(0, -0.54f, -0.32f), new(0, -1.05f, 0), 0.13f)
        .Taper(White, new(0, -1.12f, 0.12f), new(0.56f, 0.26f, 0.9f), new(0.75f, 0.55f), new(0, -0.1f), bevel: 0.05f));

    /// <summary>
    /// The origin is at the pivot, and the barrels run from z 0.7 for 0.75, to 1.45. The mech's
    /// builder finds this node by the name "Mech/Gun" and sets its fire point at that end.
    /// </summary>
    private static Node MechGun() => Model.Outlined("Mech/Gun", gun => gun
        .Block(Gunmetal, new(0, 0, 0.45f), new(0.56f, 0.36f, 0.6f))
        .Mirror(side => side.GunBarrel(new(0.15f, 0, 0.7f), 0.75f, 0.1f, Steel, Coin)));

    /// <summary>
    /// The guns hang side by side under the belly, centred: the rack starts at (1 - guns) * 0.07
    /// and steps by 0.14, so one gun sits at 0 and two sit at -0.07 and 0.07.
    /// </summary>
    public static Node Drone(Color trim, int guns = 1)
    {
        // The key holds the trim and the gun count because the shape depends on both.
        var body = Model.Outlined(("Drone/Body", trim, guns), drone => drone
            .Ball(White, default, new Vector3(0.26f, 0.17f, 0.32f))
            .Dome(trim, new(0, 0.08f, -0.02f), new(0.19f, 0.14f, 0.23f))
            .Glowing(eye => eye.Ball(Lightning, new(0, 0.03f, 0.28f), 0.08f, 6))
            .At(new((1 - guns) * 0.07f, -0.16f, 0), rack => rack
                .Repeat(guns, new(0.14f, 0, 0), gun => gun.Rod(Gunmetal, default, new(0, 0, 0.48f), 0.05f)))
            .Around(4, arm =>
                arm.Rod(Gunmetal, default, new(0, 0.04f, 0.46f), 0.04f, 4).Torus(trim, new(0, 0.07f, 0.48f), 0.2f, 0.03f, 10), 45));
        // The arms reach 0.48 at 45 degrees, which is about 0.34 along x and z, so each rotor sits
        // on the end of its arm. The sign of x * z makes diagonal rotors turn alike and neighbours
        // turn against each other.
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            Model.Of("Drone/Rotor", rotor => rotor.Box(White, default, new(0.36f, 0.02f, 0.07f))).At(x * 0.34f, 0.09f, z * 0.34f)
                .Spinning(0, x * z * 1500, 0).Under(body);

        return body;
    }
}
