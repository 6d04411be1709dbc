namespace Quorvex.Engine.Text;

/// <summary>Where a glyph lies in the atlas, and where it is drawn from the pen, in fractions of the font size.</summary>
internal sealed record GlyphPicture(Texture Page, Rect Uv, Rect Area);

/// <summary>Packs glyphs as distance fields, which serve every size and outline, into shared textures.</summary>
internal static class GlyphAtlas
{
    private const int EmPixels = 56;
    private const int Margin = 11;
    private const int PageSize = 768;

    private static readonly Lock Gate = new();
    private static Texture? page;
    private static int penX;
    private static int penY;
    private static int rowHeight;

    /// <summary>The stored value at which a glyph ends once it is thickened by a fraction of the font size.</summary>
    public static float EdgeAt(float thickening) => MathF.Max(0.5f - thickening * EmPixels / (2 * Margin), 0.06f);

    public static GlyphPicture Add(Glyph glyph)
    {
        var field = glyph.Trace(EmPixels, Margin, out var topLeft);
        lock (Gate)
        {
            var target = MakeRoom(field);
            for (var y = 0; y < field.Height; y++)
            {
                for (var x = 0; x < field.Width; x++)
                {
                    var value = (byte)Math.Clamp(255 * (0.5f - field[x, y] / (2 * Margin)) + 0.5f, 0, 255);
                    target.Pixels.AsSpan(((penY + y) * PageSize + penX + x) * 4, 4).Fill(value);
                }
            }

            target.MarkChanged();
            var uv = new Rect(new Vector2(penX, penY + field.Height) / PageSize, new Vector2(penX + field.Width, penY) / PageSize);
            var area = new Rect((topLeft - new Vector2(0, field.Height)) / EmPixels, (topLeft + new Vector2(field.Width, 0)) / EmPixels);
            penX += field.Width + 1;
            rowHeight = Math.Max(rowHeight, field.Height + 1);
            return new GlyphPicture(target, uv, area);
        }
    }

    private static Texture MakeRoom(DistanceField field)
    {
        if (penX + field.Width > PageSize)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);

        if (page is null || penY + field.Height > PageSize)
        {
            page = new Texture(PageSize, PageSize) { IsDistanceField = true };
            (penX, penY, rowHeight) = (0, 0, 0);
        }

        return page;
    }
}
