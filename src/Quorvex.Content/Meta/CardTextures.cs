namespace Quorvex.Content.Meta;

/// <summary>
/// The faces of the cards a chest deals, one for each rarity: the rarer the item, the richer its pattern, so that a card says
/// how good it is before its item has been read. Tall for the big card, square for the small one in the tray.
/// </summary>
public static class CardTextures
{
    private const int TallWidth = 240;
    private const int TallHeight = 312;
    private const int SquareSize = 192;
    private const float Outline = 6;
    private const float Rim = 14;

    public static Sprite Tall(InventoryItemRarityType rarity) => Skin.Once(("Card face", rarity), () => Paint(rarity, TallWidth, TallHeight));

    public static Sprite Square(InventoryItemRarityType rarity) => Skin.Once(("Card tile", rarity), () => Paint(rarity, SquareSize, SquareSize));

    private static Sprite Paint(InventoryItemRarityType rarity, int width, int height)
    {
        var color = Skin.Rarity(rarity);
        var pattern = PatternOf(rarity);
        var middle = new Vector2(width / 2f, height / 2f);
        var shape = Figure.Box(0, 0, width, height, 32);
        return Painter.Paint($"Cards/{rarity}/{width}x{height}", width, height, paint => paint
            .Fill(shape, Palette.Ink)
            .Fill(shape.Grown(-Outline), color.Lighter(0.45f), color.Darker(0.2f))
            .Fill(shape.Grown(-Rim), point => Face(color, pattern(point - middle), Vector2.Distance(point, middle) / middle.Length())));
    }

    /// <summary>The face darkens towards its edge; the pattern is a lighter shade of the rarity laid over it.</summary>
    private static Color Face(Color color, float pattern, float fromMiddle)
    {
        var ground = Color.Lerp(color.Lighter(0.2f), color.Darker(0.35f), fromMiddle);
        return Color.Lerp(ground, color.Lighter(0.55f), pattern * 0.55f);
    }

    /// <summary>How much of the pattern covers a point, measured from the middle of the card, from 0 to 1.</summary>
    private static Func<Vector2, float> PatternOf(InventoryItemRarityType rarity) => rarity switch
    {
        InventoryItemRarityType.Common => Stripes,
        InventoryItemRarityType.Uncommon => Dots,
        InventoryItemRarityType.Rare => Diamonds,
        InventoryItemRarityType.Epic => Ripples,
        _ => Sunburst,
    };

    private static float Stripes(Vector2 point) => Soft(MathF.Abs(Fraction((point.X + point.Y) / 22) - 0.5f) - 0.32f, 22) * 0.6f;

    private static float Dots(Vector2 point)
    {
        const float Step = 30;
        var row = MathF.Floor(point.Y / Step);
        var cell = new Vector2(Fraction((point.X + row % 2 * Step / 2) / Step) - 0.5f, Fraction(point.Y / Step) - 0.5f) * Step;
        return Soft(cell.Length() - 6.5f, 1);
    }

    private static float Diamonds(Vector2 point)
    {
        const float Step = 44;
        var (across, down) = (Fraction(point.X / Step) - 0.5f, Fraction(point.Y / Step) - 0.5f);
        var diamond = MathF.Abs(across) + MathF.Abs(down);
        var seam = Soft(MathF.Abs(diamond - 0.5f) - 0.03f, Step);
        return MathF.Max(Soft(diamond - 0.3f, Step) * 0.7f, seam);
    }

    private static float Ripples(Vector2 point)
    {
        var rings = Soft(MathF.Abs(Fraction(point.Length() / 26) - 0.5f) - 0.18f, 26);
        var rays = Scalar.Clamp01(MathF.Sin(MathF.Atan2(point.Y, point.X) * 6) * 2 - 1.2f);
        return MathF.Max(rings * 0.8f, rays * 0.5f);
    }

    private static float Sunburst(Vector2 point)
    {
        var rays = Scalar.Clamp01(MathF.Sin(MathF.Atan2(point.Y, point.X) * 12) * 3 - 0.6f);
        var halo = Scalar.Clamp01(1 - point.Length() / 90);
        var sparkle = Soft(MathF.Abs(Fraction(point.X / 37 + 0.3f) - 0.5f) * MathF.Abs(Fraction(point.Y / 41) - 0.5f) * 40 - 0.6f, 1);
        return MathF.Max(MathF.Max(rays * 0.75f, halo), sparkle);
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>1 inside a shape and 0 outside, blended over about a pixel; <paramref name="scale"/> turns the distance into pixels.</summary>
    private static float Soft(float distance, float scale) => Scalar.Clamp01(0.5f - distance * scale);
}
