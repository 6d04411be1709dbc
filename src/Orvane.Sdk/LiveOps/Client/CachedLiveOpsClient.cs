using System.Security.Cryptography;
using Google.FlatBuffers;

namespace Orvane.Sdk.LiveOps;

/// <summary>
/// Turns a fetch into a complete, verified and stored result, and finds the best local configuration at start-up. Nothing is stored
/// before it has been fully decoded, so a bad response never replaces a good one.
/// </summary>
public sealed class CachedLiveOpsClient(
    ILiveOpsClient client,
    ILiveOpsResponseCache cache,
    ILogger logger,
    IFileSystem fileSystem,
    IActiveApplicationProvider applicationProvider,
    IApplicationInfo applicationInfo)
{
    private static readonly string PathToDefaultConfig = Path.Combine("LiveOps", "default-response-data.json");
    private static readonly string PathToDefaultCdnFile = Path.Combine("LiveOps", "default-cdn-file.bin");

    private string orvaneLabToken = "";
    private ConfigResponseData? lastResponse;
    private Overrides? lastOverrides;

    public DebugOptions DebugOptions { get; } = new();

    public void Initialize(string token) => orvaneLabToken = token;

    /// <summary>The cache, else the shipped defaults, else an empty configuration.</summary>
    public async Task<LiveOpsResponse> GetLocalConfig()
    {
        var (cached, cachedOverrides) = await cache.Load();
        if (TryAdopt(cached, cachedOverrides, ConfigSource.LocalCache) is { } fromCache)
            return fromCache;

        // Said, because the values of the last run give way to the shipped ones without any other trace. An overrides file that
        // is named but was not handed back has been reported by the cache when it could not be read, so it is not reported twice.
        if (cached is not null && (cachedOverrides is not null || cached.CdnFileUrl is null))
            logger.LogWarning("Ignoring the cached LiveOps config: it is invalid or does not match its overrides file.");

        var text = await ReadShipped(PathToDefaultConfig, fileSystem.ReadTextFileAsync);
        var bytes = await ReadShipped(PathToDefaultCdnFile, fileSystem.ReadBinaryFileAsync);
        var defaults = text is null ? null : JsonConvert.DeserializeObject<ConfigResponseData>(text);
        if (TryAdopt(
            defaults, bytes is null ? null : Overrides.GetRootAsOverrides(new ByteBuffer(bytes)), ConfigSource.Embedded) is { } embedded)
            return embedded;

        logger.LogError($"Default response data {(defaults is null ? "not found" : "invalid")}, using empty response data instead.");
        var empty = new LiveOpsConfigResponse(null, null, null, null, [new(ConfigurationGroup.GeneralGroupId, null, null, new JObject())]);
        (lastResponse, lastOverrides) = (ConfigResponseData.FromLiveOpsConfiguration(empty), null);
        return new LiveOpsResponse(lastResponse!, null, ConfigSource.None);
    }

    public async Task<LiveOpsResponse> FetchConfig(
        string userId, IReadOnlyDictionary<string, object?>? attributes, CancellationToken cancellation = default)
    {
        var payload = GetPostPayload(userId, attributes ?? new Dictionary<string, object?>());
        var data = await Worker.Run(async () => Process(await client.GetConfig(payload, cancellation)));
        if (WillProduceTheSameConfig(data, lastResponse))
            return new LiveOpsResponse(data, null, ConfigSource.Remote, WillProduceSameConfigAsPrevious: true);

        var overrides = await ObtainOverrides(data, cancellation);
        var response = Decode(data, overrides, ConfigSource.Remote);
        if (!await UpdateCache(data, overrides))
            throw new IOException("Cannot save liveops response to the cache");

        return response;
    }

    private async Task<bool> UpdateCache(ConfigResponseData data, Overrides? overrides)
    {
        if (!await cache.Save(data, overrides))
            return false;

        (lastResponse, lastOverrides) = (data, overrides);
        return true;
    }

    private LiveOpsResponse? TryAdopt(ConfigResponseData? data, Overrides? overrides, ConfigSource source)
    {
        if (data is null || !IsConfigValid(data, overrides))
            return null;

        try
        {
            var response = Decode(data, overrides, source);
            (lastResponse, lastOverrides) = (data, overrides);
            return response;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or JsonException)
        {
            return null;
        }
    }

    private static LiveOpsResponse Decode(ConfigResponseData data, Overrides? overrides, ConfigSource source)
    {
        // Throws for a malformed bit array, which must happen before the response is kept.
        data.ToSegmentationInfo();
        return new LiveOpsResponse(data, overrides is { } file ? SegmentsConfigsConverter.Convert(file) : null, source);
    }

    private static bool IsConfigValid(ConfigResponseData data, Overrides? overrides)
    {
        if (data.ConfigGroups?.Contains(null!) == true || data.SegmentationEventPredicates?.Contains(null) == true)
            return false;
        if (data.CdnFileUrl is null)
            return overrides is null;
        return overrides is { ByteBuffer: var buffer } && Md5Match(buffer.ToFullArray(), data.CdnFileMd5Hash)
            && Overrides.VerifyOverrides(buffer);
    }

    private static bool Md5Match(byte[] bytes, string? hex) =>
        Convert.ToHexString(MD5.HashData(bytes)).Equals(hex, StringComparison.OrdinalIgnoreCase);

    // The bit arrays and variant ids count too: with the same overrides file, a player who moved between segments gets other
    // groups, and a response taken for the same one would never be resolved or stored.
    private static bool WillProduceTheSameConfig(ConfigResponseData fetched, ConfigResponseData? last) =>
        last is not null
        && NamesSameFile(fetched, last)
        && fetched.SegmentBitArray == last.SegmentBitArray
        && fetched.TestSegmentBitArray == last.TestSegmentBitArray
        && (fetched.VariantIds ?? []).SequenceEqual(last.VariantIds ?? [])
        && ConfigGroup.AreSame(fetched.ConfigGroups ?? [], last.ConfigGroups ?? []);

    private static bool NamesSameFile(ConfigResponseData fetched, ConfigResponseData? last) =>
        fetched.CdnFileUrl == last?.CdnFileUrl && fetched.CdnFileMd5Hash == last?.CdnFileMd5Hash;

    private async Task<Overrides?> ObtainOverrides(ConfigResponseData data, CancellationToken cancellation)
    {
        if (data.CdnFileUrl is null)
            return null;

        // The digest counts as well as the address: a file replaced in place is a new file, and the old one kept under the new
        // digest would make the stored pair fail its own check at the next start.
        if (lastOverrides is not null && NamesSameFile(data, lastResponse))
            return lastOverrides;

        return await DownloadOverrides(data.CdnFileUrl, data.CdnFileMd5Hash, cancellation);
    }

    private async Task<Overrides> DownloadOverrides(string url, string? md5, CancellationToken cancellation)
    {
        var bytes = await client.GetRawCdnFile(url, cancellation);
        if (!Md5Match(bytes, md5))
            throw new InvalidDataException("Hash does not match remote file.");

        var buffer = new ByteBuffer(bytes);
        return Overrides.VerifyOverrides(buffer)
            ? Overrides.GetRootAsOverrides(buffer)
            : throw new InvalidDataException("Segmentation file data do not match Overrides layout.");
    }

    private ConfigResponseData Process(LiveOpsConfigResponse? response)
    {
        logger.LogTrace("Remote config received from server");
        if (response is null)
            throw new InvalidDataException("The response is empty.");
        if (applicationInfo.IsEditor && response.Warnings is { Length: > 0 } warnings)
            logger.LogWarning("Received the following warnings from Orvane Lab:\n" + string.Join('\n', warnings));

        var known = (lastResponse?.ConfigGroups ?? []).ToLookup(group => group.Id);
        var groups = response.ConfigurationGroups?.Select(group => group.Configuration is null or { Type: JTokenType.Null }
            ? group with { Configuration = known[group.Id].FirstOrDefault()?.Config }
            : group);
        return ConfigResponseData.FromLiveOpsConfiguration(response with { ConfigurationGroups = groups?.ToArray() })!;
    }

    private PostConfigRequestBody GetPostPayload(string userId, IReadOnlyDictionary<string, object?> attributes) => new(
        applicationInfo.UserAgent,
        applicationInfo.ApplicationVersion,
        orvaneLabToken,
        new LiveOpsDebugParameter(DebugOptions.ShowUserAttributesWarnings),
        [.. (lastResponse?.ConfigGroups ?? []).Where(g => g is { Id: not null, Hash: not null })
            .Select(g => new CurrentConfigGroup(g.Id!, g.Hash!))],
        userId,
        attributes,
        applicationProvider.ActiveApplication?.EnvironmentName);

    /// <summary>A build need not ship either file, so one that is absent is not even opened.</summary>
    private async Task<T?> ReadShipped<T>(string path, Func<string, TargetDirectory, Task<T>> read)
        where T : class
    {
        try
        {
            return fileSystem.FileExists(path, TargetDirectory.StreamingAssets) ? await read(path, TargetDirectory.StreamingAssets) : null;
        }
        catch (FileOperationException)
        {
            return null;
        }
    }
}
