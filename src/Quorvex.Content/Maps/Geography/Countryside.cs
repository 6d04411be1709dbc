namespace Quorvex.Content.Maps.Geography;

/// <summary>The kind of land a territory is, which decides its props and the tint of its ground.</summary>
public enum Countryside
{
    Pines,
    Palms,
    Desert,
    Mountains,
    Farmland,
    Snow,
    Woods,
    Swamp,
    Olives,
    Town,
}
