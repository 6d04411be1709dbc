using System.Text;

namespace Quorvex.Engine.Storage;

/// <summary>Writes a file so that a crash leaves either the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, string? keepPreviousAs = null) => Write(path, Encoding.UTF8.GetBytes(text), keepPreviousAs);

    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepPreviousAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepPreviousAs is not null && File.Exists(path))
            File.Replace(temporary, path, keepPreviousAs);
        else
            File.Move(temporary, path, overwrite: true);
    }
}
