namespace Quorvex.Engine.Text;

/// <summary>The pictures that a label's <c>&lt;sprite&gt;</c> tags refer to, by index or by name.</summary>
public sealed class SpriteSet(params Sprite[] sprites)
{
    public Sprite? Find(string indexOrName) =>
        int.TryParse(indexOrName, out var index) ? sprites.ElementAtOrDefault(index) : Array.Find(sprites, s => s.Name == indexOrName);
}
