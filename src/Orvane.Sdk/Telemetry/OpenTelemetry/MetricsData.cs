using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>An OTLP metrics document.</summary>
public sealed class MetricsData
{
    public List<ResourceMetrics> ResourceMetrics { get; } = [];

    public int GetMetricsCount() => ResourceMetrics.SelectMany(resource => resource.ScopeMetrics).Sum(scope => scope.Metrics.Count);
}

/// <summary>The metrics of one source.</summary>
public sealed class ResourceMetrics
{
    [JsonProperty("resource")]
    public Resource Resources { get; } = new();

    public List<ScopeMetrics> ScopeMetrics { get; } = [];
}

/// <summary>What describes the source of a document.</summary>
public sealed class Resource
{
    public List<IMetricLabel> Attributes { get; } = [];
}

/// <summary>The instrumentation scope, about which we say nothing.</summary>
public sealed class ScopeInfo;

/// <summary>The metrics of one scope.</summary>
public sealed class ScopeMetrics
{
    public ScopeInfo Scope { get; } = new();

    public List<Metric> Metrics { get; } = [];
}
