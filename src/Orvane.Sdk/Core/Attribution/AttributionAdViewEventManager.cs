/*
 * Decides when ad revenue becomes an attribution event, with separate settings and totals by ad
 * type. OnAdRevenue is the entry point: it picks the settings, then either judges a single revenue
 * at once or adds it to a total until the cadence is reached. Both ways end in SendIfWorthIt,
 * which applies the threshold. The totals live in the preferences, and Gathered is only a view of
 * them.
 */
using System.Globalization;
using Orvane.Sdk.Configuration;

namespace OrvaneGames.OrvaneTessel;

/// <summary>When ad revenue is reported to attribution, by ad type.</summary>
[Config("sdk-attribution-ad-view")]
public sealed class AttributionConfig
{
    public AdViewEventSettings? DefaultSettings { get; set; } = new();
    public AdViewEventSettings? BannerSettings { get; set; } = new();
    public AdViewEventSettings? InterstitialSettings { get; set; } = new();
    public AdViewEventSettings? RewardedVideoSettings { get; set; } = new();
}

/// <summary>The pace of one ad type's ad-view events.</summary>
public sealed class AdViewEventSettings
{
    /// <summary>
    /// False unless the config sets it, so an ad type reports nothing until it is enabled.
    /// </summary>
    public bool Enabled { get; set; }

    /// <summary>How many revenues are gathered for each decision.</summary>
    public int Cadence { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The least revenue that is worth an event.</summary>
    public double RevenueThreshold { get; set => field = Math.Max(0, value); }
}

/// <summary>Turns ad revenue into "attribution_ad_view" events. What it has gathered survives a restart.</summary>
public sealed class AttributionAdViewEventManager(IConfigHandle<AttributionConfig> configHandle)
{
    /// <summary>
    /// The field hides the constructor parameter of the same name, so the methods use the handle
    /// that FollowUpdates returned.
    /// </summary>
    private readonly IConfigHandle<AttributionConfig> configHandle = configHandle.FollowUpdates();
    private readonly ILogger logger = LoggerFactory.Create(typeof(AttributionAdViewEventManager));

    public void OnAdRevenue(AdRevenueData? record)
    {
        // Settings that the config sets to null count as disabled.
        if (record is null || SettingsFor(record.AdType) is not { Enabled: true } settings)
            return;

        // A cadence of 0 or 1 needs no total, so the preferences are left alone.
        if (settings.Cadence <= 1)
        {
            SendIfWorthIt(record.AdType, record.Revenue, record.Currency, settings);
            return;
        }

        // A new object each time loses nothing, since its properties read the stored values of
        // this ad type.
        var gathered = new Gathered(record.AdType);
        Gather(record, gathered);

        // At least, not exactly: the cadence may have been lowered below the stored count.
        if (gathered.Count >= settings.Cadence)
        {
            // The threshold is held against the sum. With a cadence of 3 and a threshold of 0.05,
            // revenues of 0.01, 0.02 and 0.03 make one event of 0.06. Had the sum fallen short,
            // nothing would be sent, yet the count and sum would still start again from 0.
            SendIfWorthIt(record.AdType, gathered.Revenue, gathered.Currency is "" ? "USD" : gathered.Currency, settings);
            (gathered.Count, gathered.Revenue) = (0, 0);
        }
    }

    private AdViewEventSettings? SettingsFor(string adType) => adType switch
    {
        AdsAnalytics.BannerAdTypeName => configHandle.Config.BannerSettings,
        AdsAnalytics.InterstitialAdTypeName => configHandle.Config.InterstitialSettings,
        AdsAnalytics.RewardedVideoAdTypeName => configHandle.Config.RewardedVideoSettings,
        _ => configHandle.Config.DefaultSettings,
    };

    private void Gather(AdRevenueData record, Gathered gathered)
    {
        // Amounts in different currencies cannot be added, so a record that does not match is
        // logged and left out of both count and sum. An empty stored currency accepts whatever
        // comes.
        if (gathered.Currency != "" && gathered.Currency != record.Currency)
        {
            logger.LogError($"Currency mismatch for ad type {record.AdType}. Expected {gathered.Currency} but received {record.Currency}.");
            return;
        }

        gathered.Currency = record.Currency;
        gathered.Count++;
        gathered.Revenue += record.Revenue;
    }

    private static void SendIfWorthIt(string adType, double revenue, string currency, AdViewEventSettings settings)
    {
        // A revenue equal to the threshold is sent.
        if (revenue < settings.RevenueThreshold)
            return;

        OrvaneTessel.Instance.TrackAttributionEventWithPartnerParameters("attribution_ad_view", null, new Dictionary<string, string>
        {
            ["ad_type"] = adType,
            ["revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = currency,
        });
    }

    /// <summary>One ad type's running total, in the preferences.</summary>
    private sealed class Gathered(string adType)
    {
        public int Count
        {
            get => Preferences.GetInt(Key("display"));
            set => Preferences.Set(Key("display"), value);
        }

        public double Revenue
        {
            // The sum is stored as text in the invariant culture, so it keeps the precision of a
            // double and reads the same after the device's language changes. Missing or unreadable
            // text counts as 0.
            get => double.TryParse(Preferences.GetString(Key("revenue")), CultureInfo.InvariantCulture, out var sum) ? sum : 0;
            set => Preferences.Set(Key("revenue"), value.ToString(CultureInfo.InvariantCulture));
        }

        public string Currency
        {
            get => Preferences.GetString(Key("currency"));
            set => Preferences.Set(Key("currency"), value);
        }

        /// <summary>
        /// The ad type is part of the key, which keeps the totals apart. A changed key format would
        /// leave stored totals behind.
        /// </summary>
        private string Key(string subject) => $"orvane_{adType}_accumulated_{subject}";
    }
}
