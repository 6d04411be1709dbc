/*
 * Appends log entries to a file from the moment of construction until Dispose. Write is called
 * through the Log.Written event, and the lock keeps its lines, the change of files and the closing
 * apart when threads meet.
 */
using System.Globalization;

namespace Quorvex.Desktop.Launching;

/// <summary>Writes this run's log to a file. When the file is full it becomes the ".old" one, so two files bound the size.</summary>
public sealed class RunLog : IDisposable
{
    private const int DefaultLimit = 1 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly int limitBytes;
    private StreamWriter? writer;

    public RunLog(string path, int limitBytes = DefaultLimit)
    {
        (this.path, this.limitBytes) = (path, limitBytes);
        // The file is opened before subscribing, so the first entry finds a writer. A file left by
        // an earlier run becomes the ".old" one here.
        StartFile();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            writer?.Dispose();
            // An entry still on its way after this finds no writer and is dropped.
            writer = null;
        }
    }

    private void StartFile()
    {
        // Closes the full file before it is renamed; on the first call there is none.
        writer?.Dispose();
        if (File.Exists(path))
            File.Move(path, path + ".old", overwrite: true);

        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete))
        { AutoFlush = true };
    }

    private void Write(LogEntry entry)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            try
            {
                // Checked before writing, so a file can pass the limit by its last entry.
                // AutoFlush keeps the stream's length up to date.
                if (writer?.BaseStream.Length > limitBytes)
                    StartFile();

                writer?.WriteLine($"{time} {entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk ends the log, not the game.
                writer = null;
            }
        }
    }
}
