using Google.FlatBuffers;

namespace Orvane.Sdk.LiveOps;

/// <summary>Keeps the last accepted response and its overrides file on the device. The reader must check the pair.</summary>
public interface ILiveOpsResponseCache
{
    /// <returns>Whether both files were replaced.</returns>
    Task<bool> Save(ConfigResponseData configResponse, Overrides? nullableOverrides);

    Task<(ConfigResponseData? Data, Overrides? Overrides)> Load();
}

/// <inheritdoc cref="ILiveOpsResponseCache"/>
public sealed class LiveOpsResponseCache(IFileSystem fileSystem, ILogger logger) : ILiveOpsResponseCache
{
    private const string TemporarySuffix = ".temp";

    private static readonly SemaphoreSlim FileLock = new(1);

    private readonly string responsePath = TargetDirectory.Persistent.ToPath("LiveOps", "remote-config-cache.json");
    private readonly string overridesPath = TargetDirectory.Persistent.ToPath("LiveOps", "segmentation-overrides.bin");
    private readonly string previousPath = TargetDirectory.Persistent.ToPath("pevrol", "remote-config-cache.json");

    public Task<bool> Save(ConfigResponseData configResponse, Overrides? nullableOverrides) => FileLock.Holding(async () =>
    {
        try
        {
            await Worker.Run(() => Write(configResponse, nullableOverrides));
            return true;
        }
        catch (Exception exception)
        {
            Report(exception, "Failed to save LiveOpsConfig to cache. ", "Failed to serialize LiveOpsConfig. ");
            return false;
        }
    });

    public async Task<(ConfigResponseData? Data, Overrides? Overrides)> Load()
    {
        var older = await Load(previousPath);
        var current = await Load(responsePath);
        var overrides = await LoadOverrides();

        // The older file goes after the save, not before it, so that a start cut short between the two steps loses nothing.
        if (older is not null)
        {
            if (current is null)
                await Save(older, overrides);
            Discard(previousPath);
        }

        return (current ?? older, overrides);
    }

    private void Write(ConfigResponseData response, Overrides? overrides)
    {
        fileSystem.WriteTextFile(responsePath + TemporarySuffix, JsonConvert.SerializeObject(response));
        if (overrides is { } file)
            WriteBytes(overridesPath + TemporarySuffix, file.ByteBuffer.ToFullArray());

        // Each move replaces its target in one step, so that a save cut short leaves the previous file rather than none.
        fileSystem.MoveFile(responsePath + TemporarySuffix, responsePath);
        if (overrides is null)
            fileSystem.DeleteFile(overridesPath);
        else
            fileSystem.MoveFile(overridesPath + TemporarySuffix, overridesPath);
    }

    private void WriteBytes(string path, byte[] bytes)
    {
        using var writer = fileSystem.OpenWritingStream(path);
        writer.BaseStream.Write(bytes);
    }

    /// <summary>A file that is there but holds no response, as one left empty, is as damaged as one cut short.</summary>
    private Task<ConfigResponseData?> Load(string path) => Read(
        path, "Failed to read LiveOpsConfig  cache. ", "Failed to deserialize LiveOpsConfig cache. ",
        async () => JsonConvert.DeserializeObject<ConfigResponseData>(await fileSystem.ReadTextFileAsync(path))
            ?? throw new JsonSerializationException("The file holds no response."));

    private Task<Overrides?> LoadOverrides() => Read<Overrides?>(
        overridesPath, "Failed to read overrides from cache. ", "Failed to load overrides from cache. ",
        async () => Overrides.GetRootAsOverrides(new ByteBuffer(await fileSystem.ReadBinaryFileAsync(overridesPath))));

    /// <summary>A file that cannot be read is deleted, so that it fails only once.</summary>
    private async Task<T?> Read<T>(string path, string fileFailure, string otherFailure, Func<Task<T?>> read) =>
        !fileSystem.FileExists(path) ? default : await FileLock.Holding(async () =>
        {
            try
            {
                return await read();
            }
            catch (FileOperationException exception) when (exception.Error == FileOperationError.FileNotFound)
            {
                return default;
            }
            catch (Exception exception)
            {
                Report(exception, fileFailure, otherFailure);
                Discard(path);
                return default;
            }
        });

    private void Discard(string path) => logger.Guard(() => fileSystem.DeleteFile(path));

    private void Report(Exception exception, string fileFailure, string otherFailure) => logger.LogError(
        exception is FileOperationException
            ? fileFailure + exception.Message
            : $"{otherFailure}{exception.GetType().Name} {exception.Message}");
}
