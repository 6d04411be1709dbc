namespace Quorvex.Engine.Text;

/// <summary>The pictures that a label's <c>&lt;sprite&gt;</c> tags refer to, by index or by name.</summary>
public sealed class SpriteSet(params Sprite[] sprites)
{
    public Sprite? Find(ReadOnlySpan<char> indexOrName)
    {
        if (int.TryParse(indexOrName, out var index))
            return sprites.ElementAtOrDefault(index);

        foreach (var sprite in sprites)
        {
            if (indexOrName.SequenceEqual(sprite.Name))
                return sprite;
        }

        return null;
    }
}
