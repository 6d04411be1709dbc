/*
 * Turns a prop and a variant number into a mesh. Of wraps the variant into range and hands
 * Mesh.Shared a key and a callback to Build, which passes each prop to the plant, landform, farm
 * or house code or assembles it in place. Radius measures variant 0 alone, so spacing taken from
 * it does not follow the other variants. The order of the enum carries meaning, because
 * TurnsFreely compares a prop with Snowman.
 */
namespace Quorvex.Content.Kit.Scenery;

/// <summary>The things that dress the land.</summary>
public enum Prop
{
    Pine, SnowyPine, Oak, AutumnTree, Birch, Palm, Cypress, OliveTree, Willow, DeadTree, Cactus,
    Bush, Flowers, Grass, Reeds, Mushrooms, Stump, Pond,
    /// <summary>
    /// Snowman is the dividing line for TurnsFreely: the members before it, Pine to Mountain, may
    /// face any way, while Snowman and those after it may not. Place a new prop on the side that
    /// suits it.
    /// </summary>
    Rock, SnowyRock, Mesa, Mountain, Snowman,
    WheatField, Sunflowers, Vineyard, HayBale, Barn, Silo, WindPump, OilPump,
    Cottage, Cabin, SnowyCabin, StiltHut, Villa, TownHouse, Chapel, Ruin, Parasol,
    /// <summary>
    /// Barricade has no arm of its own in Build and is drawn by the last, catch-all one. A new
    /// member without an arm would come out as a barricade too, with no exception to tell of it.
    /// </summary>
    Supplies, Barricade,
}

/// <summary>
/// Regional props, each in a few variants, standing on the origin with their fronts to the camera (-z). Merge a cluster into one mesh
/// with <see cref="MeshBuilder.Add"/>, so that it is one batch and is culled as one.
/// </summary>
public static class Props
{
    public const int Variants = 3;

    public static Mesh Of(Prop prop, int variant = 0)
    {
        // The remainder is taken before Abs, which would throw on int.MinValue itself. The result
        // is 0 to 2: 5 gives 2, and -4 gives -1 and then 1.
        var pick = Math.Abs(variant % Variants);
        return Mesh.Shared((prop, pick), mesh => Build(mesh, prop, pick));
    }

    /// <summary>The ground that a prop needs round its origin.</summary>
    public static float Radius(Prop prop) => Of(prop).Bounds.Extents.XZ().Length() * 0.8f;

    /// <summary>Whether it looks right at any angle; buildings and fields are better kept within 30 degrees of facing the camera.</summary>
    public static bool TurnsFreely(Prop prop) => prop < Prop.Snowman;

    /// <summary>
    /// Expects the variant already limited to 0, 1 or 2, as the colour blends depend on it: Oak
    /// goes 0, 0.25 or 0.5 of the way to the pine colour, AutumnTree up to 0.8. Props such as Barn
    /// and Silo ignore it, so their variants look alike.
    /// </summary>
    private static MeshBuilder Build(MeshBuilder mesh, Prop prop, int variant) => prop switch
    {
        Prop.Pine => Plants.Pine(mesh, variant, snowy: false),
        Prop.SnowyPine => Plants.Pine(mesh, variant, snowy: true),
        Prop.Oak => Plants.Broadleaf(mesh, variant, Color.Lerp(Palette.Leaf, Palette.PineNeedles, variant * 0.25f), Palette.Bark),
        Prop.AutumnTree => Plants.Broadleaf(mesh, variant, Color.Lerp(Palette.Flame, Palette.Ember, variant * 0.4f), Palette.Bark),
        Prop.Birch => mesh.Scaled(new(0.7f, 1.1f, 0.7f), tree => Plants.Broadleaf(tree, variant, Color.Hex(0xA5D14B), Palette.Plaster)),
        Prop.OliveTree => mesh.Scaled(new(0.95f, 0.68f, 0.95f), tree => Plants.Broadleaf(tree, variant, Color.Hex(0x86A65C), Palette.Bark)),
        Prop.Palm => Plants.Palm(mesh, variant),
        Prop.Cypress => Plants.Cypress(mesh, variant),
        Prop.Willow => Plants.Willow(mesh, variant),
        Prop.DeadTree => Plants.DeadTree(mesh, variant),
        Prop.Cactus => Plants.Cactus(mesh, variant),
        Prop.Bush => Plants.Bush(mesh, variant),
        Prop.Flowers => Plants.Flowers(mesh, variant),
        Prop.Grass => Plants.Tuft(mesh, default, Color.Lerp(Palette.Leaf, Palette.Olive, variant * 0.4f), 0.45f),
        Prop.Reeds => Plants.Reeds(mesh, default),
        Prop.Mushrooms => Plants.Mushrooms(mesh, variant),
        Prop.Stump => Plants.Stump(mesh),
        Prop.Pond => Landforms.Pond(mesh, variant),
        Prop.Rock => Landforms.Rock(mesh, variant, snowy: false),
        Prop.SnowyRock => Landforms.Rock(mesh, variant, snowy: true),
        Prop.Mesa => Landforms.Mesa(mesh, variant),
        Prop.Mountain => Landforms.Mountain(mesh, variant),
        Prop.Snowman => Landforms.Snowman(mesh),
        Prop.WheatField => Farms.WheatField(mesh),
        Prop.Sunflowers => Farms.Sunflowers(mesh),
        Prop.Vineyard => Farms.Vineyard(mesh),
        Prop.HayBale => Farms.HayBale(mesh),
        Prop.Barn => Farms.Barn(mesh),
        Prop.Silo => Farms.Silo(mesh),
        Prop.WindPump => Farms.WindPump(mesh),
        Prop.OilPump => Farms.OilPump(mesh),
        Prop.Cottage => Houses.Cottage(mesh, Palette.Plaster, variant == 1 ? Palette.Slate : Palette.Brick),
        Prop.Cabin => Houses.Cabin(mesh, Palette.PineNeedles.Darker(0.15f)),
        Prop.SnowyCabin => Houses.Cabin(mesh, Palette.Snow),
        Prop.StiltHut => Houses.StiltHut(mesh),
        Prop.Villa => Houses.Villa(mesh),
        Prop.TownHouse => Houses.TownHouse(mesh, variant),
        Prop.Chapel => Houses.Chapel(mesh),
        Prop.Ruin => Houses.Ruin(mesh, variant),
        Prop.Parasol => Houses.Parasol(mesh, variant),
        Prop.Supplies =>
            mesh.Crate(new(-0.35f, 0, 0.1f), 0.8f, 12).Crate(new(-0.3f, 0.8f, 0.1f), 0.5f, 40).Drum(new(0.5f, 0, -0.2f), Palette.Olive),
        _ => mesh.Sandbags(new(-1, 0, 0), new(0.9f, 0, 0.2f)).TankTrap(new(1.1f, 0, -0.6f)),
    };
}
