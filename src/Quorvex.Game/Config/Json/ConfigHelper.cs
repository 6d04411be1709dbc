using Newtonsoft.Json;

namespace Quorvex.Game.Config.Json;

/// <summary>The JSON reader of the configuration layer, for presets and for remote values alike.</summary>
public static class ConfigHelper
{
    public static JsonSerializerSettings JsonSettings { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new RecordTypeBinder(),
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,

        // A list that a record starts with is its default: what the text gives replaces it rather than being added to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>For the files that ship with the game, where a member that no record has can only be a slip.</summary>
    public static JsonSerializerSettings StrictJsonSettings { get; } = new(JsonSettings) { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>Parses a list into an empty cache; a cache that holds a list is returned as it is, whatever the text.</summary>
    public static List<T>? GetParsedListInfo<T>(ref List<T>? cache, string jsonString, string key, List<T>? defaultValue = null)
    {
        cache ??= (List<T>?)GetParsetObjectInfo(typeof(List<T>), jsonString, key);
        return cache ?? defaultValue;
    }

    /// <summary>
    /// Parses the text of a remote variable into a record or a list. Gives nothing for the empty text, and for a malformed one,
    /// which is logged under its key: one bad value must not keep the game from starting.
    /// </summary>
    public static object? GetParsetObjectInfo(Type type, string jsonString, string key)
    {
        if (jsonString.Length == 0)
            return null;

        Log.Info("Getting parsed list of type: " + (type.GenericTypeArguments.FirstOrDefault() ?? type).FullName);
        return Read(type, jsonString, key, JsonSettings);
    }

    /// <summary>
    /// Reads one small record with the library's own settings, which honour no type names, and writes no line of its own; a malformed
    /// text is logged under its key and gives nothing, as with the reader above.
    /// </summary>
    public static object? GetPlainObjectInfo(Type type, string jsonString, string key) => Read(type, jsonString, key, settings: null);

    private static object? Read(Type type, string jsonString, string key, JsonSerializerSettings? settings)
    {
        try
        {
            return JsonConvert.DeserializeObject(jsonString, type, settings);
        }
        catch (JsonException exception)
        {
            Log.Error($"ConfigHelper -> {key} cannot be read and is ignored: {exception.Message}");
            return null;
        }
    }
}
