using Orvane.Sdk.Configuration;

namespace OrvaneGames.OrvaneTessel.EventSampling;

/// <summary>How a back-end samples analytics events. The local log keeps them all.</summary>
[Config("sdk-analytics-sampling")]
public sealed class AnalyticsSamplingConfig;
