using System.Net;
using System.Text;

namespace Orvane.Sdk.Foundation;

/// <summary>A built request. Each execution runs the whole procedure again.</summary>
public interface IHttpRequest<TResult>
{
    /// <exception cref="HttpRequestExecutionException">The request failed.</exception>
    Task<TResult> ExecuteAsync(CancellationToken cancellation = default);
}

/// <summary>
/// Runs a request's attempts. Time-outs count wall time, because the network knows no other; the pauses between attempts follow the
/// game's clock.
/// </summary>
internal sealed class HttpRequestRunner<TResult>(RequestSettings settings, Func<HttpResponseMessage, Task<TResult>> readResult)
    : IHttpRequest<TResult>
{
    private const double BasePauseSeconds = 2;
    private const double PauseSecondsPerAttempt = 1.25;

    private readonly ILogger logger = LoggerFactory.Create("Orvane.Sdk.Foundation.HttpRequestRunner");
    private readonly HttpMetrics metrics = new(settings.MetricsOptions, settings.Method, settings.Uri);

    // Without the query and the user information, either of which may hold a secret.
    private string Target => settings.Uri.Host + settings.Uri.AbsolutePath;

    public async Task<TResult> ExecuteAsync(CancellationToken cancellation = default)
    {
        var attemptsMade = 0;
        HttpResponseMessage? response = null;
        try
        {
            await ResolveHost(cancellation);
            using var total = Limit(cancellation, settings.TotalTimeout ?? Timeout.InfiniteTimeSpan);
            while ((response = await Attempt(++attemptsMade, total.Token, cancellation)) is null)
                await SdkClock.Delay(TimeSpan.FromSeconds(BasePauseSeconds + PauseSecondsPerAttempt * attemptsMade), total.Token);

            EnsureSuccess(response.StatusCode);
            return await readResult(response);
        }
        catch (Exception exception)
        {
            var failure = HttpRequestExecutionException.From(exception, cancellation);
            failure.AttemptsMade = attemptsMade;
            failure.HttpResponseMessage = response;
            throw failure;
        }
    }

    /// <returns>The final response, or null when another attempt is due.</returns>
    private async Task<HttpResponseMessage?> Attempt(int number, CancellationToken total, CancellationToken caller)
    {
        var isLast = number > settings.Retries;
        logger.LogTrace($"HTTP request to {Target}. Attempt {number} of {settings.Retries + 1}");
        var stopwatch = ForegroundOnlyStopwatchSource.SharedInstance.StartNew();
        try
        {
            var response = await Send(total);
            logger.LogTrace($"HTTP response from {Target}: {response.StatusCode}");
            metrics.RecordResponse(stopwatch.Elapsed, response);
            if (response.StatusCode < HttpStatusCode.InternalServerError || isLast)
                return response;

            response.Dispose();
        }
        catch (Exception exception)
        {
            logger.LogTrace($"HTTP request to {Target} failed. {exception.GetType().Name}");
            metrics.RecordFailure(stopwatch.Elapsed, HttpRequestExecutionException.From(exception, caller).Cause, exception);
            if (isLast || total.IsCancellationRequested)
                throw;
        }

        return null;
    }

    private async Task<HttpResponseMessage> Send(CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(settings.Method, settings.Uri) { Content = CreateContent() };
        foreach (var (name, value) in settings.Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        metrics.RecordRequestSize(request.Content?.Headers.ContentLength ?? 0);

        var client = HttpClientFactory.Instance.GetClient(settings.HttpClientName ?? settings.Uri.Host);
        using var attempt = Limit(cancellation, settings.SingleRequestTimeout);
        return await client.SendAsync(request, attempt.Token);
    }

    private HttpContent? CreateContent()
    {
        if (settings.ContentSource is null)
            return null;

        var content = new StringContent(settings.ContentSource, Encoding.UTF8, "application/json");
        return settings.Compression is null ? content : new CompressedHttpContent(content, settings.Compression);
    }

    private async Task ResolveHost(CancellationToken cancellation)
    {
        if (settings.DnsTimeout is not { } timeout)
            return;

        var host = settings.Uri.DnsSafeHost;
        logger.LogTrace($"DNS resolution for {host} started. Timeout: {timeout}");
        try
        {
            await Dns.GetHostAddressesAsync(host, cancellation).WaitAsync(timeout, cancellation);
            logger.LogTrace($"DNS resolution for {host} finished.");
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            throw exception is TimeoutException
                ? new HttpRequestExecutionException("DNS resolution timed out.", HttpRequestFailureCause.Timeout, exception)
                : new HttpRequestExecutionException("Failed to resolve DNS.", HttpRequestFailureCause.ConnectionError, exception);
        }
    }

    private static void EnsureSuccess(HttpStatusCode status)
    {
        if ((int)status is >= 200 and < 300)
            return;

        throw new HttpRequestExecutionException(
            $"Response finished with status code other than 2xx. Status code: {(int)status} ({status})",
            status == HttpStatusCode.RequestTimeout ? HttpRequestFailureCause.Timeout : HttpRequestFailureCause.NonSuccessStatusCode);
    }

    private static CancellationTokenSource Limit(CancellationToken cancellation, TimeSpan timeout)
    {
        var source = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        source.CancelAfter(timeout);
        return source;
    }
}
