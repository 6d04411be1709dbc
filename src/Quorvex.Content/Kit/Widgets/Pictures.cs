namespace Quorvex.Content.Kit.Widgets;

/// <summary>Icons, and the light that sets them off.</summary>
public static class Pictures
{
    /// <summary>A sprite in its own proportions within a square. With no sprite yet, it shows nothing.</summary>
    public static Node Icon(Sprite? sprite, float size) => new Node("Icon").Sized(size).With(new Image { Sprite = sprite, KeepAspect = true });

    public static Node Symbol(string name, float size, Color? color = null) => Icon(Symbols.Of(name, color), size);

    public static Node Glow(float size, Color color) => new Node("Glow").Sized(size).Backed(Skin.Glow, color);

    /// <summary>Slowly turning rays, for behind a reward.</summary>
    public static Node Rays(float size, Color? color = null) => new Node("Rays").Sized(size).Backed(Skin.Rays, color ?? Skin.Gold).Revolving(18);

    /// <summary>A large picture before turning rays: the centrepiece of a popup.</summary>
    public static Node Showcase(Sprite? sprite, float size, out Image image) =>
        Boxes.Of(size, size, Rays(size * 1.6f), Icon(sprite, size).Grab(out image));

    public static Node Spinner(float size) => Symbol("spinner", size).Revolving(1);
}
