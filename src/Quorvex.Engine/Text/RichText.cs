using System.Globalization;

namespace Quorvex.Engine.Text;

/// <summary>One character or inline picture of a text, with the size and colour that its tags give it.</summary>
internal record struct Letter(int Codepoint, float Scale, Color? Color, Sprite? Sprite = null)
{
    public Glyph? Glyph { get; set; }

    public float Advance { get; set; }

    /// <summary>The pen's place from the start of the letter's line, in fractions of the font size.</summary>
    public float Offset { get; set; }
}

/// <summary>
/// Reads the tags color, size, sprite and br. Each kind nests on its own, so crossed, unclosed and stray closing tags do no harm;
/// anything else in angle brackets stays as written.
/// One reader serves a text block for every text it reads, so that a label whose number changes on every frame reads it
/// without allocating.
/// </summary>
internal sealed class RichText(List<Letter> letters)
{
    public const int PictureCodepoint = 0xFFFC;

    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["red"] = "#FF5A5F",
        ["green"] = "#7CF05A",
        ["blue"] = "#5AB4FF",
        ["yellow"] = "#FFD94A",
        ["cyan"] = "#5AE6F0",
        ["orange"] = "#FFA928",
    };

    private static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> NamedColorsOfTags =
        NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];

    private float fontSize;
    private SpriteSet? sprites;

    public void Read(string text, bool withTags, float size, SpriteSet? pictures)
    {
        (fontSize, sprites) = (size, pictures);
        colors.Clear();
        scales.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (withTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && TryTag(text.AsSpan(i + 1, end - i - 1)))
                i = end;
            else if (char.IsSurrogatePair(text, i))
                Add(char.ConvertToUtf32(text, i++));
            else if (text[i] != '\r')
                Add(text[i] == '\t' ? ' ' : text[i]);
        }
    }

    private void Add(int codepoint, Sprite? sprite = null) =>
        letters.Add(new Letter(codepoint, scales.TryPeek(out var scale) ? scale : 1, colors.TryPeek(out var color) ? color : null, sprite));

    // Read in place, as a label's text is read whenever it changes: a count of coins ends with a tag.
    private bool TryTag(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOf('=');
        var name = (split < 0 ? tag : tag[..split]).Trim();
        var value = split < 0 ? [] : tag[(split + 1)..].Trim().Trim("\"'");
        if (Is(name, "color") && Color.TryParse(NamedColorsOfTags.TryGetValue(value, out var named) ? named : value, out var color))
            colors.Push(color);
        else if (Is(name, "size") && TryScale(value, out var scale))
            scales.Push(scale);
        else if (Is(name, "/color"))
            colors.TryPop(out _);
        else if (Is(name, "/size"))
            scales.TryPop(out _);
        else if (Is(name, "sprite") || Is(name, "sprite index") || Is(name, "sprite name"))
            AddPicture(value);
        else if (Is(name, "br"))
            Add('\n');
        else
            return name is "b" or "/b" or "/sprite"; // The one face is bold already.

        return true;
    }

    private void AddPicture(ReadOnlySpan<char> indexOrName)
    {
        if (sprites?.Find(indexOrName) is { } sprite)
            Add(PictureCodepoint, sprite);
    }

    private static bool Is(ReadOnlySpan<char> name, string tag) => name.Equals(tag, StringComparison.OrdinalIgnoreCase);

    private bool TryScale(ReadOnlySpan<char> value, out float scale)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out scale))
            return false;

        scale = value.EndsWith('%') ? scale / 100 : value[0] is '+' or '-' ? 1 + scale / fontSize : scale / fontSize;
        return scale > 0;
    }
}
