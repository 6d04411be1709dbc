using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quorvex.Game.Framework.Saving;

/// <summary>The encoding of the save file and of its backups: compact, every member written, enums as numbers, no type names.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings WriteSettings = SettingsOf(new SavedMembers(forReading: false));
    private static readonly JsonSerializerSettings ReadSettings = SettingsOf(new SavedMembers(forReading: true), new ListsWithoutNulls());

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Write(object? record) => JsonConvert.SerializeObject(record, WriteSettings);

    /// <summary>
    /// Writes the same text as <see cref="Write(object?)"/> into a stream, as UTF-8. The save is written this way because its
    /// text is too long for the small-object heap: each write would leave a large string and its buffers behind, which only a
    /// full collection takes back, and the game writes often.
    /// </summary>
    public static void Write(object? record, Stream stream)
    {
        using var text = new StreamWriter(stream, Utf8, leaveOpen: true);
        using var json = new JsonTextWriter(text);
        var serializer = JsonSerializer.CreateDefault(WriteSettings);
        json.Formatting = serializer.Formatting;
        serializer.Serialize(json, record);
    }

    /// <summary>
    /// Reads a record. A null where the record's member is declared never null (a list, a table, a text) leaves the member at
    /// its default, and a null entry of a list is left out: no list of the save holds one. A file damaged by hand so neither
    /// stops the start nor throws the rest of the record away.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, ReadSettings);

    private static JsonSerializerSettings SettingsOf(IContractResolver members, params JsonConverter[] converters) => new()
    {
        ContractResolver = members,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters = converters,
    };

    private sealed class SavedMembers(bool forReading) : DefaultContractResolver
    {
        private readonly NullabilityInfoContext nullability = new();

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Ignored |= member.IsDefined(typeof(NotSavedAttribute));
            if (forReading && IsNeverNull(member))
                property.NullValueHandling = NullValueHandling.Ignore;

            return property;
        }

        // Contracts are made once per type and cached, and the nullability context is not thread-safe.
        private bool IsNeverNull(MemberInfo member)
        {
            lock (nullability)
            {
                return member switch
                {
                    PropertyInfo { PropertyType.IsValueType: false } property => nullability.Create(property).WriteState == NullabilityState.NotNull,
                    FieldInfo { FieldType.IsValueType: false } field => nullability.Create(field).WriteState == NullabilityState.NotNull,
                    _ => false,
                };
            }
        }
    }
}

/// <summary>Marks a member that the configuration may set but the save file leaves out.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
