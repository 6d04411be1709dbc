namespace Orvane.Sdk.Metrics;

/// <summary>Something measured, named by a dotted path that begins with its module.</summary>
public sealed record Metric(string Name, string? Unit);

/// <summary>One measurement.</summary>
public sealed record MetricEvent(Metric Metric, double Value, IReadOnlyList<IMetricLabel> Labels, DateTime RecordTimeUtc)
{
    public MetricEvent(Metric metric, double value, IReadOnlyList<IMetricLabel> labels)
        : this(metric, value, labels, SdkClock.UtcNow)
    {
    }
}

/// <summary>A destination of measurements. It must accept them from several threads at once.</summary>
public interface IMetricsOutput
{
    /// <summary>Null lets every event through.</summary>
    FilterRuleset? FilteringRuleset => null;

    IReadOnlyList<IMetricLabel> GlobalLabels { set; }

    Task Initialize();

    void RegisterGaugeMetricCreation(Metric metric)
    {
    }

    void RegisterCounterMetricCreation(Metric metric)
    {
    }

    void Record(MetricEvent metricEvent);
}

/// <summary>Thrown by an output for one event that it cannot take.</summary>
public sealed class MetricEventProcessingException(string message) : Exception(message);

/// <summary>Thrown by an output that asks to be removed for good.</summary>
public sealed class MetricsOutputUnusableException(string message) : Exception(message);
