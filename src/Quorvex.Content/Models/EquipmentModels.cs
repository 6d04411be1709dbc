/*
 * Maps each item id to an action that draws its mesh, and turns an id into a model on request. Ids
 * lists the table's keys and Of looks one up, so adding an entry to the table is enough to offer a
 * new item. The three vests start from the shared Vest body and chain their own details onto the
 * builder it returns.
 */
namespace Quorvex.Content.Models;

/// <summary>The helmets, vests and accessories of the inventory, by their ids. Each is about a unit across and faces +z.</summary>
public static class EquipmentModels
{
    /// <summary>
    /// Stars and rings are drawn lying flat, facing up; a quarter turn about x brings that face
    /// round to +z, the front. The combat helmet's star uses 65 degrees instead, because the dome
    /// slopes where it sits.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>
    /// Small differences in depth keep overlapping faces apart. The two bars of the medical cross
    /// are 0.05 and 0.055 thick, so their shared square does not flicker, and the dog tags hang
    /// 0.09 apart in z so that they do not cut through each other. The visor is a second ball
    /// pushed forward: it reaches z 0.6, where the helmet ends at 0.54.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["ScoutCap"] = cap => cap
            .Cylinder(Palette.Olive, new(0, 0.2f, 0), 0.46f, 0.4f, 10, topRadius: 0.42f, bevel: 0.06f)
            .Cylinder(Palette.Leather, new(0, 0.05f, 0), 0.475f, 0.1f, 10)
            .Block(Palette.Olive.Darker(0.2f), new(0, -0.02f, 0.56f), new(0.72f, 0.07f, 0.46f), new(10, 0, 0))
            .Star(Palette.Coin, new(0, 0.24f, 0.44f), 0.15f, Upright),
        ["CombatHelmet"] = helmet => helmet
            .Dome(Palette.Ours, default, new(0.52f, 0.58f, 0.55f), 10)
            .Cylinder(Palette.OursDark, default, 0.6f, 0.09f, 10, topRadius: 0.54f)
            .Star(Palette.White, new(0, 0.27f, 0.47f), 0.18f, new(65, 0, 0))
            .Mirror(side => side.Rod(Palette.Leather, new(0.48f, 0, 0), new(0.3f, -0.36f, 0.15f), 0.04f, 4)
                .Rod(Palette.Leather, new(0.3f, -0.36f, 0.15f), new(0, -0.44f, 0.2f), 0.05f, 4)),
        ["VisorHelmet"] = helmet => helmet
            .Ball(Palette.White, default, 0.54f, 10)
            .Ball(Palette.Lightning, new(0, 0, 0.26f), new Vector3(0.44f, 0.26f, 0.34f), 10)
            .Block(Palette.Ours, new(0, 0.47f, -0.02f), new(0.18f, 0.18f, 0.66f))
            .Mirror(side => side.Cylinder(Palette.Ours, new(0.52f, -0.04f, 0), 0.2f, 0.16f, turn: new(0, 0, 90)))
            .Antenna(new(0.58f, 0.1f, -0.05f), 0.5f, Palette.Coin),
        ["FieldVest"] = vest => Vest(vest, Palette.Olive)
            .Box(Palette.Rubber, new(0, 0, 0.23f), new(0.04f, 0.8f, 0.03f))
            .Mirror(side => side.Repeat(2, new(0, 0.34f, 0),
                pocket => pocket.Block(Palette.Canvas, new(0.22f, -0.2f, 0.25f), new(0.27f, 0.25f, 0.13f)))),
        ["PlateCarrier"] = vest => Vest(vest, Palette.OursDark)
            .Block(Palette.Steel, new(0, 0.14f, 0.26f), new(0.62f, 0.42f, 0.12f))
            .Star(Palette.Ours, new(0, 0.14f, 0.32f), 0.15f, Upright)
            .Repeat(3, new(0.25f, 0, 0), pouch => pouch.Block(Palette.Charcoal, new(-0.25f, -0.26f, 0.27f), new(0.21f, 0.28f, 0.15f))),
        ["ExoArmor"] = armour => Vest(armour, Palette.White)
            .Mirror(side => side.Dome(Palette.Ours, new(0.52f, 0.32f, 0), new(0.28f, 0.26f, 0.3f), turn: new(0, 0, -25)))
            .Torus(Palette.Coin, new(0, 0.12f, 0.24f), 0.18f, 0.05f, 8, Upright)
            .Glowing(core => core.Ball(Palette.Lightning, new(0, 0.12f, 0.22f), 0.15f))
            .Block(Palette.Ours, new(0, -0.34f, 0), new(0.86f, 0.18f, 0.52f)),
        ["DogTags"] = tags => tags
            .Torus(Palette.Gunmetal, new(0, 0.42f, 0), 0.3f, 0.035f, 12, Upright)
            .At(new(-0.14f, -0.14f, -0.04f), tag => Tag(tag, Palette.Steel), new(0, 0, -20))
            .At(new(0.14f, -0.16f, 0.05f), tag => Tag(tag, Palette.Coin), new(0, 0, 16)),
        ["MedKit"] = kit => kit
            .Block(Palette.White, default, new(1, 0.74f, 0.4f), bevel: 0.08f)
            .Box(Palette.Leaf, new(0, 0, 0.2f), new(0.48f, 0.16f, 0.05f))
            .Box(Palette.Leaf, new(0, 0, 0.2f), new(0.16f, 0.48f, 0.055f))
            .Torus(Palette.Gunmetal, new(0, 0.36f, 0), 0.2f, 0.05f, 8, Upright),
        ["PowerCell"] = cell => cell
            .Glowing(charge => charge.Cylinder(Palette.Lightning, default, 0.28f, 0.7f))
            .Repeat(2, new(0, 0.8f, 0), cap => cap.Cylinder(Palette.Ours, new(0, -0.4f, 0), 0.36f, 0.2f, bevel: 0.04f))
            .Cylinder(Palette.Coin, new(0, 0.56f, 0), 0.13f, 0.14f)
            .Around(4, rib => rib.Box(Palette.White, new(0, 0, 0.3f), new(0.08f, 0.64f, 0.07f)), 45),
    };

    /// <summary>
    /// A view of the table's own keys, so it cannot drift from what Of accepts. Dictionary promises
    /// no order; sort the ids where order matters.
    /// </summary>
    public static IEnumerable<string> Ids => Shapes.Keys;

    /// <summary>
    /// An id that is not in the table throws KeyNotFoundException here, before a model is made. Ids
    /// are case-sensitive.
    /// </summary>
    public static Node Of(string id) => Model.Of(("Equipment", id), Shapes[id]);

    /// <summary>
    /// The body is centred on the origin, 0.84 high, and a tenth wider at the shoulders. The straps
    /// start at x 0.19 on each side, leaving a gap of 0.38 for the neck. Details on the chest need
    /// a z of about 0.23 or more, half the body's depth, to show.
    /// </summary>
    private static MeshBuilder Vest(MeshBuilder mesh, Color cloth) => mesh
        .Taper(cloth, default, new(0.8f, 0.84f, 0.46f), new(1.1f, 1), bevel: 0.07f)
        .Mirror(side => side.Block(cloth.Darker(0.15f), new(0.3f, 0.48f, 0), new(0.22f, 0.22f, 0.44f)));

    /// <summary>
    /// Engraved lines take a darker shade of the tag's own metal, so one shape serves both tags.
    /// They run downwards from y 0.06 in steps of 0.12.
    /// </summary>
    private static void Tag(MeshBuilder mesh, Color metal) => mesh
        .Plate(metal, default, [.. Outline.RoundedRectangle(new(0.42f, 0.66f), 0.15f)], 0.06f)
        .Repeat(3, new(0, -0.12f, 0), line => line.Box(metal.Darker(0.35f), new(0, 0.06f, 0.03f), new(0.26f, 0.04f, 0.02f)));
}
