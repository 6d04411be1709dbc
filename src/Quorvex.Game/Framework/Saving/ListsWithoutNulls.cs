/*
 * Builds each list entry by entry from a JSON array, so that [1, null, 2] gives two entries.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Game.Framework.Saving;

/// <summary>Reads a list, leaving out the entries that are null.</summary>
internal sealed class ListsWithoutNulls : JsonConverter
{
    /// <summary>
    /// Makes Json.NET write lists in its default way, without calling WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(List<>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A null in place of the whole list stays null; only entries are filtered.
        if (reader.TokenType == JsonToken.Null)
            return null;

        var entryType = objectType.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(objectType)!;
        // Passing the serializer on keeps its settings and converters in force inside each entry.
        foreach (var entry in JArray.Load(reader).Where(entry => entry.Type != JTokenType.Null))
            list.Add(entry.ToObject(entryType, serializer));

        return list;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
