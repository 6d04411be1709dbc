/*
 * Builds the analytics records for ad loads, for how long an ad stayed open and for runs that
 * ended during an ad. Each constructor hands its event name, category, ad type and unit to the
 * base record, which turns the type into a short code. Load events also hold a dictionary that the
 * Describe methods fill during construction and that GetData merges with the base data on each
 * call. The two load results fill it only when they are built with diagnostics.
 */
using Orvane.Sdk.Mediation;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The base of the mediation module's analytics events.</summary>
public abstract record MediationAdEvent : AnalyticsEvent
{
    protected MediationAdEvent(string name, string category, AdType adType, string? adUnit)
        : base(category)
    {
        EventName = name;
        AdUnit = adUnit;
        // The arms spell out the enum's full name because a bare AdType here means the string
        // property. A type without an arm is reported as "unknown" instead of throwing.
        AdType = adType switch
        {
            OrvaneGames.OrvaneTessel.AdType.RewardedVideo => "rv",
            OrvaneGames.OrvaneTessel.AdType.Interstitial => "is",
            OrvaneGames.OrvaneTessel.AdType.Banner => "bn",
            _ => "unknown",
        };
    }

    public override string EventName { get; }

    public string AdType { get; }

    public string? AdUnit { get; }
}

/// <summary>An event of a load, which may carry diagnostics.</summary>
public abstract record MediationAdLoadEvent : MediationAdEvent
{
    /// <summary>
    /// This is the text "null", not a null reference, so a missing name or message still arrives as
    /// a string.
    /// </summary>
    private const string Absent = "null";

    /// <summary>
    /// Record equality compares this field by reference, so two load events with equal contents are
    /// not equal.
    /// </summary>
    private readonly Dictionary<string, object?> diagnosticData = [];

    protected MediationAdLoadEvent(string name, AdType adType, string adUnit)
        : base(name, "ad_load", adType, adUnit)
    {
    }

    /// <summary>
    /// ToDictionary throws on a duplicate key, so a diagnostic key must differ from those that the
    /// base returns. The merged dictionary is new on each call; adding to it does not change the
    /// event.
    /// </summary>
    public override Dictionary<string, object?> GetData() => base.GetData().Concat(diagnosticData).ToDictionary();

    protected void DescribeWaterfall(TimeSpan loadTime, MediationWaterfall? waterfall)
    {
        // The cast drops the fraction: 1234.9 ms is sent as 1234. Without a waterfall, the keys
        // below are still written, with "null" for the names and 0 for the latency.
        diagnosticData["load_time_ms"] = (long)loadTime.TotalMilliseconds;
        diagnosticData["wf_name"] = waterfall?.Name ?? Absent;
        diagnosticData["wf_test"] = waterfall?.TestName ?? Absent;
        diagnosticData["wf_latency_ms"] = waterfall?.LatencyMillis ?? 0;
    }

    protected void DescribeError(MediationError? error)
    {
        // A missing error is sent as code 0 with the message "null", so both keys are present
        // either way.
        diagnosticData["wf_error_code"] = (long)(error?.Code ?? 0);
        diagnosticData["wf_error_message"] = error?.Message ?? Absent;
    }

    /// <summary>
    /// A missing waterfall or response list gives an empty list under the key. A null entry keeps
    /// its place, with "null" texts, latency 0 and an empty error. ToList reads the responses now,
    /// not when the event is sent.
    /// </summary>
    protected void DescribeNetworks(MediationWaterfall? waterfall) => diagnosticData["networks"] = (waterfall?.NetworkResponses ?? [])
        .Select(network => new Dictionary<string, object>
        {
            ["name"] = network?.NetworkName ?? Absent,
            ["ad_load_state"] = network?.AdLoadState ?? Absent,
            ["latency_ms"] = network?.LatencyMillis ?? 0,
            ["error"] = network?.Error?.ToString() ?? "",
        })
        .ToList();
}

/// <summary>The mediation SDK is about to be asked for an ad.</summary>
public sealed record AdLoadStartedEvent : MediationAdLoadEvent
{
    public AdLoadStartedEvent(AdType adType, string adUnit)
        : base("load_started", adType, adUnit)
    {
    }
}

/// <summary>It delivered one.</summary>
public sealed record AdLoadSucceededEvent : MediationAdLoadEvent
{
    public AdLoadSucceededEvent(AdType adType, string adUnit, TimeSpan loadTime, MediationAdInfo? ad, bool withDiagnostics)
        : base("load_succeeded", adType, adUnit)
    {
        // Without diagnostics the load time and the ad are ignored, and only the base data is
        // sent.
        if (!withDiagnostics)
            return;

        DescribeWaterfall(loadTime, ad?.Waterfall);
        DescribeNetworks(ad?.Waterfall);
    }
}

/// <summary>It had none.</summary>
public sealed record AdLoadFailedEvent : MediationAdLoadEvent
{
    public AdLoadFailedEvent(AdType adType, string adUnit, TimeSpan loadTime, MediationError? error, bool withDiagnostics)
        : base("load_failed", adType, adUnit)
    {
        if (!withDiagnostics)
            return;

        // A failed load has no ad, so the waterfall is taken from the error; a null error leads to
        // the fallback values.
        DescribeWaterfall(loadTime, error?.Waterfall);
        DescribeError(error);
        DescribeNetworks(error?.Waterfall);
    }
}

/// <summary>A full-screen ad closed, after this many seconds.</summary>
public sealed record AdDurationEvent : MediationAdEvent
{
    public AdDurationEvent(AdType adType, string networkName, string adUnit, float duration, bool wasClicked)
        : base("ad_duration", EventCategories.Ad, adType, adUnit) =>
            (Duration, WasClicked, NetworkName) = (duration, wasClicked, networkName);

    public float Duration { get; }

    public bool WasClicked { get; }

    public string NetworkName { get; }
}

/// <summary>The previous run ended while a full-screen ad was up.</summary>
public sealed record AppKilledDuringAdEvent : MediationAdEvent
{
    public AppKilledDuringAdEvent(AdType adType, string? adUnit, DateTime adOpenTimestamp)
        : base("app_killed_during_ad", EventCategories.Ad, adType, adUnit) => AdOpenTimestamp = adOpenTimestamp;

    public DateTime AdOpenTimestamp { get; }
}
