/*
 * Loads string pairs from a JSON file on construction, serves reads and changes from memory, and
 * writes the whole set back in Flush. Set and Clear touch only the dictionary and the changed
 * flag, so nothing reaches the disk until Flush runs and finds that flag set.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Quorvex.Engine.Storage;

/// <summary>The JSON file behind <see cref="Preferences"/>. Any thread may use it.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly ConcurrentDictionary<string, string> values = new(Read(path));
    private readonly Lock writing = new();
    private volatile bool changed;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        // Storing an equal value leaves the flag alone, so it causes no write.
        if (Get(key) == value)
            return;

        if (value is null)
            values.TryRemove(key, out _);
        else
            values[key] = value;
        changed = true;
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Flush()
    {
        if (!changed)
            return;

        // Cleared before the values are copied, so that a change made during the write raises the
        // flag again and the next Flush picks it up.
        changed = false;
        try
        {
            lock (writing)
                AtomicFile.Write(path, JsonConvert.SerializeObject(new SortedDictionary<string, string>(values), Formatting.Indented));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            if (File.Exists(path))
                return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
        }

        return [];
    }
}
