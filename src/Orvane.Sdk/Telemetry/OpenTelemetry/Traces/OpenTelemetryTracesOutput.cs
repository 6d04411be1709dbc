/*
 * Spans wait in a queue that any thread may add to, and the loop started by RunDispatcherThread
 * alternates between waiting NextDelaySeconds and calling SinkSpans. SinkSpans posts all it
 * drained as one document, and the outcome sets consecutiveFailures, from which the next wait is
 * computed. Only network trouble puts spans back in the queue; after other failures they are
 * discarded. Cancelling the token ends the loop.
 */
using System.Collections.Concurrent;
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry.Traces;

/// <summary>Whether, where and how often spans are exported.</summary>
[Config("opentelemetry-traces-config")]
public sealed class OpenTelemetryTracesConfig : RelayConfig
{
    public bool Enabled { get; set; }
    public double SampleRate { get; set; } = 1;
    public int DispatchIntervalSeconds { get; set; } = 5;
    public bool RecordExceptionStackTrace { get; set; }
    public int MaxBackoffSeconds { get; set; } = 60;
    public int MaxSpanQueueSize { get; set; } = 2048;
}

/// <summary>Posts queued spans at intervals. After network trouble it keeps them and backs off.</summary>
public sealed class OpenTelemetryTracesOutput(
    IConfigHandle<OpenTelemetryTracesConfig> configHandle, ILogger logger, IReadOnlyList<IMetricLabel> resourceAttributes)
{
    private const double LowestJitter = 0.8;
    private const double HighestJitter = 1.2;

    private readonly IConfigHandle<OpenTelemetryTracesConfig> configHandle = configHandle.FollowUpdates();
    private readonly ConcurrentQueue<SpanData> pendingSpans = new();

    // Deliberately not one of the game's seeded streams: devices must not all retry in step.
    private readonly Random jitter = new();
    /// <summary>
    /// Network failures in a row, where zero means the plain interval. It has no lock, so calls of
    /// SinkSpans must not overlap.
    /// </summary>
    private int consecutiveFailures;

    public static bool IsRetryable(HttpRequestExecutionException e) => e.IsNetworkTrouble;

    public void Enqueue(SpanData span) => pendingSpans.Enqueue(span);

    public Task RunDispatcherThread(CancellationToken cancellation) => Worker.Run(() => PersistentDispatcher(cancellation));

    public double NextDelaySeconds()
    {
        // At least one second, so a zero or negative setting cannot make the dispatcher spin.
        double interval = Math.Max(1, configHandle.Config.DispatchIntervalSeconds);
        if (consecutiveFailures == 0)
            return interval;

        // The wait doubles with each failure up to a ceiling that is never below the interval.
        // With an interval of 5 and a maximum of 60 it runs 10, 20, 40, 60 and stays there; jitter
        // then spreads 60 over 48 to 72 seconds.
        var backoff = Math.Min(Math.Max(interval, configHandle.Config.MaxBackoffSeconds), Math.Pow(2, consecutiveFailures) * interval);
        return backoff * (LowestJitter + (HighestJitter - LowestJitter) * jitter.NextDouble());
    }

    public async Task SinkSpans(CancellationToken cancellation)
    {
        var scope = new ScopeSpans();
        while (pendingSpans.TryDequeue(out var span))
            scope.Spans.Add(span);
        if (scope.Spans.Count == 0)
            return;

        var document = new TracesData();
        document.InitResourceSpans(resourceAttributes).ScopeSpans.Add(scope);
        logger.LogTrace($"Sinking {document.GetSpanCount()} spans");
        try
        {
            await TelemetryRelay.Post(configHandle.Config, document, cancellation);
            consecutiveFailures = 0;
        }
        catch (HttpRequestExecutionException exception) when (IsRetryable(exception))
        {
            consecutiveFailures++;
            RequeueWithCap(scope.Spans);
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            consecutiveFailures = 0;
            logger.LogError(exception);
        }
    }

    private async Task PersistentDispatcher(CancellationToken cancellation)
    {
        try
        {
            while (true)
            {
                await SdkClock.DelaySeconds(NextDelaySeconds(), cancellation);
                await SinkSpans(cancellation);
            }
        }
        catch (Exception exception)
        {
            if (!cancellation.IsCancellationRequested)
                logger.LogError(exception);
        }
    }

    private void RequeueWithCap(List<SpanData> spans)
    {
        var cap = Math.Max(1, configHandle.Config.MaxSpanQueueSize);
        // Enqueue ignores the cap, so the free room can be negative and is clamped to 0. With a
        // cap of 2048 and 2000 spans waiting, a failed batch of 100 gets its first 48 back, behind
        // the waiting ones, and loses 52.
        var kept = Math.Clamp(cap - pendingSpans.Count, 0, spans.Count);
        spans[..kept].ForEach(pendingSpans.Enqueue);
        if (kept < spans.Count)
            logger.LogTrace($"Trace queue at cap ({cap}); dropped {spans.Count - kept} spans");
    }
}
