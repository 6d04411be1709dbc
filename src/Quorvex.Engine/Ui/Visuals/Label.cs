namespace Quorvex.Engine.Ui.Visuals;

/// <summary>Outlined text that wraps and shrinks to fit its rectangle, on the screen or on a world canvas.</summary>
public sealed class Label : Visual
{
    private const float ShrinkStep = 0.95f;
    private const float ShadowPerOutline = 0.6f;

    // A line's box is taller than its letters, so this much of it may hang over the rectangle unseen.
    private const float Slack = 0.2f;

    private readonly TextBlock block = new();
    private (string Text, bool Tags, Font? Font, float Size, SpriteSet? Sprites) read;
    private (Vector2 Room, float MinSize, bool Wrap, bool Even)? fitted;
    private (float Width, bool Wrap, bool Even, Vector2 Size)? measured;
    private float shownSize;

    // The width, in font sizes, and the evening that the block's lines were last broken for: a measure and the fit after it often
    // ask for the same lines, as a label that does not wrap always does.
    private (float Width, bool Even)? broken;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The size at which the text is drawn when it fits.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The size down to which the text shrinks to fit; none to keep its size.</summary>
    public float? MinFontSize { get; set; }

    public bool Wrap { get; set; } = true;

    /// <summary>A wrapped text keeps its number of lines but evens their lengths, so that no last word stands on a line alone.</summary>
    public bool Balanced { get; set; }

    public bool RichText { get; set; } = true;

    public Align Align { get; set; } = Align.Center;

    /// <summary>A face other than the current language's.</summary>
    public Font? Font { get; set; }

    public SpriteSet? Sprites { get; set; }

    /// <summary>The outline's thickness as a fraction of the font size; 0 for none.</summary>
    public float Outline { get; set; } = 0.1f;

    public Color OutlineColor { get; set; } = new(0.106f, 0.129f, 0.251f, 1);

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Read().Letters.Where(l => l.Sprite is null).Select(l => char.ConvertFromUtf32(l.Codepoint)));

    /// <summary>The size at which the text is drawn after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Fit();
            return shownSize;
        }
    }

    /// <summary>
    /// Where the lines stand on the screen as drawn, at their shown size and placed by <see cref="Align"/>: narrower than the
    /// rectangle for a short text, and past its edges for one that does not fit even at its smallest size.
    /// </summary>
    public Imaging.Rect DrawnWorldArea
    {
        get
        {
            Fit();
            var (area, size, fraction) = (Rect.Area, block.Size * shownSize, Align.ToFraction());
            var (top, left) = (TopIn(area, fraction), LeftIn(area, block.Size.X, fraction));
            return new Imaging.Rect(new Vector2(left, top - size.Y), new Vector2(left + size.X, top)).Transformed(Node.WorldMatrix);
        }
    }

    /// <summary>Whether the text leaves its rectangle, or has a word split, even at its smallest size.</summary>
    public bool Overflows => !Fits(Rect.Size, ShownFontSize);

    /// <summary>The room that the text needs at its full size, within a width when it wraps.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        Read();
        if (measured is { } known && known.Width == maxWidth && known.Wrap == Wrap && known.Even == Balanced)
            return known.Size;

        BreakLines(Wrap ? maxWidth / FontSize : float.PositiveInfinity);
        (measured, fitted) = ((maxWidth, Wrap, Balanced, block.Size * FontSize), null);
        return block.Size * FontSize;
    }

    internal override void Write(QuadWriter writer)
    {
        Fit();

        // The outline and the shadow under it are one dark shape, drawn in one pass before any letter.
        if (Outline > 0)
            WriteLetters(writer, OutlineColor with { A = OutlineColor.A * Color.A });

        WriteLetters(writer, null);
    }

    private void WriteLetters(QuadWriter writer, Color? ink)
    {
        var drop = Outline * ShadowPerOutline;
        var area = Rect.Area;
        var fraction = Align.ToFraction();
        var top = TopIn(area, fraction);
        var edge = GlyphAtlas.EdgeAt(ink is null ? 0 : Outline);
        foreach (var line in block.Lines)
        {
            var left = LeftIn(area, line.Width, fraction);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var size = letter.Scale * shownSize;
                var pen = new Vector2(left + letter.Offset * shownSize, top - line.Baseline * shownSize);
                if (letter.Glyph is { } glyph && letter.Codepoint != ' ')
                {
                    var color = letter.Color is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
                    if (ink is { } dark)
                        writer.AddDroppedGlyph(glyph.Picture, pen, size, dark, edge, drop);
                    else
                        writer.AddGlyph(glyph.Picture, pen, size, color, edge);
                }
                else if (letter.Sprite is { } sprite && ink is null)
                {
                    var extent = new Vector2(letter.Advance * shownSize, TextBlock.PictureHeight * size);
                    var middle = pen + new Vector2(extent.X / 2, TextBlock.HalfCapital * size);
                    writer.AddSprite(sprite, Imaging.Rect.Around(middle, extent), Color.White with { A = Color.A }, Imaging.Rect.Unit);
                }
            }
        }
    }

    // The top of the first line, and the start of a line of the given width at size 1, as the text stands in its rectangle.
    private float TopIn(Imaging.Rect area, Vector2 fraction) => area.Max.Y - (area.Height - block.Size.Y * shownSize) * (1 - fraction.Y);

    private float LeftIn(Imaging.Rect area, float width, Vector2 fraction) => area.Min.X + (area.Width - width * shownSize) * fraction.X;

    private TextBlock Read()
    {
        var wanted = (Text, RichText, Font ?? Localization.Font, FontSize, Sprites);
        if (wanted != read)
        {
            (read, fitted, measured, broken) = (wanted, null, null, null);
            block.Read(Text, RichText, read.Font, FontSize, Sprites);
        }

        return block;
    }

    private void Fit()
    {
        Read();
        var wanted = (Room: Rect.Size, MinSize: MathF.Min(MathF.Max(MinFontSize ?? FontSize, FontSize / 20), FontSize), Wrap, Balanced);
        if (fitted == wanted)
            return;

        fitted = wanted;
        // A letter wrapped onto a line of its own is taken as not fitting, so the text shrinks a little until it takes that letter
        // back, or breaks elsewhere.
        for (shownSize = FontSize; ; shownSize = MathF.Max(shownSize * ShrinkStep, wanted.MinSize))
        {
            BreakLines(Wrap ? wanted.Room.X / shownSize : float.PositiveInfinity);
            if (shownSize <= wanted.MinSize || (Fits(wanted.Room, shownSize) && !block.LeavesLoneLetter))
                return;
        }
    }

    private void BreakLines(float width)
    {
        var wanted = (width, Balanced && Wrap);
        if (broken == wanted)
            return;

        broken = wanted;
        if (wanted.Item2)
            block.BreakEvenly(width);
        else
            block.Break(width);
    }

    private bool Fits(Vector2 room, float size) =>
        !block.SplitsWord && (block.Size.X - 0.01f) * size <= room.X && (block.Size.Y - Slack) * size <= room.Y;
}
