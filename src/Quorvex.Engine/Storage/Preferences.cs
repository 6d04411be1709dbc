/*
 * Converts typed values to and from the strings held by the current runtime's preference file.
 * Numbers are written and parsed with the invariant culture, so a stored value reads the same
 * under any regional setting. Changes stay in memory until the file is flushed.
 */
using System.Globalization;

namespace Quorvex.Engine.Storage;

/// <summary>Small values that outlive the process. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static PreferenceFile File => Runtime.Current.Preferences;

    public static bool Has(string key) => File.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => File.Get(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is not a whole number both give the fallback: a stored 2.5 does,
    /// for example.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value) => File.Set(key, value);

    public static void Set(string key, int value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => File.Set(key, null);

    public static void Clear() => File.Clear();

    public static void SaveNow() => File.Flush();
}
