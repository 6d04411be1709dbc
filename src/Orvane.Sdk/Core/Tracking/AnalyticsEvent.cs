/*
 * Defines what every analytics event shares: an id, a category, a name and a data dictionary. Name
 * and data are derived by reflection from the concrete record, so a new event usually needs only
 * its declaration, and renaming a record or property changes what is reported. A module receives
 * the event through TrackThroughIAnalytics and then reads GetData or ToDesignEventFormat, as suits
 * its back-end.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace OrvaneGames.OrvaneTessel;

/// <summary>Identifies one tracked event, so that a later event can name it as its cause.</summary>
public sealed record EventId(Guid Guid)
{
    /// <summary>
    /// Gives the bare Guid instead of a record's usual text, since triggering ids are stored as
    /// this string.
    /// </summary>
    public override string ToString() => Guid.ToString();
}

/// <summary>The category texts of analytics events.</summary>
public static class EventCategories
{
    public const string Progression = "progression_event";
    public const string Session = "session_event";
    public const string System = "system_event";
    public const string Design = "design_event";
    public const string Custom = "custom_event";
    public const string Ad = "ad_event";
    public const string Iap = "iap_event";
    public const string Item = "item_event";
    public const string Resource = "resource_event";
    public const string InternalPackage = "internal_package";
    public const string RemoteConfigurationFetch = "remote_configuration_fetch_event";
    public const string ConfigChange = "config_change_event";
}

/// <summary>An event as back-ends that know only names and values take it.</summary>
public readonly record struct DesignEventFormat(string Name, float Value = 0);

/// <summary>The base of every analytics event. An event's name and data come from its class's name and properties.</summary>
public abstract record AnalyticsEvent(string EventCategory)
{
    /// <summary>
    /// Matches the empty spot before a new word: RewardedAdTaken becomes rewarded_ad_taken, and
    /// ABTest becomes ab_test. A digit makes no break, so Level2Start becomes level2start.
    /// </summary>
    private static readonly Regex WordStart = new(@"(?<=\p{Ll})(?=\p{Lu})|(?<=\p{L})(?=\p{Lu}\p{Ll})");
    private static readonly ConcurrentDictionary<Type, (string Key, PropertyInfo Property)[]> DataProperties = new();

    /// <summary>
    /// Made with the event; a copy made by a with expression keeps it.
    /// </summary>
    public EventId EventId { get; } = new(Guid.NewGuid());

    public IReadOnlyDictionary<string, object?>? ExtraParameters { get; init; }

    public virtual string EventName => ToUnderscoreCase(GetType().Name);

    public static string ToUnderscoreCase(string name) => WordStart.Replace(name, "_").ToLowerInvariant();

    public virtual Dictionary<string, object?> GetData()
    {
        // The property list is found once per type, then read for each event. Two properties with
        // the same underscore key would make ToDictionary throw.
        var data = DataProperties.GetOrAdd(GetType(), FindDataProperties).ToDictionary(p => p.Key, p => p.Property.GetValue(this));
        // Extra parameters replace properties of the same key, and liveops_env, written last,
        // replaces both.
        foreach (var (key, value) in ExtraParameters ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            data[key] = value;
        if (Ostrel.Config.LiveOpsApplication is { } application)
            data["liveops_env"] = application.EnvironmentName;
        return data;
    }

    public virtual void TrackThroughIAnalytics(IAnalytics analytics) => analytics.TrackEvent(this);

    public virtual DesignEventFormat ToDesignEventFormat() => new(GetType().Name);

    private static (string, PropertyInfo)[] FindDataProperties(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetMethod!.GetBaseDefinition().DeclaringType != typeof(AnalyticsEvent))
            .Select(property => (ToUnderscoreCase(property.Name), property)),
    ];
}
