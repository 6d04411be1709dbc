/*
 * Makes the list of avatar sprites once, when the class is first used, by rendering the head of a
 * humanoid for each entry. The settings popup offers the whole list, and the reward cells borrow
 * the face at index 1.
 */
namespace Quorvex.Content.Screens.Settings;

/// <summary>The faces that a player can choose from. An avatar's id is its index, so new ones go at the end.</summary>
public static class Avatars
{
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Face(Headgear.Helmet, Palette.Ours, 0),
        Face(Headgear.Beret, Palette.Theirs, 1),
        Face(Headgear.Cap, Palette.Olive, 2),
        Face(Headgear.GoggledHelmet, Palette.Canvas, 0),
        Face(Headgear.PeakedCap, Palette.White, 1),
        Face(Headgear.Bandana, Palette.Flame, 2),
        Face(Headgear.VisorHelmet, Palette.Gunmetal, 0),
        Face(Headgear.HornedHelmet, Palette.Steel, 1),
        Face(Headgear.HardHat, Palette.Coin, 2),
        Face(Headgear.Hood, Palette.Violet, 0),
        Face(Headgear.GasMask, Palette.Leaf, 1),
        Face(Headgear.SantaHat, Palette.Theirs, 0),
    ];

    private static Sprite Face(Headgear headgear, Color hat, int tan)
    {
        // The tan step blends the skin towards leather by a third at a time: 0, 1 and 2 give 0,
        // 0.33 and 0.66.
        var look = HumanoidLook.Ours with { Headgear = headgear, Hat = hat, Skin = Color.Lerp(Palette.Skin, Palette.Leather, tan * 0.33f) };
        // The sprite is named after its headgear alone, so names stay distinct only while no two
        // entries wear the same one.
        return new Sprite(Portrait.Of(() => new Humanoid(look).Head, 160, new PortraitAngle(16, 4)), $"Avatar {headgear}");
    }
}
