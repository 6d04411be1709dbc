using Quorvex.Engine.Imaging;

namespace Orvane.Sdk.Configuration;

/// <summary>The JSON forms of the small value types that config classes use.</summary>
/// <remarks>
/// The vectors and rectangles differ only in their keys and number kinds, so one converter of components serves them all, and
/// reads its numbers straight from the loaded object rather than through helpers of the reader.
/// </remarks>
public static class CustomConverters
{
    public static IReadOnlyList<JsonConverter> All { get; } =
    [
        new AssetReferenceConverter(),
        new ColorConverter(),
        new ByteColorConverter(),
        new ComponentsConverter<Vector2, float>(["x", "y"], v => [v.X, v.Y], (_, c) => new(c[0], c[1])),
        new ComponentsConverter<Vector3, float>(["x", "y", "z"], v => [v.X, v.Y, v.Z], (_, c) => new(c[0], c[1], c[2])),
        new ComponentsConverter<Vector4, float>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], (_, c) => new(c[0], c[1], c[2], c[3])),
        new ComponentsConverter<IntVector2, int>(["x", "y"], v => [v.X, v.Y], (_, c) => new(c[0], c[1])),
        new ComponentsConverter<IntVector3, int>(["x", "y", "z"], v => [v.X, v.Y, v.Z], (_, c) => new(c[0], c[1], c[2])),
        new ComponentsConverter<Rect, float>(
            ["x", "y", "w", "h"], r => [r.Min.X, r.Min.Y, r.Width, r.Height],
            (_, c) => new(new(c[0], c[1]), new(c[0] + c[2], c[1] + c[3]))),
        new ComponentsConverter<IntRect, int>(
            ["x", "y", "w", "h"], r => [r.X, r.Y, r.Width, r.Height], (_, c) => new(c[0], c[1], c[2], c[3])),
        new InsetsConverter(),
    ];

    public static IReadOnlyList<Type> SupportedTypes { get; } =
    [
        typeof(AssetKey), typeof(Color), typeof(ByteColor), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(IntVector2),
        typeof(IntVector3), typeof(Rect), typeof(IntRect), typeof(Insets),
    ];
}

/// <summary>An asset reference as its key.</summary>
internal sealed class AssetReferenceConverter : JsonConverter<AssetKey>
{
    public override void WriteJson(JsonWriter writer, AssetKey? value, JsonSerializer serializer) => writer.WriteValue(value?.Guid);

    public override AssetKey? ReadJson(
        JsonReader reader, Type objectType, AssetKey? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is JValue { Value: string guid } ? new AssetKey(guid) : existingValue;
}

/// <summary>Insets are read into the existing object, and may be null.</summary>
internal sealed class InsetsConverter() : ComponentsConverter<Insets?, int>(["top", "bottom", "right", "left"], Split, Join)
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
