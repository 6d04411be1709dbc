using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry.Traces;

/// <summary>An OTLP trace document. The relay expects this envelope's keys in snake case.</summary>
public sealed class TracesData
{
    [JsonProperty("resource_spans")]
    public List<ResourceSpans> ResourceSpans { get; } = [];

    public int GetSpanCount() => ResourceSpans.SelectMany(resource => resource.ScopeSpans).Sum(scope => scope.Spans.Count);

    public ResourceSpans InitResourceSpans(IEnumerable<IMetricLabel> defaultAttributes)
    {
        if (ResourceSpans.Count == 0)
        {
            ResourceSpans.Add(new ResourceSpans());
            ResourceSpans[0].Resource.Attributes.AddRange(defaultAttributes);
        }

        return ResourceSpans[0];
    }
}

/// <summary>The spans of one source.</summary>
public sealed class ResourceSpans
{
    public Resource Resource { get; } = new();

    [JsonProperty("scope_spans")]
    public List<ScopeSpans> ScopeSpans { get; } = [];
}

/// <summary>The spans of one scope.</summary>
public sealed class ScopeSpans
{
    public List<SpanData> Spans { get; } = [];
}

/// <summary>A finished span. Its ids are hexadecimal text.</summary>
public sealed record SpanData(string TraceId, string SpanId, string Name, ulong StartTimeUnixNano, ulong EndTimeUnixNano);
