/*
 * Defines the file access that the SDK's classes are given, so that another implementation can
 * take the place of the disk. The methods with a plain path do the work; those with a
 * TargetDirectory join the root to the path and forward to them, so an implementation need not
 * write them. Members with a body keep older implementations compiling, and some of these throw
 * through AddedIn until they are overridden. A body that a class does not override can be called
 * only through the type IFileSystem, not through the class.
 */
namespace Orvane.Sdk.Foundation;

/// <summary>Which files a listing takes in.</summary>
public sealed record FileSearchOptions(string Pattern = "*", bool IncludeSubdirectories = false);

/// <summary>A listed file and its size in bytes.</summary>
public sealed record FileInfo(string FullName, long Length);

/// <summary>All of the SDK's file access. Failures arrive as <see cref="FileOperationException"/>.</summary>
public interface IFileSystem
{
    /// <summary>
    /// One shared instance, built without a logger, so that it creates its own.
    /// </summary>
    static IFileSystem Default { get; } = new DefaultFileSystem();

    bool FileExists(string path);
    /// <summary>
    /// FileContentCache lists with this method to prune and with EnumerateFileInfos to measure, so
    /// an implementation used with it must override both.
    /// </summary>
    IEnumerable<string> EnumerateFiles(string directory, FileSearchOptions options) => throw AddedIn("1.20.0");
    IEnumerable<FileInfo> EnumerateFileInfos(string directory, FileSearchOptions options) => throw AddedIn("1.25.0");
    void DeleteFile(string path);
    StreamWriter OpenWritingStream(string path) => throw AddedIn("1.20.0");

    /// <summary>Moves a file, replacing the destination in one step.</summary>
    void MoveFile(string source, string destination) => throw AddedIn("1.27.0");

    IEnumerable<string> ReadTextFileLines(string path) => throw AddedIn("1.20.0");
    Task<IReadOnlyList<string>> ReadTextFileLinesAsync(string path);
    string ReadTextFile(string path);
    Task<string> ReadTextFileAsync(string path);
    Task<byte[]> ReadBinaryFileAsync(string path) => throw AddedIn("1.28.0");
    /// <summary>
    /// Null means that the check found no file. One that exists but cannot be read still throws,
    /// which lets FileContentCache tell a first start from damage.
    /// </summary>
    async Task<string?> TryReadTextFileAsync(string path) => FileExists(path) ? await ReadTextFileAsync(path) : null;
    void WriteTextFile(string path, string text);
    Task WriteTextFileAsync(string path, string text);

    /// <summary>
    /// With Persistent as the root, a/b.txt becomes a/b.txt inside the Orvane folder of
    /// PersistentDataPath.
    /// </summary>
    bool FileExists(string path, TargetDirectory root) => FileExists(root.ToPath(path));
    void DeleteFile(string path, TargetDirectory root) => DeleteFile(root.ToPath(path));
    StreamWriter OpenWritingStream(string path, TargetDirectory root) => OpenWritingStream(root.ToPath(path));
    void MoveFile(string source, string destination, TargetDirectory root) => MoveFile(root.ToPath(source), root.ToPath(destination));
    IEnumerable<string> ReadTextFileLines(string path, TargetDirectory root) => ReadTextFileLines(root.ToPath(path));
    Task<IReadOnlyList<string>> ReadTextFileLinesAsync(string path, TargetDirectory root) => ReadTextFileLinesAsync(root.ToPath(path));
    string ReadTextFile(string path, TargetDirectory root) => ReadTextFile(root.ToPath(path));
    Task<string> ReadTextFileAsync(string path, TargetDirectory root) => ReadTextFileAsync(root.ToPath(path));
    Task<byte[]> ReadBinaryFileAsync(string path, TargetDirectory root) => ReadBinaryFileAsync(root.ToPath(path));
    Task<string?> TryReadTextFileAsync(string path, TargetDirectory root) => TryReadTextFileAsync(root.ToPath(path));
    void WriteTextFile(string path, TargetDirectory root, string text) => WriteTextFile(root.ToPath(path), text);
    Task WriteTextFileAsync(string path, TargetDirectory root, string text) => WriteTextFileAsync(root.ToPath(path), text);

    IEnumerable<string> EnumerateFiles(string directory, TargetDirectory root, FileSearchOptions options) =>
        EnumerateFiles(root.ToPath(directory), options);

    IEnumerable<FileInfo> EnumerateFileInfos(string directory, TargetDirectory root, FileSearchOptions options) =>
        EnumerateFileInfos(root.ToPath(directory), options);

    /// <summary>
    /// An implementation written against an older version of this interface lacks the operations added since: they are not
    /// supported by it, and the message names the version that brought them.
    /// </summary>
    private static NotSupportedException AddedIn(string version) =>
        new($"This method was introduced in version {version}. Please update this implementation.");
}
