/*
 * Implements IFileSystem on System.IO, with reads, writes, moves and deletes run through At, which
 * turns an exception into a FileOperationException naming the path. The writing methods first call
 * PrepareToWrite, which refuses the shipped folder and creates missing ones. The async methods run
 * blocking code on Worker, so both forms behave alike.
 */
namespace Orvane.Sdk.Foundation;

/// <summary>The machine's own file system. A folder that does not exist lists as empty.</summary>
public sealed class DefaultFileSystem(ILogger? logger = null) : IFileSystem
{
    private readonly ILogger logger = logger ?? LoggerFactory.Create(typeof(DefaultFileSystem));

    public bool FileExists(string path) => File.Exists(path);

    public IEnumerable<string> EnumerateFiles(string directory, FileSearchOptions options) =>
        EnumerateFileInfos(directory, options).Select(file => file.FullName);

    public IEnumerable<FileInfo> EnumerateFileInfos(string directory, FileSearchOptions options)
    {
        if (!Directory.Exists(directory))
            return [];

        var depth = options.IncludeSubdirectories ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        // GetFiles collects the whole listing before it returns, so callers may delete files while
        // they go through it. The FileInfo built here is the SDK's own record, which wins over the
        // one in System.IO.
        return At(directory, () => new DirectoryInfo(directory).GetFiles(options.Pattern, depth))
            .Select(file => new FileInfo(file.FullName, file.Length));
    }

    public void DeleteFile(string path)
    {
        // Deleting a missing file does nothing. File.Delete alone would still throw if the folder
        // were missing.
        if (File.Exists(path))
            At(path, () => File.Delete(path));
    }

    public StreamWriter OpenWritingStream(string path)
    {
        PrepareToWrite(path);
        return At(path, () => new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)));
    }

    public void MoveFile(string source, string destination) => At(source, () => File.Move(source, destination, overwrite: true));

    public IEnumerable<string> ReadTextFileLines(string path) => Read(path, "text", File.ReadLines);

    public Task<IReadOnlyList<string>> ReadTextFileLinesAsync(string path) =>
        Worker.Run<IReadOnlyList<string>>(() => Read(path, "text", File.ReadAllLines));

    public string ReadTextFile(string path) => Read(path, "text", File.ReadAllText);

    public Task<string> ReadTextFileAsync(string path) => Worker.Run(() => ReadTextFile(path));

    public Task<byte[]> ReadBinaryFileAsync(string path) => Worker.Run(() => Read(path, "binary", File.ReadAllBytes));

    public void WriteTextFile(string path, string text)
    {
        logger.LogTrace($"Writing text file to {path}.");
        PrepareToWrite(path);

        // One replacing move, so that the path holds the old text or the new one whatever happens.
        var temporary = path + ".tmp";
        try
        {
            At(path, () =>
            {
                File.WriteAllText(temporary, text);
                File.Move(temporary, path, overwrite: true);
            });
        }
        finally
        {
            // After a success the temporary file has been moved and this does nothing; after a
            // failure it removes what was half written.
            DeleteFile(temporary);
        }
    }

    public Task WriteTextFileAsync(string path, string text) => Worker.Run(() => WriteTextFile(path, text));

    private T Read<T>(string path, string kind, Func<string, T> read)
    {
        logger.LogTrace($"Reading {kind} file from {path}.");
        return At(path, () => read(path));
    }

    private static void PrepareToWrite(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var shipped = Path.TrimEndingDirectorySeparator(Path.GetFullPath(ApplicationInfo.StreamingAssetsPath));
        // The separator is trimmed and put back so that only whole folder names match: with
        // /app/data shipped, /app/data/x is refused and /app/data2/x is not.
        if (fullPath.StartsWith(shipped + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new InvalidOperationException("Cannot write to StreamingAssets directory outside of Editor!");

        At(path, () => Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!));
    }

    /// <summary>
    /// The lambda returns a value and so binds to the generic overload, which leaves a single place
    /// that wraps failures.
    /// </summary>
    private static void At(string path, Action operation) => At(path, () =>
    {
        operation();
        return true;
    });

    private static T At<T>(string path, Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception)
        {
            // Operations must not nest At: the outer one would wrap a FileOperationException,
            // which Classify reports as Other, hiding the real cause.
            throw new FileOperationException(path, exception);
        }
    }
}
