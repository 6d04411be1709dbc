namespace OrvaneGames.OrvaneTessel;

/// <summary>A note about one ad unit.</summary>
public sealed record AnalyticsData(
    AdType AdType = default, string? PlacementId = null, bool WasClicked = false, DateTime Timestamp = default);

/// <summary>Notes by key: for this run in memory, or written to the preferences at once. A failure is logged and goes no further.</summary>
public sealed class AnalyticsDataStore
{
    private readonly Dictionary<string, AnalyticsData> sessionStore = [];

    public void SetSession(string key, AnalyticsData data) => sessionStore[key] = data;

    public AnalyticsData? TryGetSession(string key) => sessionStore.GetValueOrDefault(key);

    public void RemoveSession(string key) => sessionStore.Remove(key);

    public void SetPersistent(string key, AnalyticsData data) => Log.Guard(() =>
    {
        Preferences.Set(key, JsonConvert.SerializeObject(data));
        Preferences.SaveNow();
    });

    public AnalyticsData? TryGetPersistent(string key)
    {
        AnalyticsData? data = null;
        Log.Guard(() => data = JsonConvert.DeserializeObject<AnalyticsData>(Preferences.GetString(key)));
        return data;
    }

    public void RemovePersistent(string key) => Log.Guard(() =>
    {
        // Without the key there is nothing to save, and the other preferences' pending changes keep their own time.
        if (!Preferences.Has(key))
            return;
        Preferences.Remove(key);
        Preferences.SaveNow();
    });
}
