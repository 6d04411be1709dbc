using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.Foundation;

/// <summary>Which measurements a request records.</summary>
public sealed record HttpRequestMetricsOptions
{
    public bool SendMetrics { get; init; } = true;
    public bool SendResponseTimeMetric { get; init; } = true;
    public bool SendRequestSizeMetric { get; init; } = true;
    public bool SendResponseSizeMetric { get; init; } = true;
    public IReadOnlyList<IMetricLabel>? CustomLabels { get; init; }
    public bool IncludePathLabel { get; init; } = true;
}

/// <summary>Records the measurements of one request.</summary>
internal sealed class HttpMetrics(HttpRequestMetricsOptions options, HttpMethod method, Uri uri)
{
    public void RecordRequestSize(long bytes) => Record(options.SendRequestSizeMetric, "sdk.http.request_size", "b", bytes);

    /// <remarks>
    /// The client has read the whole body before it hands over a response, so the length is known here even when the server sent
    /// the body in chunks without one.
    /// </remarks>
    public void RecordResponse(TimeSpan duration, HttpResponseMessage response)
    {
        var status = new MetricLabel("status_code") { IntValue = (int)response.StatusCode };
        RecordTime(duration, status);
        Record(options.SendResponseSizeMetric, "sdk.http.response_size", "b", response.Content.Headers.ContentLength ?? 0, status);
    }

    public void RecordFailure(TimeSpan duration, HttpRequestFailureCause cause, Exception exception) =>
        RecordTime(duration, new MetricLabel("cause", cause.ToString()), new MetricLabel("exception", exception.GetType().Name));

    private void RecordTime(TimeSpan duration, params IMetricLabel[] outcome) =>
        Record(options.SendResponseTimeMetric, "sdk.http.response_time", "s", duration.TotalSeconds, outcome);

    private void Record(bool enabled, string name, string unit, double value, params IMetricLabel[] outcome)
    {
        if (!options.SendMetrics || !enabled)
            return;

        List<IMetricLabel> labels = [new MetricLabel("hostname", uri.Host), new MetricLabel("method", method.Method)];
        labels.AddRange(options.CustomLabels ?? []);
        if (options.IncludePathLabel)
            labels.Add(new MetricLabel("path", uri.AbsolutePath));
        IMetricRecorderFactory.Default.CreateGauge(name, unit, [.. labels, .. outcome]).Record(value);
    }
}
