/*
 * Reads and writes JSON colours for two colour types through one base class. Text passes through
 * ByteColor: Read resolves a name, Parse decodes the digits and FromBytes makes the target type,
 * while ToBytes serves writing. Other input goes to the inherited component reader, which merges
 * an object of channels into the existing colour and otherwise returns that colour unchanged.
 */
using System.Globalization;

namespace Orvane.Sdk.Configuration;

/// <summary>A colour as "#RRGGBBAA". It is also read from the shorter HTML forms, a basic name, or an object of channels.</summary>
internal abstract class HtmlColorConverter<T, TNumber>(Func<T, TNumber[]> split, Func<T, TNumber[], T> join)
    : ComponentsConverter<T, TNumber>(["r", "g", "b", "a"], split, join)
    where TNumber : INumber<TNumber>
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000",
        ["white"] = "#FFF",
        ["red"] = "#F00",
        ["green"] = "#008000",
        ["blue"] = "#00F",
        ["yellow"] = "#FF0",
        ["cyan"] = "#0FF",
        ["magenta"] = "#F0F",
        ["grey"] = "#808080",
        ["orange"] = "#FFA500",
        ["transparent"] = "#0000",
    };

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer)
    {
        var (r, g, b, a) = ToBytes(value!);
        writer.WriteValue($"#{r:X2}{g:X2}{b:X2}{a:X2}");
    }

    protected abstract ByteColor ToBytes(T color);

    protected abstract T FromBytes(ByteColor color);

    protected override T Read(JToken token, T existing) =>
        token is JValue { Value: string text } && Parse(Names.GetValueOrDefault(text, text)) is { } color
            ? FromBytes(color)
            : base.Read(token, existing);

    private static ByteColor? Parse(string text)
    {
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
            return null;
        // Short forms double each digit: "#F80" becomes FF8800, as in HTML.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));

        // Padding with F makes a colour without alpha opaque: FF8800 becomes FF8800FF, which gives
        // 255, 136, 0, 255.
        return uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? new ByteColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : null;
    }
}

/// <summary>Converts the engine's colour.</summary>
internal sealed class ColorConverter() : HtmlColorConverter<Color, float>(c => [c.R, c.G, c.B, c.A], (_, c) => new(c[0], c[1], c[2], c[3]))
{
    /// <summary>
    /// Only the text form uses bytes. In an object of channels this type's numbers are taken as
    /// they are, so full strength is 1 here and 255 in the byte converter.
    /// </summary>
    protected override ByteColor ToBytes(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    protected override Color FromBytes(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// Rounding lets a channel made from a byte return to that byte, and saturating stops values
    /// outside 0 to 1 from wrapping. So 0.5 gives 127.5, then 128, written as 80.
    /// </summary>
    private static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * 255));
}

/// <summary>Converts a colour of bytes.</summary>
internal sealed class Color32Converter()
    : HtmlColorConverter<ByteColor, byte>(c => [c.R, c.G, c.B, c.A], (_, c) => new(c[0], c[1], c[2], c[3]))
{
    protected override ByteColor ToBytes(ByteColor color) => color;

    protected override ByteColor FromBytes(ByteColor color) => color;
}
