/*
 * Recorders created here carry a metric and its fixed labels, and each value they record comes
 * back to RecordMetricEvent, which builds one event and offers it to the outputs in turn on the
 * caller's thread. Failures there are caught per output, so one that throws does not keep the
 * event from the next. Outputs that fail to initialize or report themselves unusable leave the
 * shared list and are not added again. Global labels take a separate path: the outputs receive
 * them as a whole set, and they are not merged into events here.
 */
using System.Collections.Immutable;

namespace Orvane.Sdk.Metrics;

/// <summary>Turns recorded values into events and hands them to each output whose ruleset lets them in.</summary>
public sealed class MetricsService(IEnumerable<IMetricsOutput> outputs, ILogger logger) : IMetricRecorderFactory
{
    private readonly List<IMetricLabel> globalLabels = [];

    // Immutable, because any thread may be walking the list while another removes an output.
    private ImmutableList<IMetricsOutput> outputs = [.. outputs];

    public async Task Initialize()
    {
        foreach (var output in outputs)
        {
            try
            {
                await output.Initialize();
            }
            catch (Exception exception)
            {
                Report(output, exception, "Unexpected error while initializing {0} metric output, removing it from the list.");
                // The loop walks the list as it stood at the start, so swapping the field here
                // does not disturb it. Any exception costs an output its place at this stage,
                // whereas ForEachOutput removes only on MetricsOutputUnusableException.
                Remove(output);
            }
        }
    }

    public void AddOrUpdateGlobalLabels(IEnumerable<IMetricLabel> metricLabels)
    {
        foreach (var label in metricLabels)
        {
            // Removing first keeps one label per name, and the last value wins: "a" = 1 followed
            // by "a" = 2 leaves only the second.
            globalLabels.RemoveAll(old => old.Name == label.Name);
            globalLabels.Add(label);
        }

        NotifyGlobalLabelsChanged();
    }

    public IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) =>
        CreateRecorder(new Metric(metricName, unit), labels, (output, metric) => output.RegisterCounterMetricCreation(metric));

    public IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) =>
        CreateRecorder(new Metric(metricName, unit), labels, (output, metric) => output.RegisterGaugeMetricCreation(metric));

    public void RecordMetricEvent(Metric associatedMetric, double value, IReadOnlyList<IMetricLabel> labels)
    {
        var metricEvent = new MetricEvent(associatedMetric, value, labels);
        ForEachOutput("Unexpected error while pushing metric event in {0}.", output =>
        {
            try
            {
                if (!MetricEventFilter.Blocks(output.FilteringRuleset, metricEvent))
                    output.Record(metricEvent);
            }
            catch (MetricEventProcessingException exception)
            {
                // Caught inside the action, so ForEachOutput neither logs the event as an
                // unexpected error nor considers removing the output.
                logger.LogWarning($"Ill formed event according to output {output.GetType().FullName}: {exception.Message}.");
            }
        });
    }

    private MetricServiceRecorder CreateRecorder(Metric metric, IEnumerable<IMetricLabel>? labels, Action<IMetricsOutput, Metric> register)
    {
        // Registration comes before the recorder exists, so outputs know the metric before its
        // first value. OpenTelemetryMetricsOutput discards events whose metric name has no
        // definition.
        RecordRecorderCreation(output => register(output, metric));
        return new MetricServiceRecorder(this, metric, [.. labels ?? []]);
    }

    private void RecordRecorderCreation(Action<IMetricsOutput> registration) =>
        ForEachOutput("Unexpected error while recording metrics recorder creation in {0}.", registration);

    /// <summary>The outputs share one copy, so that later changes reach them only through this call.</summary>
    private void NotifyGlobalLabelsChanged()
    {
        IMetricLabel[] snapshot = [.. globalLabels];
        foreach (var output in outputs)
            output.GlobalLabels = snapshot;
    }

    private void ForEachOutput(string unexpectedFormat, Action<IMetricsOutput> action)
    {
        foreach (var output in outputs)
        {
            try
            {
                action(output);
            }
            catch (Exception exception)
            {
                Report(output, exception, unexpectedFormat);
                if (exception is MetricsOutputUnusableException)
                    Remove(output);
            }
        }
    }

    private void Report(IMetricsOutput output, Exception exception, string unexpectedFormat)
    {
        if (exception is MetricsOutputUnusableException)
            logger.LogWarning($"Metrics output {output.GetType().FullName} is now unusable: {exception.Message}. Removing it.");
        else
            logger.LogError(string.Format(unexpectedFormat, output.GetType().FullName), exception);
    }

    /// <summary>
    /// Update repeats the removal on the newest list if another thread swapped it meanwhile, so
    /// concurrent removals all take effect.
    /// </summary>
    private void Remove(IMetricsOutput output) => ImmutableInterlocked.Update(ref outputs, list => list.Remove(output));

    private sealed class MetricServiceRecorder(MetricsService service, Metric metric, IMetricLabel[] fixedLabels) : IMetricRecorder
    {
        /// <summary>
        /// DistinctBy keeps the first label of a name, and the call's labels stand before the fixed
        /// ones, so "mode" = b in the call overrides a fixed "mode" = a. Null passes the fixed
        /// labels on unchanged.
        /// </summary>
        public void Record(double value, params IMetricLabel[]? labels) =>
            service.RecordMetricEvent(
                metric, value, labels is null ? fixedLabels : [.. labels.Concat(fixedLabels).DistinctBy(l => l.Name)]);
    }
}
