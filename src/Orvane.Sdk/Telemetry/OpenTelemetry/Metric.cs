using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>A metric's definition, and the points gathered for it.</summary>
public abstract class Metric
{
    public required string Name { get; init; }

    public string? Description { get; init; }

    public string? Unit { get; init; }

    [JsonIgnore]
    public abstract List<MetricDataPoint> DataPoints { get; }

    public abstract Metric CloneWithoutDataPoints();
}

/// <summary>A metric whose points are readings.</summary>
public sealed class GaugeMetric : Metric
{
    public Gauge Gauge { get; } = new();

    public override List<MetricDataPoint> DataPoints => Gauge.DataPoints;

    public override Metric CloneWithoutDataPoints() => new GaugeMetric { Name = Name, Unit = Unit, Description = Description };
}

/// <summary>A metric whose points are increments.</summary>
public sealed class SumMetric : Metric
{
    public Sum Sum { get; } = new();

    public override List<MetricDataPoint> DataPoints => Sum.DataPoints;

    public override Metric CloneWithoutDataPoints() => new SumMetric { Name = Name, Unit = Unit, Description = Description };
}

/// <summary>The points of a gauge.</summary>
public sealed class Gauge
{
    public List<MetricDataPoint> DataPoints { get; } = [];
}

/// <summary>The points of a sum.</summary>
public sealed class Sum
{
    public bool IsMonotonic => true;

    public AggregationTemporality AggregationTemporality => AggregationTemporality.Delta;

    public List<MetricDataPoint> DataPoints { get; } = [];
}

/// <summary>Whether a sum's point counts from the previous point or from the start.</summary>
public enum AggregationTemporality
{
    Unspecified = 0,
    Delta = 1,
    Cumulative = 2,
}

/// <summary>One recorded value.</summary>
public readonly record struct MetricDataPoint(
    IReadOnlyList<IMetricLabel> Attributes,
    [property: JsonConverter(typeof(MetricValueConverter))] double? AsDouble,
    ulong TimeUnixNano,
    int? AsInt = null);
