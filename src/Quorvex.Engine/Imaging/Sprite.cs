namespace Quorvex.Engine.Imaging;

/// <summary>A named texture as images and sprite renderers show it.</summary>
public sealed class Sprite(Texture texture, string name = "")
{
    public Texture Texture { get; } = texture;

    public string Name { get; } = name;

    /// <summary>The margins, in pixels, that keep their size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    public Vector2 Size => new(Texture.Width, Texture.Height);

    public override string ToString() => Name;
}
