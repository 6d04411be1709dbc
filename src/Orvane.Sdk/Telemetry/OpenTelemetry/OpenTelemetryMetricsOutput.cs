using System.Collections.Concurrent;
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>Whether, where and how often metrics are exported.</summary>
[Config("opentelemetry-metrics-config")]
public sealed class OpenTelemetryMetricsConfig : RelayConfig
{
    public bool RecordMetrics { get; set; }

    public FilterRuleset FilterRuleset { get; set; } = new();

    /// <summary>Seconds between two dispatches.</summary>
    public float DispatchInterval { get; set; } = 2;
}

/// <summary>Queues measurements and posts them to the relay at intervals, one point for each, with no aggregation.</summary>
public sealed class OpenTelemetryMetricsOutput(
    IConfigHandle<OpenTelemetryMetricsConfig> configHandle, ILogger logger, INetworkInformation networkInfo) : IMetricsOutput
{
    // Sealed documents wait as long as recording is off or the network is away, so their points are bounded like the events.
    internal const int MaxQueuedEvents = 10_000;
    private const float ShortestIntervalSeconds = 0.1f;

    private readonly IConfigHandle<OpenTelemetryMetricsConfig> configHandle = configHandle.FollowUpdates();
    private readonly ConcurrentQueue<MetricEvent> collectedEvents = new();
    private readonly List<Metric> definitions = [];
    private readonly List<MetricsData> pendingDocuments = [];
    private int pendingPoints;

    // Never held across a post: a document is sealed under the lock and owns its points from then on.
    private readonly Lock gate = new();
    private IReadOnlyList<IMetricLabel> globalLabels = [];
    private bool initialized;

    public FilterRuleset? FilteringRuleset => configHandle.Config.FilterRuleset;

    public IReadOnlyList<IMetricLabel> GlobalLabels
    {
        set
        {
            lock (gate)
                OnGlobalLabelsChanged(value);
        }
    }

    public Task Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            Worker.Run(() => logger.GuardAsync(RunSink, "Error sinking metrics")).Forget();
        }

        return Task.CompletedTask;
    }

    public void RegisterGaugeMetricCreation(Metrics.Metric metric) =>
        AddNewMetric(new GaugeMetric { Name = metric.Name, Unit = metric.Unit });

    public void RegisterCounterMetricCreation(Metrics.Metric metric) =>
        AddNewMetric(new SumMetric { Name = metric.Name, Unit = metric.Unit });

    public void Record(MetricEvent metricEvent)
    {
        collectedEvents.Enqueue(metricEvent);
        if (collectedEvents.Count > MaxQueuedEvents)
            collectedEvents.TryDequeue(out _);
    }

    private void AddNewMetric(Metric definition)
    {
        lock (gate)
        {
            var known = definitions.Find(other => other.Name == definition.Name && other.Unit == definition.Unit);
            if (known is null)
                definitions.Add(definition);
            else if (known.GetType() != definition.GetType())
                Log.Exception(new InvalidOperationException("Metric already exists with different type."));
        }
    }

    private async Task RunSink()
    {
        while (true)
        {
            await SdkClock.DelaySeconds(float.MaxNumber(configHandle.Config.DispatchInterval, ShortestIntervalSeconds));
            if (CanSend)
                await SinkMetrics();
        }
    }

    /// <summary>Documents sealed by a change of the labels go first, under the labels they were recorded with.</summary>
    private async Task SinkMetrics()
    {
        MetricsData[] sealedEarlier;
        MetricsData? current;
        lock (gate)
        {
            sealedEarlier = [.. pendingDocuments];
            pendingDocuments.Clear();
            pendingPoints = 0;
            current = BatchMetrics();
        }

        foreach (var document in sealedEarlier)
            await Sink(document);

        if (current is null)
            logger.LogTrace("No metrics to sink");
        else
            await Sink(current);
    }

    private Task Sink(MetricsData document)
    {
        logger.LogTrace($"Sinking {document.GetMetricsCount()} metric(s)");
        return TelemetryRelay.SinkToRelay(configHandle.Config, document, "metrics", logger);
    }

    /// <summary>Once running, the events queued so far are sealed under the old labels; later ones carry the new.</summary>
    private void OnGlobalLabelsChanged(IReadOnlyList<IMetricLabel> labels)
    {
        if (initialized && BatchMetrics() is { } sealedDocument)
            KeepSealed(sealedDocument);
        globalLabels = labels;
    }

    private bool CanSend => configHandle.Config.RecordMetrics && networkInfo.IsNetworkReachable;

    /// <summary>
    /// While nothing can be sent, the oldest sealed documents go first once together they hold more points than the queue may.
    /// Otherwise the next dispatch takes them all, so none is dropped.
    /// </summary>
    /// <remarks>The count is kept as documents come and go, since labels change on the caller's thread.</remarks>
    private void KeepSealed(MetricsData document)
    {
        pendingDocuments.Add(document);
        pendingPoints += PointCount(document);
        if (CanSend)
            return;

        var dropped = 0;
        while (pendingDocuments.Count - dropped > 1 && pendingPoints > MaxQueuedEvents)
            pendingPoints -= PointCount(pendingDocuments[dropped++]);
        pendingDocuments.RemoveRange(0, dropped);
    }

    private static int PointCount(MetricsData document) =>
        document.ResourceMetrics.Sum(resource => resource.ScopeMetrics.Sum(scope => scope.Metrics.Sum(metric => metric.DataPoints.Count)));

    /// <returns>The queued events as a document under the current labels, or null when none has a definition.</returns>
    private MetricsData? BatchMetrics()
    {
        var metrics = definitions.ConvertAll(definition => definition.CloneWithoutDataPoints());
        while (collectedEvents.TryDequeue(out var next))
        {
            metrics.Find(metric => metric.Name == next.Metric.Name)?.DataPoints.Add(CreateMetricDataPoint(next));
        }

        var scope = new ScopeMetrics();
        scope.Metrics.AddRange(metrics.Where(metric => metric.DataPoints.Count > 0));
        if (scope.Metrics.Count == 0)
            return null;

        var resource = new ResourceMetrics { ScopeMetrics = { scope } };
        resource.Resources.Attributes.AddRange(globalLabels);
        return new MetricsData { ResourceMetrics = { resource } };
    }

    private static MetricDataPoint CreateMetricDataPoint(MetricEvent metricEvent) =>
        new([.. metricEvent.Labels], metricEvent.Value, TelemetryRelay.ToUnixNano(metricEvent.RecordTimeUtc));
}
