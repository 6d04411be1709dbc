/*
 * Holds the shared colours as 0xRRGGBB values, each set once when the class initialises and
 * read-only after that. The building pieces and particle recipes read them by name and derive
 * further shades with Lighter, Darker and WithAlpha, so changing a value here also moves the
 * shades made from it. Several entries serve unrelated uses, so check who reads one before
 * altering it.
 */
namespace Quorvex.Content.Kit;

/// <summary>The colours of the world. Ours is blue and white, theirs red and charcoal.</summary>
public static class Palette
{
    /// <summary>
    /// The hex digits run red, green, blue: 0x2FA8D8 is red 47, green 168, blue 216.
    /// </summary>
    public static readonly Color Sea = Color.Hex(0x2FA8D8);
    public static readonly Color EnemyGround = Color.Hex(0xE3B877);
    public static readonly Color CapturedGround = Color.Hex(0x7CC95A);
    public static readonly Color Road = Color.Hex(0xF4E7C3);
    public static readonly Color Cliff = Color.Hex(0x9A6B47);
    public static readonly Color Ink = Color.Hex(0x1B2140);

    public static readonly Color Ours = Color.Hex(0x2F7BEA);
    public static readonly Color OursDark = Color.Hex(0x2453B0);
    public static readonly Color OursLight = Color.Hex(0x7DB8FF);
    public static readonly Color Theirs = Color.Hex(0xE5484D);
    public static readonly Color TheirsDark = Color.Hex(0xA82F3E);
    public static readonly Color White = Color.Hex(0xF6F8FC);
    /// <summary>
    /// Also the last, coldest colour of an explosion's fireball and the colour of its rubble.
    /// </summary>
    public static readonly Color Charcoal = Color.Hex(0x424658);

    /// <summary>
    /// Doubles as the second colour of the fire ramp, so a new coin colour also changes flames and
    /// explosions, as well as confetti.
    /// </summary>
    public static readonly Color Coin = Color.Hex(0xFFC933);
    public static readonly Color Gem = Color.Hex(0x3DDC84);
    public static readonly Color Ticket = Color.Hex(0xFF7BC0);

    public static readonly Color Steel = Color.Hex(0xAEB9CC);
    public static readonly Color Gunmetal = Color.Hex(0x626C85);
    public static readonly Color Rubber = Color.Hex(0x2F3345);
    public static readonly Color Brass = Color.Hex(0xE8A530);
    public static readonly Color Copper = Color.Hex(0xD9793F);
    public static readonly Color Glass = Color.Hex(0x9FE6FF);
    public static readonly Color Olive = Color.Hex(0x748C45);
    /// <summary>
    /// Sandbags darken every other bag by 0.08 from this, so it is the lighter of their two shades.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xD9C592);
    public static readonly Color Leather = Color.Hex(0x80522F);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);

    /// <summary>
    /// The default for crates and fences, which derive their bands and rails from it.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xC08A4E);
    public static readonly Color Bark = Color.Hex(0x845636);
    public static readonly Color Stone = Color.Hex(0xA9ADBA);
    public static readonly Color Concrete = Color.Hex(0xCDD1DA);
    public static readonly Color Plaster = Color.Hex(0xFBF0DA);
    public static readonly Color Brick = Color.Hex(0xC9573F);
    public static readonly Color Terracotta = Color.Hex(0xE07B45);
    public static readonly Color Slate = Color.Hex(0x5C6E96);
    public static readonly Color Leaf = Color.Hex(0x4DAE4A);
    public static readonly Color PineNeedles = Color.Hex(0x2C8A58);
    public static readonly Color Wheat = Color.Hex(0xF7CD4E);
    public static readonly Color Snow = Color.Hex(0xF3F9FF);

    /// <summary>
    /// The fire ramp runs from this through Coin and a hotter orange to Ember; keep this the palest
    /// so flames still seem to cool.
    /// </summary>
    public static readonly Color Spark = Color.Hex(0xFFF3B0);
    public static readonly Color Flame = Color.Hex(0xFF9A26);
    public static readonly Color Ember = Color.Hex(0xF2502B);
    /// <summary>
    /// Smoke particles start at this colour and lighten by 0.4 as they age, unless the caller
    /// passes another.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0x6B6B7A);
    public static readonly Color Dust = Color.Hex(0xF5E9D0);
    public static readonly Color Frost = Color.Hex(0x9BE8FF);
    public static readonly Color Lightning = Color.Hex(0x62DBFF);
    public static readonly Color Poison = Color.Hex(0x97E534);
    public static readonly Color Violet = Color.Hex(0xB266FF);
}
