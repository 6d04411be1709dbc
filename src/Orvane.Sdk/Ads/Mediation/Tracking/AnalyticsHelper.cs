/*
 * Remembers, by ad unit, when a load or a display began, whether the ad was clicked and which ad
 * was open. Times and clicks live in memory and end with the run, while the open-ad mark is
 * written to the preferences to outlast it. Getters leave the stored values in place, so callers
 * read first and clear afterwards.
 */
namespace OrvaneGames.OrvaneTessel;

/// <summary>One ad type's bookkeeping by ad unit: load and display times, clicks, and the mark of an open ad.</summary>
public sealed class AnalyticsHelper
{
    private const string AppKilledKey = "com.orvanegames.analytics.app_killed_key";

    private readonly AnalyticsDataStore dataStore = new();
    private readonly AnalyticsTimer timer = new();

    public void StartAdLoadTimer(string adUnitId) => timer.StartTimer(LoadKey(adUnitId));

    /// <summary>
    /// Zero when the timer has no elapsed time for the unit, so a missing start doesn't fail.
    /// </summary>
    public TimeSpan GetAdLoadDuration(string adUnitId) => timer.GetElapsedTime(LoadKey(adUnitId)) ?? TimeSpan.Zero;

    public void ClearAdLoadDuration(string adUnitId) => timer.StopTimer(LoadKey(adUnitId));

    public void StartAdDurationTimer(string adUnitId) => timer.StartTimer(DurationKey(adUnitId));

    /// <summary>
    /// In seconds, and 0 when no display was timed.
    /// </summary>
    public float GetAdDuration(string adUnitId) => (float)(timer.GetElapsedTime(DurationKey(adUnitId))?.TotalSeconds ?? 0);

    public void ClearAdDuration(string adUnitId) => timer.StopTimer(DurationKey(adUnitId));

    public void MarkAdAsClicked(string adUnitId) => dataStore.SetSession(ClickKey(adUnitId), new AnalyticsData(WasClicked: true));

    public bool GetWasAdClicked(string adUnitId) => dataStore.TryGetSession(ClickKey(adUnitId)) is { WasClicked: true };

    public void ClearAdClickedData(string adUnitId) => dataStore.RemoveSession(ClickKey(adUnitId));

    /// <summary>There is one mark for the whole application. If the next run finds it, this one was killed during the ad.</summary>
    public void StoreAppKilledDuringAdData(AdType adType, string adUnitId) =>
        dataStore.SetPersistent(AppKilledKey, new AnalyticsData(adType, adUnitId, Timestamp: SdkClock.UtcNow));

    /// <summary>
    /// Removes the mark only if it belongs to this unit: with a mark for "a", a call for "b"
    /// changes nothing, so a late close can't erase the mark of a newer ad.
    /// </summary>
    public void ClearAppKilledDuringAdData(string adUnitId)
    {
        if (dataStore.TryGetPersistent(AppKilledKey)?.PlacementId == adUnitId)
            dataStore.RemovePersistent(AppKilledKey);
    }

    /// <summary>
    /// Reads before removing, so the caller gets the mark and later calls don't report it again.
    /// Null means that no mark could be read.
    /// </summary>
    public AnalyticsData? GetAndClearAppKilledDuringAdData()
    {
        var mark = dataStore.TryGetPersistent(AppKilledKey);
        dataStore.RemovePersistent(AppKilledKey);
        return mark;
    }

    /// <summary>
    /// Loads and displays share one timer object, and the prefixes keep them apart: unit "a" is
    /// timed as "ad_load_a" and "ad_duration_a".
    /// </summary>
    private static string LoadKey(string adUnitId) => "ad_load_" + adUnitId;

    private static string DurationKey(string adUnitId) => "ad_duration_" + adUnitId;

    private static string ClickKey(string adUnitId) => "ad_clicked_" + adUnitId;
}
