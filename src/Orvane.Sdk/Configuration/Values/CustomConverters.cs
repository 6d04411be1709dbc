using Quorvex.Engine.Imaging;

namespace Orvane.Sdk.Configuration;

/// <summary>The JSON forms of the small value types that config classes use.</summary>
/// <remarks>
/// The vectors and rectangles differ only in their keys and number kinds, so one converter of components underlies them all, and
/// reads its numbers straight from the loaded object rather than through helpers of the reader.
/// </remarks>
public static class CustomConverters
{
    public static IReadOnlyList<JsonConverter> All { get; } =
    [
        new AssetReferenceConverter(), new ColorConverter(), new Color32Converter(), new Vector2Converter(), new Vector3Converter(),
        new Vector4Converter(), new Vector2IntConverter(), new Vector3IntConverter(), new RectConverter(), new RectIntConverter(),
        new RectOffsetConverter(),
    ];

    public static IReadOnlyList<Type> SupportedTypes { get; } =
    [
        typeof(AssetKey), typeof(Color), typeof(ByteColor), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(IntVector2),
        typeof(IntVector3), typeof(Rect), typeof(IntRect), typeof(Insets),
    ];
}

internal sealed class Vector2Converter() : ComponentsConverter<Vector2, float>(["x", "y"], v => [v.X, v.Y], (_, c) => new(c[0], c[1]));

internal sealed class Vector3Converter()
    : ComponentsConverter<Vector3, float>(["x", "y", "z"], v => [v.X, v.Y, v.Z], (_, c) => new(c[0], c[1], c[2]));

internal sealed class Vector4Converter()
    : ComponentsConverter<Vector4, float>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], (_, c) => new(c[0], c[1], c[2], c[3]));

internal sealed class Vector2IntConverter()
    : ComponentsConverter<IntVector2, int>(["x", "y"], v => [v.X, v.Y], (_, c) => new(c[0], c[1]));

internal sealed class Vector3IntConverter()
    : ComponentsConverter<IntVector3, int>(["x", "y", "z"], v => [v.X, v.Y, v.Z], (_, c) => new(c[0], c[1], c[2]));

/// <summary>A rectangle as its corner ("x", "y") and its size ("w", "h").</summary>
internal sealed class RectConverter() : ComponentsConverter<Rect, float>(
    ["x", "y", "w", "h"], r => [r.Min.X, r.Min.Y, r.Width, r.Height], (_, c) => new(new(c[0], c[1]), new(c[0] + c[2], c[1] + c[3])));

internal sealed class RectIntConverter()
    : ComponentsConverter<IntRect, int>(["x", "y", "w", "h"], r => [r.X, r.Y, r.Width, r.Height], (_, c) => new(c[0], c[1], c[2], c[3]));

/// <summary>An asset reference as its key.</summary>
internal sealed class AssetReferenceConverter : JsonConverter<AssetKey>
{
    public override void WriteJson(JsonWriter writer, AssetKey? value, JsonSerializer serializer) => writer.WriteValue(value?.Guid);

    public override AssetKey? ReadJson(
        JsonReader reader, Type objectType, AssetKey? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is JValue { Value: string guid } ? new AssetKey(guid) : existingValue;
}

/// <summary>Insets are read into the existing object, and may be null.</summary>
internal sealed class RectOffsetConverter() : ComponentsConverter<Insets?, int>(["top", "bottom", "right", "left"], Split, Join)
{
    protected override Insets? Read(JToken token, Insets? existing) => token.Type == JTokenType.Null ? null : base.Read(token, existing);

    private static int[] Split(Insets? insets) => insets is null ? new int[4] : [insets.Top, insets.Bottom, insets.Right, insets.Left];

    private static Insets Join(Insets? insets, int[] sides)
    {
        insets ??= new Insets();
        (insets.Top, insets.Bottom, insets.Right, insets.Left) = (sides[0], sides[1], sides[2], sides[3]);
        return insets;
    }
}
