namespace Quorvex.Engine.Drawing;

/// <summary>A colour in four bytes, as the graphics card reads it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) => From(color.ToVector());

    public static PackedColor From(Vector4 rgba)
    {
        var scaled = Vector4.Clamp(rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new PackedColor((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;
}
