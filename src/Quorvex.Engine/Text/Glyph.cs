namespace Quorvex.Engine.Text;

/// <summary>One character of a font. Measuring needs only its advance; its picture is made when it is first drawn.</summary>
public sealed class Glyph(Font font, int index, float advance)
{
    private GlyphPicture? picture;

    /// <summary>How far the pen moves on, as a fraction of the font size.</summary>
    public float Advance { get; } = advance;

    internal int Index { get; } = index;

    internal GlyphPicture Picture => picture ??= GlyphAtlas.Add(this);

    internal DistanceField Trace(float size, int margin, out Vector2 topLeft) => font.Trace(Index, size, margin, out topLeft);
}
