/*
 * Serves texts from the cache or the network while limiting how many requests run at once.
 * GetTextAsync queues a request, StartNext moves it from pendingRequests to activeRequests when a
 * slot is free, and Serve completes it, frees the slot and calls StartNext again, which keeps the
 * queue moving. Both collections are touched only under gate.
 */
namespace Orvane.Sdk.Foundation;

/// <summary>The settings of a content downloader.</summary>
public sealed record ContentDownloaderOptions(int MaxParallelDownloads = 5, int ServerRequestRetries = 2, bool SendMetrics = true);

/// <summary>Fills a content cache, a few downloads at a time, the highest priority first. Each address is fetched once.</summary>
public sealed class ContentDownloader(FileContentCache contentCache, ContentDownloaderOptions? options = null)
{
    private readonly ContentDownloaderOptions options = options ?? new ContentDownloaderOptions();
    private readonly Dictionary<string, ContentRequest> activeRequests = [];
    private readonly List<ContentRequest> pendingRequests = [];
    private readonly Lock gate = new();

    public Task<string> GetTextAsync(string url, int priority = 0)
    {
        ContentRequest? request;
        lock (gate)
        {
            // A second caller for an address that is queued or running shares the first request
            // and its task, and its own priority is ignored.
            request = activeRequests.GetValueOrDefault(url) ?? pendingRequests.Find(pending => pending.Url == url);
            if (request is null)
                pendingRequests.Add(request = new ContentRequest(url, priority));
        }

        StartNext();
        return request.DownloadTcs.Task;
    }

    private void StartNext()
    {
        ContentRequest? next;
        lock (gate)
        {
            // Among equal priorities MaxBy returns the earliest queued, and null when the queue is
            // empty. Math.Max keeps one slot open even for a setting of 0.
            next = pendingRequests.MaxBy(pending => pending.Priority);
            if (next is null || activeRequests.Count >= Math.Max(1, options.MaxParallelDownloads))
                return;

            pendingRequests.Remove(next);
            activeRequests[next.Url] = next;
        }

        Serve(next).Forget();
    }

    private async Task Serve(ContentRequest request)
    {
        var content = ReadOrDownload(request.Url);
        // SuppressThrowing is accepted only on the plain Task, hence the cast. A failure must not
        // throw here, or the slot would stay taken and the caller's task would never finish.
        await ((Task)content).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

        lock (gate)
            activeRequests.Remove(request.Url);
        // Passes on the result, failure or cancellation, outside the lock because callers'
        // continuations can run right here.
        request.DownloadTcs.SetFromTask(content);
        StartNext();
    }

    private async Task<string> ReadOrDownload(string url)
    {
        if (await contentCache.TryRead(url) is { } cached)
            return cached;

        using var response = await HttpRequestBuilder.GetRaw(url)
            .SetRetries(options.ServerRequestRetries)
            .SetMetricsOptions(new HttpRequestMetricsOptions { SendMetrics = options.SendMetrics })
            .Build()
            .ExecuteAsync();
        var text = await response.Content.ReadAsStringAsync();
        await contentCache.Store(url, text);
        return text;
    }

    private sealed record ContentRequest(string Url, int Priority)
    {
        public TaskCompletionSource<string> DownloadTcs { get; } = new();
    }
}
