/*
 * Makes the sprites of upgrade parts and chests on demand and keeps them for later calls. Part
 * paints a cog from plain shapes, while Chest and OpenChest take a portrait of a chest model. All
 * three go through Once, which runs the costly making only when the key has no sprite yet.
 */
namespace Quorvex.Content.Meta;

/// <summary>The pictures of upgrade parts and chests.</summary>
public static class InventoryPictures
{
    private const int PartSize = 192;
    /// <summary>
    /// The teeth are spread evenly over the circle, so eight stand 45 degrees apart.
    /// </summary>
    private const int Teeth = 8;

    /// <summary>
    /// Holds parts and closed chests together. Boxed enums are equal only if their types match too,
    /// so a part and a chest with the same number do not clash.
    /// </summary>
    private static readonly Dictionary<Enum, Sprite> Made = [];
    /// <summary>
    /// An open chest has the same key as the closed one, so in a shared dictionary whichever was
    /// made first would be returned for both.
    /// </summary>
    private static readonly Dictionary<Enum, Sprite> MadeOpen = [];

    /// <summary>A cog in the colour of its kind, with the symbol of what it upgrades.</summary>
    public static Sprite Part(InventoryItemPartType type) => Once(type, () =>
    {
        const float Middle = PartSize / 2f;
        var (symbol, color) = PartLook(type);
        // Each tooth is the top one turned about the middle. It spans 8 to 48 from the top edge
        // and the disc begins at 24, so the tooth stands out by 16 and overlaps the disc by 24,
        // leaving no gap.
        var cog = Enumerable.Range(0, Teeth)
            .Select(tooth => Figure.Box(Middle - 19, 8, 38, 40, 9).Turned(360f / Teeth * tooth, Middle, Middle))
            .Aggregate(Figure.Circle(Middle, Middle, 72), (whole, tooth) => whole | tooth);
        var mark = Symbols.Figure(symbol, Middle, Middle, 92);
        // The fills go from back to front. Each ink shape is the grown copy of the one painted
        // next, so only its rim stays visible as an outline. The cog's outline reaches to 2 pixels
        // from the edge, so larger teeth would be cut off.
        return Painter.Paint($"Parts/{type}", PartSize, PartSize, part => part
            .Fill(cog.Grown(6), Palette.Ink)
            .Fill(cog, color.Lighter(0.35f), color.Darker(0.1f))
            .Fill(Figure.Circle(Middle, Middle, 58), color.Darker(0.45f), color.Darker(0.25f))
            .Fill(mark.Grown(4), Palette.Ink)
            .Fill(mark, Color.White));
    });

    public static Sprite Chest(ChestVisualType look) =>
        Once(look, () => new Sprite(Portrait.Of(() => ChestModels.Of(look)), $"Chests/{look}"));

    /// <summary>The same chest with its lid thrown back, for the screens where it opens.</summary>
    public static Sprite OpenChest(ChestVisualType look) =>
        Once(look, () => new Sprite(Portrait.Of(() => ChestModels.Of(look, open: true)), $"Chests/{look}/Open"), MadeOpen);

    private static Sprite Once(Enum key, Func<Sprite> make, Dictionary<Enum, Sprite>? made = null)
    {
        made ??= Made;
        // The sprite is stored only after make returns, so if making it throws, nothing is kept
        // and the next call tries again.
        return made.TryGetValue(key, out var sprite) ? sprite : made[key] = make();
    }

    /// <summary>
    /// The last arm gives any kind not listed a gem pendant, so a new kind of part still gets a
    /// picture.
    /// </summary>
    private static (string Symbol, Color Color) PartLook(InventoryItemPartType type) => type switch
    {
        InventoryItemPartType.Pistol => ("pistol-gun", Palette.Steel),
        InventoryItemPartType.Shotgun => ("shotgun-rounds", Palette.Ember),
        InventoryItemPartType.Assault => ("ak47", Palette.Leaf),
        InventoryItemPartType.MachineGun => ("heavy-bullets", Palette.Brass),
        InventoryItemPartType.SniperRiffle => ("crosshair", Palette.Sea),
        InventoryItemPartType.Launcher => ("grenade", Palette.Copper),
        InventoryItemPartType.Unique => ("ray-gun", Palette.Violet),
        InventoryItemPartType.BodyEquipment => ("kevlar-vest", Palette.Ours),
        InventoryItemPartType.HeadEquipment => ("brodie-helmet", Palette.Olive),
        InventoryItemPartType.Drone => ("delivery-drone", Palette.Slate),
        _ => ("gem-pendant", Palette.Ticket),
    };
}
