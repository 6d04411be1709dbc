/*
 * Keeps downloaded texts on disk under names derived from their addresses, each with a .meta file
 * beside it that records when and in which session it was last read. Initialize must finish before
 * the other calls, since it sets the sessionNumber that they write and compare. Store and TryRead
 * both renew that record through MarkRead, and Prune deletes what ShouldPrune finds stale. Content
 * that is missing, damaged or unreadable counts as a miss, and ContentDownloader then downloads
 * it.
 */
using System.Security.Cryptography;
using System.Text;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.Foundation;

/// <summary>A folder of downloaded texts that counts sessions and forgets what has gone unread for too long.</summary>
public sealed class FileContentCache
{
    private const string MetadataSuffix = ".meta";
    private const char DigestEnd = '\n';

    private readonly IFileSystem fileSystem;
    private readonly ILogger logger;
    private readonly ITime time;
    private readonly FileContentCacheOptions options;
    private readonly string cacheDataPath;
    private readonly string contentDirectory;
    private readonly IMetricRecorder fileSizeRecorder;
    private readonly IMetricRecorder fileCountRecorder;
    private int sessionNumber;

    public FileContentCache(
        IFileSystem fileSystem, ILogger logger, ITime time, IMetricRecorderFactory metrics, string baseDirectory,
        FileContentCacheOptions options)
    {
        this.fileSystem = fileSystem;
        this.logger = logger;
        this.time = time;
        this.options = options;
        cacheDataPath = Path.Combine(baseDirectory, "cache.json");
        contentDirectory = Path.Combine(baseDirectory, "content");

        IMetricLabel[]? labels = string.IsNullOrEmpty(options.CacheName) ? null : [new MetricLabel("cache_name", options.CacheName)];
        fileSizeRecorder = metrics.CreateGauge("sdk.file_cache.total_file_size", "bytes", labels);
        fileCountRecorder = metrics.CreateGauge("sdk.file_cache.total_file_count", labels);
    }

    public async Task Initialize()
    {
        // A missing or unreadable file counts as session 0, so the first run is session 1; a
        // stored 7 makes this run 8.
        sessionNumber = ((await ReadJson<CacheData>(cacheDataPath))?.SessionNumber ?? 0) + 1;

        // Unwatched: losing this write only means that the session is counted again.
        _ = WriteJson(cacheDataPath, new CacheData(sessionNumber));
        RecordMetrics();
    }

    public async Task Prune(CancellationToken cancellation = default)
    {
        var expired = new List<string>();
        foreach (var path in fileSystem.EnumerateFiles(contentDirectory, new FileSearchOptions()))
        {
            // Cancellation is looked at only during the scan, so a prune cancelled here has
            // deleted nothing.
            cancellation.ThrowIfCancellationRequested();
            if (!path.EndsWith(MetadataSuffix, StringComparison.OrdinalIgnoreCase))
            {
                // Content and its metadata go together. The metadata name is added without a check
                // that it exists, since content lacking it is stale as well.
                if (await ShouldPrune(path))
                    expired.AddRange(path, path + MetadataSuffix);
            }
            else if (!fileSystem.FileExists(path[..^MetadataSuffix.Length]))
            {
                expired.Add(path);
            }
        }

        expired.ForEach(fileSystem.DeleteFile);
        if (expired.Count > 0)
            RecordMetrics();
    }

    /// <summary>
    /// The content stored for an address, or null. Reading it renews its lease. Content that fails its check, as a file cut short or
    /// damaged on the disk, is removed, so that it is fetched again rather than served and kept alive by every read.
    /// </summary>
    public async Task<string?> TryRead(string url)
    {
        var path = PathFor(url);
        if (await ReadChecked(path) is not { } text)
            return null;

        await MarkRead(url);
        return text;
    }

    /// <summary>Stores the text after the digest that a read checks it against.</summary>
    public async Task Store(string url, string text)
    {
        await fileSystem.WriteTextFileAsync(PathFor(url), Digest(text) + DigestEnd + text);
        await MarkRead(url);
    }

    private async Task<string?> ReadChecked(string path)
    {
        string? stored;
        try
        {
            stored = await fileSystem.TryReadTextFileAsync(path);
        }
        catch (FileOperationException exception)
        {
            return Discard(path, exception.Message);
        }

        if (stored is null)
            return null;

        // The digest is hexadecimal and holds no line break, so the first break ends it even when
        // the text has breaks of its own: the 64 digits put end at 64, and all that follows is the
        // text. With no break at all, end is -1 and the content is discarded.
        var end = stored.IndexOf(DigestEnd, StringComparison.Ordinal);
        if (end >= 0 && stored[(end + 1)..] is var text && stored.AsSpan(0, end).SequenceEqual(Digest(text)))
            return text;

        return Discard(path, "it fails its check");
    }

    /// <summary>
    /// Returns null so that a caller can end with it and report a miss. The metadata goes too, as
    /// it describes nothing once the content is gone.
    /// </summary>
    private string? Discard(string path, string reason)
    {
        logger.LogWarning($"The cached content {path} cannot be used and is fetched again: {reason}");
        logger.Guard(() =>
        {
            fileSystem.DeleteFile(path);
            fileSystem.DeleteFile(path + MetadataSuffix);
        });
        return null;
    }

    /// <summary>
    /// Gives 64 lowercase hexadecimal digits. They serve both as the check on a text and as the
    /// file name for an address, so a change here orphans everything stored so far.
    /// </summary>
    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    // A digest, so that nothing in an address can steer the path.
    private string PathFor(string url) => Path.Combine(contentDirectory, Digest(url));

    private Task MarkRead(string url) => WriteJson(PathFor(url) + MetadataSuffix, new ContentMetadata(time.UtcNow, sessionNumber));

    /// <summary>
    /// Content without readable metadata goes at once. Otherwise both limits must be passed, not
    /// just reached: with 7 days and 3 sessions, content last read 10 days ago in session 5 stays
    /// in session 8 (8 - 5 = 3) and goes in session 9.
    /// </summary>
    private async Task<bool> ShouldPrune(string path) =>
        await ReadJson<ContentMetadata>(path + MetadataSuffix) is not { } metadata
        || (time.UtcNow - metadata.LastReadUtc > options.RetentionPolicy.Duration
            && sessionNumber - metadata.LastReadSessionNumber > options.RetentionPolicy.NumberOfSessions);

    private async Task<T?> ReadJson<T>(string path)
        where T : class
    {
        try
        {
            if (await fileSystem.TryReadTextFileAsync(path) is not { } text)
                return null;

            return JsonConvert.DeserializeObject<T>(text) ?? Unreadable("it holds no record");
        }
        catch (Exception exception) when (exception is FileOperationException or JsonException)
        {
            return Unreadable(exception.Message);
        }

        // A missing file is the usual first start; one that is there but cannot be read is worth a line.
        T? Unreadable(string reason)
        {
            logger.LogWarning($"The cache file {path} cannot be read and counts as missing: {reason}");
            return null;
        }
    }

    private Task WriteJson(string path, object value) => fileSystem.WriteTextFileAsync(path, JsonConvert.SerializeObject(value));

    private void RecordMetrics()
    {
        if (options.SendMetrics)
            Worker.Run(() => logger.Guard(MeasureFolder, "Error while recording metrics.")).Forget();
    }

    private void MeasureFolder()
    {
        // Takes in the metadata files too, so 10 stored texts with their metadata count as 20. The
        // list is made once, so that both gauges describe the same listing.
        var files = fileSystem.EnumerateFileInfos(contentDirectory, new FileSearchOptions(IncludeSubdirectories: true)).ToList();
        fileCountRecorder.Record(files.Count);
        fileSizeRecorder.Record(files.Sum(file => file.Length));
    }

    private sealed record CacheData(int SessionNumber);

    private sealed record ContentMetadata(DateTime LastReadUtc, int LastReadSessionNumber);
}
