namespace Quorvex.Content.Kit.Pieces;

/// <summary>Flags that wave.</summary>
public static class Flags
{
    private const int Strips = 8;
    private const float Length = 1.4f;
    private const float Height = 0.9f;

    /// <summary>Blue with a white star. The cloth's origin is the middle of its edge at the pole, and it flies along +x.</summary>
    public static Node Ours() => Cloth("Flags/Ours", Palette.Ours, Palette.White, Outline.Star(0.3f));

    /// <summary>Red with a charcoal fang.</summary>
    public static Node Theirs() =>
        Cloth("Flags/Theirs", Palette.Theirs, Palette.Rubber, [new(0, -0.3f), new(0.28f, 0.28f), new(0, 0.08f), new(-0.28f, 0.28f)]);

    public static Node Pole(float height = 3) => Model.Of(("Flags/Pole", height), pole => pole
        .Cylinder(Palette.Concrete, new(0, 0.1f, 0), 0.34f, 0.2f, topRadius: 0.26f)
        .Rod(Palette.White, default, new(0, height, 0), 0.06f)
        .Ball(Palette.Coin, new(0, height + 0.08f, 0), 0.13f, 6));

    /// <summary>A pole with the cloth at its top.</summary>
    public static Node Hoisted(Node cloth, float height = 3) => Pole(height).Holding(cloth.At(0.05f, height - Height / 2 - 0.08f, 0));

    private static Node Cloth(string key, Color field, Color emblem, Vector2[] shape) => Model.Of(key, cloth =>
    {
        // Both faces are cut into strips, because the cloth only bends at its corners.
        const float step = Length / Strips;
        for (var i = 0; i < Strips; i++)
        {
            var color = i == Strips - 1 ? emblem : field;
            Vector3[] corners = [new(i * step, -Height / 2, 0), new(i * step, Height / 2, 0), new((i + 1) * step, Height / 2, 0),
                new((i + 1) * step, -Height / 2, 0)];
            cloth.Face(corners, [color]).Face([.. Enumerable.Reverse(corners)], [color]);
        }

        cloth.Plate(emblem, new(Length * 0.42f, 0, 0), shape, 0.09f);
    }, Material.Cloth);
}
