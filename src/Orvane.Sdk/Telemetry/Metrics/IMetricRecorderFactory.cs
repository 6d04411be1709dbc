using System.Diagnostics.CodeAnalysis;

namespace Orvane.Sdk.Metrics;

/// <summary>Takes the values of one metric, from any thread.</summary>
public interface IMetricRecorder
{
    /// <param name="labels">Added to the recorder's own labels, replacing those of the same name.</param>
    void Record(double value, params IMetricLabel[]? labels);

    void Record(double value) => Record(value, null);
}

/// <summary>Makes recorders. One made before start-up installed the metrics service discards its values for ever.</summary>
public interface IMetricRecorderFactory
{
    [AllowNull]
    static IMetricRecorderFactory Default
    {
        get;
        set => field = value ?? new NoMetricsRecorderFactory();
    } = new NoMetricsRecorderFactory();

    IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels);

    IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels);

    IMetricRecorder CreateGauge(string metricName, IEnumerable<IMetricLabel>? labels) => CreateGauge(metricName, null, labels);
}

/// <summary>Hands out a recorder that discards everything.</summary>
public sealed class NoMetricsRecorderFactory : IMetricRecorderFactory
{
    private readonly NoMetricRecorder recorder = new();

    public IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) => recorder;

    public IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) => recorder;

    private sealed class NoMetricRecorder : IMetricRecorder
    {
        public void Record(double value, params IMetricLabel[]? labels)
        {
        }
    }
}
