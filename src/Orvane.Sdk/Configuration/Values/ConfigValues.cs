namespace Orvane.Sdk.Configuration;

/// <summary>A reference to an asset by its key.</summary>
public sealed record AssetKey(string Guid);

/// <summary>A colour with one byte to a channel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A);

/// <summary>A pair of whole numbers.</summary>
public readonly record struct IntVector2(int X, int Y);

/// <summary>Three whole numbers.</summary>
public readonly record struct IntVector3(int X, int Y, int Z);

/// <summary>A rectangle in whole pixels.</summary>
public readonly record struct IntRect(int X, int Y, int Width, int Height)
{
    /// <summary>Rounds each value to the nearest pixel, halves to the even one.</summary>
    public static IntRect Round(float x, float y, float width, float height) =>
        new((int)MathF.Round(x), (int)MathF.Round(y), (int)MathF.Round(width), (int)MathF.Round(height));
}

/// <summary>Distances from the four sides of a rectangle.</summary>
public sealed record Insets
{
    public int Top { get; set; }
    public int Bottom { get; set; }
    public int Right { get; set; }
    public int Left { get; set; }
}
