namespace OrvaneGames.OrvaneTessel;

/// <summary>The SDK's shipped settings: a JSON object of dotted paths and texts.</summary>
public static class OrvaneTesselManifestConfiguration
{
    private static Dictionary<string, string?> Entries =>
        field ??= JsonConvert.DeserializeObject<Dictionary<string, string?>>(Assets.Text("orvane_data") ?? "") ?? [];

    public static void Initialise() => _ = Entries;

    /// <param name="value">Empty when there is no such entry.</param>
    public static bool TryGetString(out string value, params string[] pathParts)
    {
        var found = Entries.TryGetValue(string.Join('.', pathParts), out var entry);
        value = entry ?? "";
        return found;
    }
}
