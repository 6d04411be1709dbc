/*
 * Draws the hulls and loose parts of aircraft and boats into a mesh builder that the caller passes
 * in. The plane's tip, fin and tailplane and the airship's gondola are separate methods with
 * origins of their own, so the caller has to place them. Both boats start from Hull, which returns
 * the builder so that fittings can be chained on at heights that suit its deck.
 */
namespace Quorvex.Content.Models.Enemies;

/// <summary>The shapes of the enemy's aircraft and boats, facing +z. An aircraft's origin is its middle, a boat's its waterline.</summary>
public static class CraftModels
{
    /// <summary>
    /// Parts within Mirror are given for one side and repeated on the other. The strut ends at
    /// (0.45, -0.72, 0), on the line of the skid, so the two have to be moved together.
    /// </summary>
    public static void Helicopter(MeshBuilder heli) => heli
        .Ball(Palette.Theirs, default, new Vector3(0.62f, 0.55f, 1.05f))
        .Ball(Palette.Glass, new(0, 0.14f, 0.55f), new Vector3(0.44f, 0.38f, 0.55f))
        .Rod(Palette.Theirs, new(0, 0.1f, -0.7f), new(0, 0.3f, -2.1f), 0.24f, 6, 0.1f)
        .Silhouette(Palette.Charcoal, new(0, 0.25f, -2.05f), [new(-0.35f, 0.7f), new(-0.15f, -0.15f), new(0.3f, 0), new(-0.1f, 0.7f)],
            0.08f)
        .Block(Palette.Charcoal, new(0, 0.55f, -0.2f), new(0.5f, 0.3f, 0.8f))
        .Mirror(side => side
            .Wing(Palette.Charcoal, new(0.4f, -0.05f, 0), 0.7f, 0.45f)
            .Wing(Palette.Charcoal, new(0, 0.28f, -1.8f), 0.5f, 0.3f, 0.1f, 0.05f)
            .Missile(new(0.95f, -0.22f, -0.4f), 1, Palette.White, Palette.Theirs)
            .Rod(Palette.Steel, new(0.45f, -0.72f, -0.6f), new(0.45f, -0.72f, 0.75f), 0.05f)
            .Rod(Palette.Steel, new(0.3f, -0.4f, 0), new(0.45f, -0.72f, 0), 0.05f));

    /// <summary>
    /// Lathe points are a radius and a distance along the axis, and the turn of 90 degrees lays
    /// that axis along +z: -1.6 is the tail and 1.3 the nose. The charcoal cowl starts at 0.85,
    /// before the body ends at 0.9, and is slightly wider, so it covers the joint.
    /// </summary>
    public static void Fuselage(MeshBuilder plane) => plane
        .Lathe(Palette.Theirs, default, [new(0.08f, -1.6f), new(0.36f, -0.1f), new(0.4f, 0.9f)], turn: new(90, 0, 0))
        .Lathe(Palette.Charcoal, default, [new(0.42f, 0.85f), new(0.42f, 1.15f), new(0.25f, 1.3f)], turn: new(90, 0, 0))
        .Ball(Palette.Glass, new(0, 0.34f, 0.05f), new Vector3(0.24f, 0.24f, 0.48f), 6)
        .Mirror(side => side.Wing(Palette.Theirs, new(0.2f, -0.1f, 0.35f), 1, 1, 0.08f, 0.14f))
        .Ball(Palette.Rubber, new(0, -0.48f, 0.2f), new Vector3(0.2f, 0.2f, 0.45f), 6);

    /// <summary>The right one; the origin is where it joins the wing.</summary>
    public static void WingTip(MeshBuilder tip) => tip
        .Wing(Palette.Charcoal, default, 0.95f, 0.72f, 0.12f, 0.12f)
        .Chevrons(Palette.Coin, new(0.4f, 0.06f, 0), 0.4f, 2);

    /// <summary>
    /// Outline points are distance forward, then height. The origin is at the foot, the rear edge
    /// is upright and the front edge slopes back from 0.4 to 0.
    /// </summary>
    public static void Fin(MeshBuilder fin) =>
        fin.Silhouette(Palette.Coin, default, [new(-0.3f, 0.65f), new(-0.3f, 0), new(0.4f, 0), new(0, 0.65f)], 0.09f);

    /// <summary>
    /// Both halves start at the origin, so placing this one part places the pair.
    /// </summary>
    public static void Tailplane(MeshBuilder tail) => tail.Mirror(side => side.Wing(Palette.Charcoal, default, 0.75f, 0.5f, 0.12f, 0.07f));

    public static void Envelope(MeshBuilder airship)
    {
        // Radius and distance along the hull, from tail to nose. Both ends have radius 0, which
        // closes the shape.
        Vector2[] profile = [new(0, -2.2f), new(0.55f, -1.7f), new(0.95f, -0.8f), new(1.08f, 0.1f), new(0.98f, 1), new(0.6f, 1.7f),
            new(0, 2.05f)];
        // The coloured bands follow the profile about 0.02 or more outside it, for example 1.1
        // against 1.08 at the widest point. Change the profile and they must change too, or they
        // sink into the hull. Raised by 1.1, the hull has its belly just above the origin.
        airship.At(new(0, 1.1f, 0), hull => hull
            .Lathe(Palette.Theirs, default, profile, 12)
            .Lathe(Palette.Charcoal, default, [new(0.97f, -0.8f), new(1.03f, -0.45f)], 12)
            .Lathe(Palette.Plaster, default, [new(1.1f, 0.1f), new(1.05f, 0.6f)], 12)
            .Lathe(Palette.Charcoal, default, [new(0.62f, 1.7f), new(0, 2.1f)], 12)
            .Around(4, fin => fin.Plate(Palette.Charcoal, default,
                [new(0.2f, -2.1f), new(1.2f, -2.25f), new(1.2f, -1.7f), new(0.75f, -1.1f)], 0.09f)), new(90, 0, 0));
    }

    /// <summary>
    /// The glowing box is 0.03 wider than the cabin, so a single box shows as windows on both
    /// sides.
    /// </summary>
    public static void Gondola(MeshBuilder gondola) => gondola
        .Block(Palette.Charcoal, default, new(0.8f, 0.5f, 1.6f))
        .Glowing(windows => windows.Box(Palette.Spark, new(0, 0.04f, 0.2f), new(0.83f, 0.15f, 0.9f)))
        .Mirror(side => side
            .Rod(Palette.Steel, new(0.3f, 0, -0.3f), new(1.3f, 0.25f, -0.3f), 0.06f)
            .Rod(Palette.Gunmetal, new(1.35f, 0.25f, -0.7f), new(1.35f, 0.25f, 0.15f), 0.22f, 6, 0.15f)
            .Ball(Palette.Rubber, new(0.25f, -0.4f, 0), new Vector3(0.18f, 0.18f, 0.4f), 6));

    /// <summary>
    /// Heights are tuned to the freeboard of 0.55: the stripe, centred at 0.56, lies half sunk in
    /// the deck.
    /// </summary>
    public static void Speedboat(MeshBuilder boat) => Hull(boat, 0.65f, 1.5f, 0.55f, Palette.Theirs, Palette.White)
        .Box(Palette.Charcoal, new(0, 0.56f, 0.7f), new(0.24f, 0.03f, 1.1f))
        .Box(Palette.Glass, new(0, 0.75f, 0.1f), new(0.95f, 0.4f, 0.06f), new(-30, 0, 0))
        .Add(HumanoidMeshes.Head(HumanoidLook.Theirs with { Headgear = Headgear.Bandana }), new(0, 0.6f, -0.4f), scale: 0.85f)
        .Mirror(side => side.Block(Palette.Rubber, new(0.28f, 0.6f, -1.45f), new(0.34f, 0.5f, 0.45f)));

    /// <summary>
    /// Each tier starts a little inside the one below: the cabin's underside is at 0.725 under a
    /// deck at 0.75, and the bridge's at 1.425 under a cabin top of 1.475.
    /// </summary>
    public static void Gunboat(MeshBuilder boat) => Hull(boat, 1, 2.3f, 0.75f, Palette.Charcoal, Palette.Wood)
        .Rod(Palette.Steel, new(0, 0.3f, 1.9f), new(0, 0.2f, 3), 0.3f, 4, 0)
        .Block(Palette.Theirs, new(0, 1.1f, -0.5f), new(1.3f, 0.75f, 1.6f))
        .Block(Palette.White, new(0, 1.65f, -0.15f), new(1, 0.45f, 0.75f))
        .Box(Palette.Glass, new(0, 1.68f, -0.05f), new(1.03f, 0.18f, 0.6f))
        .Cylinder(Palette.Rubber, new(0, 1.85f, -0.9f), 0.26f, 0.8f)
        .Cylinder(Palette.Coin, new(0, 2, -0.9f), 0.28f, 0.16f)
        .Dome(Palette.Theirs, new(0, 0.75f, 1), new(0.45f, 0.45f, 0.5f))
        .GunBarrel(new(0, 0.98f, 1.3f), 0.75f, 0.09f)
        .Mirror(side => side.Drum(new(0.45f, 0.75f, -1.8f), Palette.Theirs, 0.5f));

    /// <summary>
    /// The sides reach 0.3 below the waterline. The deck is the same outline at 84 percent, ending
    /// 0.02 above the sides, which leaves a rim in the side colour.
    /// </summary>
    private static MeshBuilder Hull(MeshBuilder boat, float halfWidth, float halfLength, float freeboard, Color side, Color deck)
    {
        // The bow point is at 1.08, so a half length of 1.5 reaches 1.62 forward but 1.5 back.
        Vector2[] unit = [new(-0.85f, -1), new(0.85f, -1), new(1, -0.2f), new(0.75f, 0.5f), new(0, 1.08f), new(-0.75f, 0.5f),
            new(-1, -0.2f)];
        Vector2[] outline = [.. unit.Select(point => point * new Vector2(halfWidth, halfLength))];
        return boat
            .Extrude(side, outline, -0.3f, freeboard - 0.02f, bevel: 0.05f)
            .Extrude(deck, [.. outline.Select(point => point * 0.84f)], 0, freeboard);
    }
}
