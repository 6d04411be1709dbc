namespace Orvane.Sdk.Configuration;

/// <summary>Adds member types and converters to the config rules. Each implementation is found and created on first use.</summary>
public interface IConfigSerializationExtension
{
    bool CanSerialize(Type memberType);

    IEnumerable<JsonConverter>? CreateConverters();
}

/// <summary>All the extensions together.</summary>
public static class SerializationExtensions
{
    // The message names the kind that failed, so that the log says which member types have lost their rules.
    public static IReadOnlyList<IConfigSerializationExtension> Extensions { get; } =
        ReflectionUtility.CreateEach<IConfigSerializationExtension>(
        ReflectionUtility.GetImplementingTypes(typeof(IConfigSerializationExtension)),
        (type, error) => FallbackLogger.Engine.LogInfo($"Failed to create instance of {type}: {error}"));

    public static IReadOnlyList<JsonConverter> JsonConverters { get; } = [.. Extensions.SelectMany(e => e.CreateConverters() ?? [])];

    public static bool IsTypeSupported(Type memberType) => Extensions.Any(extension =>
    {
        try
        {
            return extension.CanSerialize(memberType);
        }
        catch (Exception)
        {
            // An extension that cannot tell does not vouch for the type; another still may.
            return false;
        }
    });
}

/// <summary>Admits every type but the engine's objects and a few that have no JSON form.</summary>
public sealed class BuiltInSerializationRules : IConfigSerializationExtension
{
    private static readonly Type[] UnsupportedEngineValues = [typeof(Gradient), typeof(Curve), typeof(LayerMask)];

    /// <remarks>An array's type names its element's module, so an array is judged by what it holds: colours may be read, nodes may not.</remarks>
    public static bool IsEngineObject(Type type) => type.IsArray
        ? IsEngineObject(type.GetElementType()!)
        : type.IsAssignableTo(typeof(Component)) || (type.IsClass && type.Assembly == typeof(Node).Assembly);

    public bool CanSerialize(Type memberType) =>
        !IsEngineObject(memberType)
        && !UnsupportedEngineValues.Contains(memberType)
        && !(memberType.IsGenericType
            && memberType.GetGenericTypeDefinition() == typeof(IDictionary<,>)
            && memberType.GenericTypeArguments[0] != typeof(string));

    public IEnumerable<JsonConverter> CreateConverters() => [.. CustomConverters.All, new TypeJsonConverter()];
}

/// <summary>Writes a class as its full name, and reads one through the registry. An unknown name reads as null.</summary>
public sealed class TypeJsonConverter : JsonConverter<Type>
{
    public override void WriteJson(JsonWriter writer, Type? value, JsonSerializer serializer) => writer.WriteValue(value?.FullName);

    public override Type? ReadJson(
        JsonReader reader, Type objectType, Type? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is JValue { Value: string name } ? ReflectionUtility.GetType(name) : null;
}
