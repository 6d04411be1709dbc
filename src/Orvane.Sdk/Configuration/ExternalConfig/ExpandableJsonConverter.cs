/*
 * Turns JSON into Expandable objects, in the reading direction only. The extension declares which
 * member types are allowed. The converter takes the external description out of the JSON and
 * builds the Expandable from it and from what is left.
 */
namespace Orvane.Sdk.Configuration.ExternalConfig;

/// <summary>Lets config classes declare expandable members.</summary>
public sealed class ExpandableSerializationExtension : IConfigSerializationExtension
{
    public bool CanSerialize(Type memberType) => ReflectionUtility.InheritsOrImplements(memberType, typeof(Expandable<>));

    public IEnumerable<JsonConverter> CreateConverters() => [];
}

/// <summary>Splits an expandable member's JSON into its "$extern" description and its inline content.</summary>
public sealed class ExpandableJsonConverter(ExpandableDownloaderProvider downloaderProvider) : JsonConverter
{
    private const string ExternKey = "$extern";

    /// <summary>
    /// A bare string is short for one remote source with that path.
    /// </summary>
    public static Expansion? ParseExpansion(JToken value) =>
        value.Type == JTokenType.String ? new Expansion((string)value!) : value.ToObject<Expansion>();

    public override bool CanConvert(Type objectType) => ReflectionUtility.InheritsOrImplements(objectType, typeof(Expandable<>));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new JsonSerializationException("Expandable write serialization is not supported.");

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var content = JToken.Load(reader);
        // In an array, the first object with the key is the holder and is removed whole: [1,
        // {"$extern": "p"}, 2] leaves [1, 2]. A plain value has no holder and so no expansion,
        // which is why GetValueAsync can cast the inline content to a container.
        var holder = content as JObject ?? (content as JArray)?.OfType<JObject>().FirstOrDefault(element => element.ContainsKey(ExternKey));
        var description = holder?.Property(ExternKey);
        var expansion = description is null ? null : ParseExpansion(description.Value);
        if (holder == content)
            description?.Remove();
        else
            holder?.Remove();

        // The arguments must match Expandable's constructor in order and type, which is checked
        // only at run time.
        return Activator.CreateInstance(objectType, expansion, downloaderProvider, content, serializer);
    }
}
