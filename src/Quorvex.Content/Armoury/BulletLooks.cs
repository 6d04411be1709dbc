/*
 * Builds the visible node of a bullet: a small mesh made through Model under a key of its name and
 * the values that shape it, then effects that follow it in flight. Trailing hangs a Trail on that
 * node, and BulletTemplates gathers those trails from the finished look. Rocket takes no Trail
 * from here and carries looping smoke and fire at its tail instead.
 */
using static Quorvex.Content.Kit.Palette;

namespace Quorvex.Content.Armoury;

/// <summary>What flies: each look is a shape along +z with a trail behind it.</summary>
public static class BulletLooks
{
    /// <summary>
    /// Lathes and cones are built standing along y; this quarter turn about x lays them along the
    /// line of flight.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>A bright core in a coloured sheath, so that it reads on sand, grass and road alike.</summary>
    public static Node Tracer(Color color, float width, float seconds = 0.05f) => Model.Of(("Tracer", color, width), shot => shot
            .Ball(color, default, new Vector3(width, width * 0.6f, width * 2.8f), 6)
            .Ball(White, new(0, width * 0.4f, width * 0.5f), new Vector3(width * 0.5f, width * 0.45f, width * 1.7f), 6), Recipes.Bright)
        .Trailing(color, width * 1.7f, seconds);

    /// <summary>Enemy fire is round, slow and outlined, to be seen and dodged.</summary>
    public static Node Orb(Color color, float radius) => Model.Outlined(("Orb", color, radius), orb => orb
            .Glowing(lit => lit.Ball(color, default, radius).Ball(Spark, new(0, radius * 0.45f, 0), radius * 0.62f, 6)))
        .Trailing(color, radius * 1.6f, 0.12f);

    /// <summary>
    /// The profile is written for a body of radius 1 and scaled by radius at the end, so the
    /// proportions hold at each size: from -1.3 to 1.7 is three radii, or 0.45 for a radius of
    /// 0.15. The band's 1.08 makes it stand proud of the body.
    /// </summary>
    public static Node Shell(Color band, float radius) => Model.Outlined(("Shell", band, radius), shell => shell.At(default, body => body
            .Lathe(Gunmetal, default, [new(0.8f, -1.3f), new(1, -1), new(1, 0.4f), new(0.7f, 1.1f), new(0, 1.7f)])
            .Cylinder(band, new(0, -0.2f, 0), 1.08f, 0.7f), AlongZ, radius))
        .Trailing(White.WithAlpha(0.8f), radius * 1.7f, 0.14f);

    public static Node Bolt(Color color, float radius) => Model.Of(("Bolt", color, radius), ball => ball
            .Ball(color, default, radius, 6).Ball(White, new(0, radius * 0.5f, 0), radius * 0.65f, 6), Recipes.Bright)
        .Trailing(color, radius * 1.5f, 0.16f)
        .Holding(Recipes.Looping(Recipes.Arcs(radius * 2.2f, rate: 50)));

    /// <summary>
    /// The body starts at -length / 2 so that the node's origin is its middle, and the exhaust sits
    /// on the same point: for 0.85 that is z = -0.425.
    /// </summary>
    public static Node Rocket(Color nose, float length) =>
        Model.Outlined(("Rocket", nose, length), rocket => rocket.Missile(new(0, 0, -length / 2), length, White, nose, length * 0.17f))
            .Holding(Exhaust(length * 0.4f).At(0, 0, -length / 2));

    public static Node Arrow() => Model.Outlined("Arrow", arrow => arrow
            .Rod(Wheat, new(0, 0, -0.55f), new(0, 0, 0.35f), 0.04f, 4)
            .Cone(Steel, new(0, 0, 0.45f), 0.13f, 0.3f, 4, AlongZ)
            .Box(Theirs, new(0, 0, -0.45f), new(0.3f, 0.03f, 0.22f)))
        .Trailing(White, 0.1f, 0.1f);

    public static Node Snowball() =>
        Model.Outlined("Snowball", ball => ball.Lump(Snow, default, new(0.26f), seed: 3, sides: 7, roughness: 0.1f))
        .Spinning(540, 0, 0).Trailing(Frost, 0.36f, 0.16f);

    private static Node Exhaust(float size) => Recipes.Looping(Recipes.Smoke(size, rate: 45, White), Recipes.Fire(size, rate: 50));

    private static Node Trailing(this Node node, Color color, float width, float seconds) =>
        node.With(new Trail { Tint = color, Width = width, Seconds = seconds });
}
