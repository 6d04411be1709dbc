using StbImageSharp;
using StbImageWriteSharp;

namespace Quorvex.Engine.Imaging;

/// <summary>
/// A picture in memory: RGBA bytes, top row first. The pixels are made on first use, so a run without a window never pays for them.
/// </summary>
public sealed class Texture(int width, int height, Func<byte[]>? paint = null)
{
    private byte[]? pixels;

    public static Texture White { get; } = new(1, 1, () => [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels => pixels ??= paint?.Invoke() ?? new byte[Width * Height * 4];

    /// <summary>False for a texture that only a camera has drawn into.</summary>
    public bool HasPixels => pixels is not null || paint is not null;

    /// <summary>The texture holds distances to an outline, not colours, and must reach the screen unconverted.</summary>
    public bool IsDistanceField { get; init; }

    /// <summary>The picture tiles: coordinates outside it wrap around.</summary>
    public bool Repeats { get; init; }

    /// <summary>Making the pixels touches nothing of the running game, so a backend may make several at once.</summary>
    public bool PaintsOnAnyThread { get; init; }

    /// <summary>Grows with every change, so that a backend knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a PNG. One that is not whole fails with an <see cref="InvalidOperationException"/> whose message fits a log line.</summary>
    public static Texture FromPng(byte[] png)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception exception) when (exception is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            // The decoder's reason may be a buffer of zeros, which would put binary into the log.
            var reason = new string([.. exception.Message.Where(character => !char.IsControl(character))]).Trim();
            throw new InvalidOperationException(reason.Length > 0 ? $"It is not a whole PNG: {reason}" : "It is not a whole PNG.", exception);
        }

        return new Texture(image.Width, image.Height, () => image.Data);
    }

    public void MarkChanged() => Version++;

    public byte[] ToPng()
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
