/*
 * Wraps a failed file operation and sorts its cause into a few errors. Classify is static because
 * the base constructor needs it for the message before the object exists.
 */
namespace Orvane.Sdk.Foundation;

/// <summary>Why a file operation failed.</summary>
public enum FileOperationError
{
    Other = 0,
    NoDiskSpace = 1,
    SharingViolation = 2,
    FileNotFound = 3,
}

/// <summary>Any failure of the SDK's file system, with the path and a cause that callers can act on.</summary>
public sealed class FileOperationException(string filePath, Exception inner)
    : Exception($"File operation at {filePath} failed. Error: {Classify(inner)}. Reason: {inner.Message}", inner)
{
    /// <summary>
    /// The literals exceed int.MaxValue, so unchecked wraps them to the negative values that
    /// HResult holds: 0x80070020 becomes -2147024864.
    /// </summary>
    private const int HandleDiskFull = unchecked((int)0x80070027);
    private const int DiskFull = unchecked((int)0x80070070);
    private const int FileInUse = unchecked((int)0x80070020);
    private const int PosixNoSpace = 28;

    public string FilePath { get; } = filePath;

    public FileOperationError Error { get; } = Classify(inner);

    /// <summary>
    /// The first matching arm wins. Denied access counts as SharingViolation and a missing folder
    /// as FileNotFound.
    /// </summary>
    private static FileOperationError Classify(Exception failure) => failure switch
    {
        UnauthorizedAccessException or IOException { HResult: FileInUse } => FileOperationError.SharingViolation,
        FileNotFoundException or DirectoryNotFoundException => FileOperationError.FileNotFound,
        IOException { HResult: HandleDiskFull or DiskFull or PosixNoSpace } => FileOperationError.NoDiskSpace,
        _ => FileOperationError.Other,
    };
}
