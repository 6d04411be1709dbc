/*
 * Spreads distances from the fully opaque pixels in two opposite sweeps, then inks the pixels
 * within reach, in place. Colours must already be multiplied by their alpha.
 */
namespace Quorvex.Engine.Drawing.Stills;

/// <summary>Draws an even line round the solid part of a picture, as the UI's symbols have.</summary>
internal static class InkLine
{
    // Steps of 3 straight and 4 diagonally come close to true distances.
    private const int Straight = 3;
    private const int Diagonal = 4;

    public static void Surround(PackedColor[] colors, int width, float thickness, PackedColor ink)
    {
        // Counted in thirds of a pixel: a thickness of 2.5 gives 7, which takes in two pixels
        // straight (6) but not two diagonally (8).
        var reach = (int)(thickness * Straight);
        var distances = new int[colors.Length];
        for (var i = 0; i < colors.Length; i++)
            distances[i] = colors[i].A == byte.MaxValue ? 0 : reach + 1;

        Sweep(distances, width, 1);
        Sweep(distances, width, -1);
        for (var i = 0; i < colors.Length; i++)
        {
            // Partly covered pixels get ink only for their missing alpha, so the edge stays
            // smooth.
            if (distances[i] > 0 && distances[i] <= reach)
                colors[i] = colors[i].A == 0 ? ink : PackedColor.From(colors[i].ToVector() + ink.ToVector() * (1 - colors[i].A / 255f));
        }
    }

    /// <summary>
    /// Reads neighbours this sweep has already passed, so each direction carries distances one way
    /// only. Border pixels are skipped for want of neighbours and get no ink.
    /// </summary>
    private static void Sweep(int[] distances, int width, int step)
    {
        var height = distances.Length / width;
        for (var y = step > 0 ? 1 : height - 2; y > 0 && y < height - 1; y += step)
        {
            for (var x = step > 0 ? 1 : width - 2; x > 0 && x < width - 1; x += step)
            {
                var (at, previousRow) = (y * width + x, (y - step) * width + x);
                var straight = Math.Min(distances[at - step], distances[previousRow]) + Straight;
                var diagonal = Math.Min(distances[previousRow - 1], distances[previousRow + 1]) + Diagonal;
                distances[at] = Math.Min(distances[at], Math.Min(straight, diagonal));
            }
        }
    }
}
