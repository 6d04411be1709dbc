/*
 * Lists the parts that the camp gains and loses as its level rises, each with the range of levels,
 * both ends included, in which it shows. CampModel builds a hidden node for each entry, once for
 * OnHull and once per side deck for OnDeck, and switches them by level. A part that replaces
 * another must start one level after the other ends: the tent stops at 2 and the cabin starts at
 * 3, the dish stops at 9 and the dome starts at 10. CampModel also makes each mesh's key from
 * Name, so names should stay distinct across both arrays.
 */
namespace Quorvex.Content.Models.Towers;

/// <summary>Something that the camp carries over a range of its levels.</summary>
internal sealed record CampFitting(string Name, int FromLevel, Action<MeshBuilder> Shapes, int ToLevel = int.MaxValue);

/// <summary>What makes the camp's ten looks, from a tent on a lorry to a gilded command tower.</summary>
internal static class CampFittings
{
    /// <summary>
    /// Top of the carrier's rear platform, which CampModel.Hull puts at 1.05 + 0.15 = 1.2. The tent
    /// and the cabin stand on it, so the two have to change together.
    /// </summary>
    private const float Bed = 1.2f;
    /// <summary>
    /// Top of the cabin's roof slab; what stands on it needs the cabin, so it starts at level 3 or
    /// later.
    /// </summary>
    private const float Roof = 2.4f;
    /// <summary>
    /// Top of the bridge's roof. The dish and the dome stand here, and both start after the bridge
    /// arrives at level 6.
    /// </summary>
    private const float UpperRoof = 3.35f;
    /// <summary>
    /// The z of the cabin's centre, which the tent and the gilded roof edges share.
    /// </summary>
    private const float Middle = -0.7f;

    /// <summary>
    /// Entries without a last level stay for good. At level 10 the aerials, cabin, plough, bridge,
    /// searchlights, rockets and dome show together, so a new part has to fit among them and not
    /// just beside those of its first level.
    /// </summary>
    public static readonly CampFitting[] OnHull =
    [
        new("Tent", 1, mesh => mesh.At(new(0, Bed, Middle), tent => tent.Tent(Palette.White, Palette.Ours, default, new(2.1f, 1.35f, 2.6f)),
            new(0, 180, 0)), 2),
        new("Aerials", 2, mesh => mesh.Mirror(side => side.Antenna(new(1.05f, 2.3f, 2), 1.1f, Palette.Coin))),
        new("Cabin", 3, Cabin),
        new("Roof gear", 3,
            mesh => mesh.Hatch(new(0.4f, Roof, -1.3f), 0.36f, Palette.White).Vent(new(0, Roof + 0.01f, 0.1f), new(1.3f, 0.6f), 4), 5),
        new("Plough", 5, mesh => mesh.Mirror(side => side
            .Taper(Palette.White, new(0.72f, 0.62f, 2.9f), new(1.55f, 0.85f, 0.5f), new(1, 0.3f), new(0, -0.2f), new(0, 14, 0), 0.04f)
            .Block(Palette.OursDark, new(1.4f, 1.15f, 1.7f), new(0.22f, 0.5f, 1.5f)))),
        new("Bridge", 6, Bridge),
        new("Searchlights", 7, mesh => mesh.Mirror(side => side
            .Cylinder(Palette.Gunmetal, new(0.85f, Roof + 0.3f, 0.5f), 0.08f, 0.6f, 6)
            .Rod(Palette.White, new(0.85f, Roof + 0.7f, 0.25f), new(0.85f, Roof + 0.7f, 0.7f), 0.2f, 8, 0.28f)
            .Headlamp(new(0.85f, Roof + 0.7f, 0.7f), 0.24f))),
        new("Dish", 7, mesh => mesh.Cylinder(Palette.Gunmetal, new(0, UpperRoof + 0.15f, -1), 0.14f, 0.4f)
            .At(new(0, UpperRoof + 0.35f, -1), dish => dish
                .Lathe(Palette.White, default, [new(0.1f, 0), new(0.62f, 0.24f)], 10)
                .Cone(Palette.Ours, new(0, 0.42f, 0), 0.1f, 0.4f, 6), new(-25, 0, 15)), 9),
        new("Rockets", 9, mesh => mesh.Mirror(side => side.At(new(1.12f, Roof + 0.3f, -1.7f), rack => rack
            .Block(Palette.OursDark, new(0, 0, 0.5f), new(0.5f, 0.16f, 1.1f))
            .Repeat(2, new(0.28f, 0, 0), rocket => rocket.Missile(new(-0.14f, 0.2f, 0), 1.35f, Palette.White, Palette.Flame)),
                new(-22, 0, 0)))),
        new("Dome", 10, mesh => mesh.Cylinder(Palette.Coin, new(0, UpperRoof + 0.08f, -1), 0.78f, 0.2f, 10)
            .Glowing(dome => dome.Dome(Palette.Lightning, new(0, UpperRoof + 0.18f, -1), new(0.66f), 10))
            .Cylinder(Palette.Coin, new(0, UpperRoof + 0.95f, -1), 0.06f, 0.4f, 4)
            .Star(Palette.Coin, new(0, UpperRoof + 1.4f, -1), 0.4f, new(-50, 0, 0))
            .Mirror(side => side.Box(Palette.Coin, new(1.18f, Roof, Middle), new(0.16f, 0.16f, 3.05f)))
            .Block(Palette.Coin, new(0, 1.62f, 2.45f), new(2.5f, 0.12f, 0.25f))),
    ];

    /// <summary>On each of the two side decks, measured from its hinge.</summary>
    public static readonly CampFitting[] OnDeck =
    [
        new("Stores", 1, mesh => mesh.Crate(new(0.55f, 0.08f, 0.85f), 0.62f, 12).Drum(new(0.55f, 0.08f, -0.9f), Palette.Ours, 0.7f), 7),
        new("Sandbags", 2, mesh => mesh.Sandbags(new(0.95f, 0.08f, -0.5f), new(0.95f, 0.08f, 0.45f)), 4),
        new("Parapet", 5, mesh => mesh.Block(Palette.Ours, new(1.08f, 0.22f, 0), new(0.18f, 0.55f, 2.9f))
            .Repeat(3, new(0, 0, 1.15f), post => post.Block(Palette.White, new(1.08f, 0.36f, -1.15f), new(0.28f, 0.8f, 0.42f)))),
        new("Solar panels", 8, mesh => mesh.Repeat(3, new(0, 0, 0.9f), panel => panel.At(new(0.48f, 0.5f, -0.9f), tilted => tilted
            .Box(Palette.White, default, new(0.9f, 0.06f, 0.82f))
            .Box(Palette.OursDark, new(0, 0.02f, 0), new(0.78f, 0.06f, 0.7f))
            .Box(Palette.OursLight, new(0, 0.03f, 0), new(0.04f, 0.06f, 0.7f)), new(0, 0, -22)))),
    ];

    /// <summary>
    /// Drawn from the foot of its mast so that it can spin about its own upright axis. It is not in
    /// OnHull because CampModel places it on the cab, sets it spinning and gives it level 4 itself.
    /// </summary>
    public static void Radar(MeshBuilder mesh) => mesh
        .Cylinder(Palette.Gunmetal, new(0, 0.2f, 0), 0.1f, 0.4f, 6)
        .Block(Palette.White, new(0, 0.52f, 0), new(0.95f, 0.36f, 0.12f), new(-20, 0, 0))
        .Rod(Palette.Coin, new(0, 0.5f, 0), new(0, 0.62f, 0.32f), 0.05f, 4);

    /// <summary>
    /// The walls run from Bed to 0.1 below Roof, here 1.2 to 2.3, and the slab covers 2.2 to 2.4,
    /// so its top is exactly Roof. The overlap hides the seam. Door and window sit on the back
    /// wall, at half the depth of 2.8 behind Middle.
    /// </summary>
    private static void Cabin(MeshBuilder mesh) => mesh
        .Block(Palette.White, new(0, (Bed + Roof) / 2 - 0.05f, Middle), new(2.2f, Roof - Bed - 0.1f, 2.8f))
        .Block(Palette.Ours, new(0, Roof - 0.1f, Middle), new(2.35f, 0.2f, 2.95f))
        .Box(Palette.OursDark, new(0.35f, Bed + 0.42f, Middle - 1.4f), new(0.6f, 0.85f, 0.08f))
        .Window(new(-0.45f, Bed + 0.6f, Middle - 1.4f), new(0.5f, 0.36f))
        .Mirror(side => side.Repeat(3, new(0, 0, 0.85f),
            pane => pane.Box(Palette.Glass, new(1.1f, Bed + 0.66f, Middle - 0.85f), new(0.06f, 0.34f, 0.55f))));

    /// <summary>
    /// Three layers overlap slightly from Roof upwards: the base to about 2.81, the glass from 2.8
    /// to 3.2, and the slab from 3.17 to 3.35. The slab hangs from UpperRoof, so raising that
    /// constant alone would open a gap above the glass.
    /// </summary>
    private static void Bridge(MeshBuilder mesh) => mesh
        .Block(Palette.White, new(0, Roof + 0.2f, -1), new(1.55f, 0.42f, 1.8f))
        .Taper(Palette.Glass, new(0, Roof + 0.6f, -1), new(1.4f, 0.4f, 1.65f), new(1.1f, 1.08f))
        .Block(Palette.OursDark, new(0, UpperRoof - 0.09f, -1), new(1.75f, 0.18f, 2))
        .Star(Palette.White, new(0, UpperRoof, -1), 0.55f);
}
