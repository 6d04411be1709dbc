/*
 * Looks up characters in a TrueType face, caches each result by codepoint, and draws glyph
 * outlines into distance fields on request. Find calls Look on a cache miss, and Look turns to the
 * fallback when this face gives index 0. A borrowed Glyph keeps the font that made it, so its
 * Trace reaches the face its index belongs to.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Quorvex.Engine.Text;

/// <summary>A TrueType face, read on first use, with the face to ask for the characters that it lacks.</summary>
public sealed unsafe class Font(Func<byte[]> read, Font? fallback = null)
{
    private readonly Lazy<stbtt_fontinfo> face = new(() => CreateFont(read(), 0) ?? throw new InvalidDataException("Not a TrueType font"));
    private readonly System.Collections.Concurrent.ConcurrentDictionary<int, Glyph> glyphs = [];

    /// <summary>Whether this face or one of its fallbacks holds the character.</summary>
    public bool Holds(int codepoint) => Find(codepoint).Index != 0;

    public Glyph Find(int codepoint) => glyphs.GetOrAdd(codepoint, static (wanted, font) => font.Look(wanted), this);

    internal DistanceField Trace(int index, float size, int margin, out Vector2 topLeft)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(face.Value, size);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(face.Value, index, scale, scale, &left, &top, &right, &bottom);
        var width = right - left + 2 * margin;
        var height = bottom - top + 2 * margin;
        var coverage = new byte[width * height];
        // Starts margin rows down and margin pixels in, with the full width as stride, which
        // leaves an empty border: width 10 and margin 2 start at byte 22.
        fixed (byte* inside = &coverage[margin * width + margin])
            stbtt_MakeGlyphBitmap(face.Value, inside, right - left, bottom - top, width, scale, scale, index);

        // Bitmap rows run downwards while this corner is measured upwards, so top changes sign:
        // top -12 with margin 2 gives 14.
        topLeft = new Vector2(left - margin, margin - top);
        return new DistanceField(coverage, width, height);
    }

    private Glyph Look(int codepoint)
    {
        var index = stbtt_FindGlyphIndex(face.Value, codepoint);
        if (index == 0 && fallback?.Find(codepoint) is { Index: not 0 } borrowed)
            return borrowed;

        int advance, bearing;
        stbtt_GetGlyphHMetrics(face.Value, index, &advance, &bearing);
        return new Glyph(this, index, advance * stbtt_ScaleForMappingEmToPixels(face.Value, 1));
    }
}
