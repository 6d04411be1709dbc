namespace Orvane.Sdk.LiveOps;

/// <summary>Where the live-ops server is and how patient the client is with it.</summary>
/// <param name="LiveOpsHost">None is built in. Without one, nothing is fetched.</param>
public sealed record LiveOpsClientConfig(Uri? LiveOpsHost)
{
    public string ConfigRequestPath { get; init; } = "/api/v4/config";

    public TimeSpan SingleRequestTimeout { get; init; } = TimeSpan.FromSeconds(2);

    public int RequestRetryCount { get; init; } = 2;
}

/// <summary>The wire side of live-ops. Failures arrive as <see cref="LiveOpsRequestException"/>.</summary>
public interface ILiveOpsClient
{
    Task<LiveOpsConfigResponse?> GetConfig(PostConfigRequestBody payload, CancellationToken cancellation = default);

    Task<byte[]> GetRawCdnFile(string url, CancellationToken cancellation = default);
}

/// <inheritdoc cref="ILiveOpsClient"/>
public sealed class LiveOpsClient(LiveOpsClientConfig config, ILogger logger) : ILiveOpsClient
{
    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>Raised after every configuration request, not necessarily on the main thread.</summary>
    public event Action<CompletedRequestInfo>? RequestCompleted;

    public bool HasHost => config.LiveOpsHost is not null;

    public async Task<LiveOpsConfigResponse?> GetConfig(PostConfigRequestBody payload, CancellationToken cancellation = default)
    {
        var stopwatch = ForegroundOnlyStopwatchSource.SharedInstance.StartNew();
        string? error = null;
        logger.LogTrace("Fetching LiveOps config");
        try
        {
            var address = new UriBuilder(config.LiveOpsHost!) { Path = config.ConfigRequestPath }.Uri;
            var request = HttpRequestBuilder.Post<LiveOpsConfigResponse>(address).SetJsonRequestBody(payload);
            return (await Execute(request, "sdk-liveops", cancellation)).Response;
        }
        // Only a failure that the server or the network caused is worded as a server's answer. A body that is not JSON, and the
        // caller's own cancellation, are failures of this side and read "Internal operation failed.", with the cause inside.
        catch (HttpRequestExecutionException failure)
            when (failure.IsNetworkTrouble || failure.Cause == HttpRequestFailureCause.NonSuccessStatusCode)
        {
            error = $"Error code {(int)failure.StatusCode}: {failure.HttpResponseMessage}";
            throw new LiveOpsRequestException(await ReadErrorBody(failure.HttpResponseMessage), failure);
        }
        catch (Exception exception)
        {
            error = $"{exception.GetType().FullName}: {exception.Message}";
            throw new LiveOpsRequestException(exception);
        }
        finally
        {
            var info = new CompletedRequestInfo(config.ConfigRequestPath, payload.UserId, stopwatch.Elapsed, error);
            logger.Guard(() => RequestCompleted?.Invoke(info), "Error while invoking RequestCompleted");
        }
    }

    public async Task<byte[]> GetRawCdnFile(string url, CancellationToken cancellation = default)
    {
        logger.LogTrace("Fetching LiveOps CDN file");
        try
        {
            using var response = await Execute(HttpRequestBuilder.GetRaw(url), "sdk-liveops-cdn", cancellation);
            return await response.Content.ReadAsByteArrayAsync(cancellation);
        }
        catch (Exception exception)
        {
            throw new LiveOpsRequestException(exception);
        }
    }

    private Task<T> Execute<T>(RequestBuilder<T> request, string clientName, CancellationToken cancellation) => request
        .SetRetries(config.RequestRetryCount)
        .SetSingleRequestTimeout(config.SingleRequestTimeout)
        .UseHttpClient(clientName)
        .Build()
        .ExecuteAsync(cancellation);

    private static async Task<LiveOpsErrorResponse?> ReadErrorBody(HttpResponseMessage? response)
    {
        try
        {
            return response is null
                ? null
                : JsonConvert.DeserializeObject<LiveOpsErrorResponse>(await response.Content.ReadAsStringAsync(), Strict);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
