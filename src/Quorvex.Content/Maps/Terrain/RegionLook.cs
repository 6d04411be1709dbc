/*
 * Pairs each kind of countryside with the soil colour and the prop lists that dress it.
 * StateScenery asks Of for a region's look, works through Features in order and picks from Groves
 * and Undergrowth at random. A prop that is repeated in those two lists is therefore picked more
 * often: three pines and a rock give a pine three times in four. EnemyGround is the ground colour
 * that results from the region's soil.
 */
namespace Quorvex.Content.Maps.Terrain;

/// <summary>How one kind of countryside is dressed.</summary>
/// <param name="Soil">Mixed into the colour of enemy ground.</param>
/// <param name="Features">A few large things that the eye remembers.</param>
/// <param name="Groves">What stands in clusters.</param>
/// <param name="Undergrowth">Low things, strewn everywhere off the road.</param>
public sealed record RegionLook(Color Soil, Prop[] Features, Prop[] Groves, Prop[] Undergrowth)
{
    /// <summary>
    /// How far the shared enemy ground moves towards the region's soil: 0 would ignore the region
    /// and 1 would ignore the shared colour.
    /// </summary>
    private const float SoilShare = 0.4f;

    /// <summary>
    /// Pines passes the shared colour as its own soil, so there the blend leaves that colour
    /// unchanged.
    /// </summary>
    public Color EnemyGround => Color.Lerp(Palette.EnemyGround, Soil, SoilShare);

    /// <summary>
    /// Order and length matter in Features. Scenery tries one feature for each list entry per 1000
    /// of area, starting from the first, so a list of four on an area of 500 asks for only its
    /// first two. Longer lists also mean more features, and larger territories go round the list
    /// again. The last arm dresses any region not named above it, so no value throws.
    /// </summary>
    public static RegionLook Of(Countryside region) => region switch
    {
        Countryside.Pines => new(Palette.EnemyGround,
            [Prop.Cabin, Prop.Pond, Prop.Mountain, Prop.Cabin], [Prop.Pine, Prop.Pine, Prop.Pine, Prop.Rock],
            [Prop.Bush, Prop.Mushrooms, Prop.Stump, Prop.Flowers, Prop.Grass]),
        Countryside.Palms => new(Color.Hex(0xF5D48A),
            [Prop.Villa, Prop.Pond, Prop.Parasol, Prop.Villa, Prop.Parasol], [Prop.Palm, Prop.Palm, Prop.Palm, Prop.Bush],
            [Prop.Flowers, Prop.Grass, Prop.Bush]),
        Countryside.Desert => new(Color.Hex(0xEE9E62),
            [Prop.Mesa, Prop.Mesa, Prop.OilPump, Prop.Mesa, Prop.WindPump], [Prop.Cactus, Prop.Cactus, Prop.Rock, Prop.DeadTree],
            [Prop.Grass, Prop.Grass, Prop.Cactus]),
        Countryside.Mountains => new(Color.Hex(0xCDB48F),
            [Prop.Mountain, Prop.Mountain, Prop.Cabin, Prop.Mountain, Prop.Pond], [Prop.Pine, Prop.Rock, Prop.Pine, Prop.Rock],
            [Prop.Flowers, Prop.Grass, Prop.Stump]),
        Countryside.Farmland => new(Color.Hex(0xE6C264),
            [Prop.Barn, Prop.WheatField, Prop.Silo, Prop.Sunflowers, Prop.WheatField, Prop.WindPump, Prop.WheatField, Prop.Cottage],
            [Prop.HayBale, Prop.Oak, Prop.Oak], [Prop.Flowers, Prop.Grass, Prop.Bush]),
        Countryside.Snow => new(Color.Hex(0xDCD3CB),
            [Prop.SnowyCabin, Prop.Snowman, Prop.Mountain, Prop.SnowyCabin], [Prop.SnowyPine, Prop.SnowyPine, Prop.SnowyPine, Prop.SnowyRock],
            [Prop.Stump, Prop.Grass]),
        Countryside.Woods => new(Color.Hex(0xDDAE6B),
            [Prop.Cottage, Prop.Pond, Prop.Ruin, Prop.Cottage], [Prop.Oak, Prop.AutumnTree, Prop.Birch, Prop.AutumnTree],
            [Prop.Bush, Prop.Mushrooms, Prop.Flowers, Prop.Stump]),
        Countryside.Swamp => new(Color.Hex(0xB9A86A),
            [Prop.Pond, Prop.StiltHut, Prop.Pond, Prop.Pond, Prop.StiltHut], [Prop.Willow, Prop.Willow, Prop.DeadTree, Prop.Reeds],
            [Prop.Reeds, Prop.Reeds, Prop.Mushrooms, Prop.Grass]),
        Countryside.Olives => new(Color.Hex(0xEBBB7C),
            [Prop.Villa, Prop.Vineyard, Prop.Ruin, Prop.Vineyard, Prop.Chapel], [Prop.OliveTree, Prop.OliveTree, Prop.Cypress],
            [Prop.Flowers, Prop.Bush, Prop.Grass]),
        _ => new(Color.Hex(0xDDBD90),
            [Prop.Chapel, Prop.TownHouse, Prop.TownHouse, Prop.Cottage, Prop.TownHouse, Prop.TownHouse, Prop.Cottage, Prop.TownHouse],
            [Prop.Birch, Prop.Oak, Prop.Bush], [Prop.Flowers, Prop.Flowers, Prop.Bush]),
    };
}
