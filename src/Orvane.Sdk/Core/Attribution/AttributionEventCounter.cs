/*
 * Keeps lifetime counts and a lifetime revenue in the preferences, and sends two attribution
 * events that carry a count. Sending only reads the count, so a caller that wants the current ad
 * included must call IncrementValue before the Track method.
 */
namespace OrvaneGames.OrvaneTessel;

/// <summary>What attribution counts.</summary>
public enum AttributionCounter
{
    LevelsCompleted,
    RvWatched,
    IsWatched,
}

/// <summary>The lifetime counts that attribution events carry.</summary>
public static class AttributionEventCounter
{
    public static int GetValue(AttributionCounter counter) => Preferences.GetInt(KeyOf(counter));

    public static void IncrementValue(AttributionCounter counter) => Preferences.Set(KeyOf(counter), GetValue(counter) + 1);

    /// <summary>
    /// The key ends in the member's name, as in attribution_counter_RvWatched, so members may be
    /// reordered, but a renamed one no longer finds its stored count.
    /// </summary>
    private static string KeyOf(AttributionCounter counter) => $"com.orvanegames.orvanetessel.attribution_counter_{counter}";
}

/// <summary>The attribution events that the SDK sends by itself.</summary>
public static class AttributionEvents
{
    public static void TrackRewardedWatched() => Track("rewarded_watched", AttributionCounter.RvWatched);

    public static void TrackInterstitialWatched() => Track("interstitial_watched", AttributionCounter.IsWatched);

    private static void Track(string eventName, AttributionCounter counter) => OrvaneTessel.Instance.TrackAttributionEvent(
        eventName, new Dictionary<string, object?> { ["count"] = AttributionEventCounter.GetValue(counter) });
}

/// <summary>What the player has earned us.</summary>
public static class PlayerMonetizationProfile
{
    private const string AdRevenueKey = "com.orvanegames.orvanetessel.lifetime_ad_revenue";

    public static float LifetimeAdRevenue => Preferences.GetFloat(AdRevenueKey);

    /// <summary>
    /// The total is stored as a float, so the double is narrowed before it is added. The record
    /// must not be null.
    /// </summary>
    public static void TrackAdRevenue(AdRevenueData revenue) => Preferences.Set(AdRevenueKey, LifetimeAdRevenue + (float)revenue.Revenue);
}
