using Orvane.Sdk.OpenTelemetry;

namespace Orvane.Sdk.Metrics;

/// <summary>One attribute of a measurement. Labels of the same name are the same label.</summary>
[JsonConverter(typeof(MetricLabelConverter))]
public interface IMetricLabel
{
    string Name { get; }
    string? StringValue => null;
    int? IntValue => null;
    double? DoubleValue => null;
    float? FloatValue => null;
    bool? BoolValue => null;
    long? LongValue => null;
}

/// <summary>A label that stores its value.</summary>
[JsonConverter(typeof(MetricLabelConverter))]
public sealed class MetricLabel(string name) : IMetricLabel
{
    public MetricLabel(string name, bool value)
        : this(name) => BoolValue = value;

    public MetricLabel(string name, string? value)
        : this(name) => StringValue = value;

    public string Name { get; } = name;
    public string? StringValue { get; init; }
    public int? IntValue { get; init; }
    public double? DoubleValue { get; init; }
    public float? FloatValue { get; init; }
    public bool? BoolValue { get; init; }
    public long? LongValue { get; init; }
}
