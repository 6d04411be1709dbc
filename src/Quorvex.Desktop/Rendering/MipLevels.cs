namespace Quorvex.Desktop.Rendering;

/// <summary>
/// The smaller levels of a picture, made as the software renderer makes them: each pixel of a level is the level above
/// sampled at the pixel's centre, with weights in 256ths rounded to the nearest and each blend rounded. Made here, they
/// spare that renderer the slow first pass it takes for every new shape of picture.
/// </summary>
internal static class MipLevels
{
    private const int Channels = 4;

    /// <summary>Halving an odd side longer than this can put a weight between two 256ths, where rounding may differ.</summary>
    private const int LongestOddSide = 64;

    /// <summary>Whether every level below a picture of that size can be made here exactly.</summary>
    public static bool AreExact(int width, int height)
    {
        for (; width > 1 || height > 1; (width, height) = (Half(width), Half(height)))
        {
            if (IsInexact(width) || IsInexact(height))
                return false;
        }

        return true;
    }

    /// <summary>The levels below one of RGBA pixels, largest first, down to a single pixel.</summary>
    public static IEnumerable<(byte[] Pixels, int Width, int Height)> Below(byte[] pixels, int width, int height)
    {
        while (width > 1 || height > 1)
        {
            pixels = Shrink(pixels, width, height);
            (width, height) = (Half(width), Half(height));
            yield return (pixels, width, height);
        }
    }

    private static bool IsInexact(int side) => side % 2 == 1 && side > LongestOddSide;

    private static int Half(int side) => Math.Max(1, side / 2);

    private static byte[] Shrink(byte[] source, int width, int height)
    {
        var (columns, rows) = (Taps(width), Taps(height));
        var result = new byte[columns.Length * rows.Length * Channels];
        var at = 0;
        foreach (var row in rows)
        {
            var (above, below) = (row.First * width, row.Second * width);
            foreach (var column in columns)
            {
                for (var channel = 0; channel < Channels; channel++)
                {
                    int Texel(int line, int x) => source[(line + x) * Channels + channel];
                    var top = Blend(Texel(above, column.First), Texel(above, column.Second), column.Weight);
                    var bottom = Blend(Texel(below, column.First), Texel(below, column.Second), column.Weight);
                    result[at++] = (byte)Blend(top, bottom, row.Weight);
                }
            }
        }

        return result;
    }

    private static int Blend(int from, int to, int weight) => from + (((to - from) * weight + 128) >> 8);

    /// <summary>For each pixel along a halved side, the two it samples above and the second one's weight in 256ths.</summary>
    private static Tap[] Taps(int side)
    {
        var taps = new Tap[Half(side)];
        for (var i = 0; i < taps.Length; i++)
        {
            var at = (i + 0.5) * side / taps.Length - 0.5;
            var first = (int)Math.Floor(at);
            taps[i] = new Tap(Math.Max(first, 0), Math.Min(first + 1, side - 1), (int)Math.Round((at - first) * 256));
        }

        return taps;
    }

    private readonly record struct Tap(int First, int Second, int Weight);
}
