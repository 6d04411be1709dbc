namespace Quorvex.Content.Kit.Widgets;

/// <summary>
/// Labels: white, outlined, centred, and shrinking to fit their box. Without a width a label is one line, as wide as its text.
/// </summary>
public static class Texts
{
    public const float Title = 64;
    public const float Large = 48;
    public const float Body = 36;
    public const float Small = 30;

    private const float LineHeight = 1.2f;

    private const float Smallest = 22;
    private const float WidestLine = 960;

    /// <summary>A translated text. Grab its <see cref="LocalizedLabel"/> to change the term or fill its parameters.</summary>
    public static Node Term(string term, float size = Body, float? width = null, int lines = 1)
    {
        var node = Plain("", size, width, lines).Named(term);
        node.Add<LocalizedLabel>().Term = term;
        return node;
    }

    /// <summary>How tall a text of so many lines at a size stands, as <see cref="Plain"/> and <see cref="Term"/> make it.</summary>
    public static float Height(float size, int lines = 1) => size * (LineHeight * lines + 0.1f);

    /// <summary>A number, or a text that code writes. Grab its <see cref="Label"/>.</summary>
    public static Node Plain(string text, float size = Body, float? width = null, int lines = 1)
    {
        var node = new Node("Text")
            .Sized(width ?? 0, Height(size, lines))
            .With(new Label { Text = text, FontSize = size, MinFontSize = MathF.Max(size * 0.5f, Smallest), Wrap = width is not null });
        return width is null ? node.With(new SizeFitter { FitWidth = true, MaxSize = new Vector2(WidestLine) }) : node;
    }

    /// <summary>A translated text that is as tall as its lines need.</summary>
    public static Node Paragraph(string term, float width, float size = Body) => Term(term, size, width).With(new SizeFitter { FitHeight = true });

    extension(Node text)
    {
        /// <summary>Colours a label, or tints an image.</summary>
        public Node Colored(Color color)
        {
            text.Require<Visual>().Color = color;
            return text;
        }

        public Node Justified(Align align)
        {
            text.Require<Label>().Align = align;
            return text;
        }

        /// <summary>For a label without a width: it shrinks instead of growing past this.</summary>
        public Node AtMost(float width)
        {
            text.Require<SizeFitter>().MaxSize = new Vector2(width);
            return text;
        }

        /// <summary>For a lesson or a tip that wraps: its lines come out of even length, with no last word left alone.</summary>
        public Node Balanced()
        {
            text.Require<Label>().Balanced = true;
            return text;
        }

        /// <summary>The pictures that the label's sprite tags show.</summary>
        public Node WithSprites(params Sprite[] sprites)
        {
            text.Require<Label>().Sprites = new SpriteSet(sprites);
            return text;
        }
    }
}
