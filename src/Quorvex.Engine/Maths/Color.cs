/*
 * Holds a colour as four floats and converts it from hex text and to bytes. Text passes through
 * TryParse to Hex, while blending and multiplying go through Vector4 and treat alpha like the
 * other channels. The constructor does not check the range, so a channel may leave 0 to 1 until
 * Byte clamps it.
 */
using System.Globalization;

namespace Quorvex.Engine.Maths;

/// <summary>A colour as displayed, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>
    /// Ignores the top eight bits and leaves alpha at 1. For 0xFF8000 the channels are 1, 128/255
    /// and 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // The result when parsing fails is white, not clear.
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // With eight digits the lowest byte is alpha: FF000080 gives red from FF0000 and an alpha
        // of 128/255, about 0.5.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float fraction) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target has this colour's alpha, so only the other channels move: Grey.Lighter(0.5f)
    /// gives 0.75 in each.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>RRGGBB.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
