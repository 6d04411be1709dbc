using System.Globalization;

namespace Quorvex.Game.Debug;

/// <summary>Keeps the lines of the log, so that a tester can paste a whole run from the clipboard. Any thread may log.</summary>
public sealed class LogsManager
{
    private const int LongestStackTrace = 1000;

    /// <summary>The oldest lines give way, so that an error logged on every frame cannot use up the memory.</summary>
    public const int MostLines = 20_000;

    private static readonly Lock Gate = new();
    private static readonly Queue<string> Logs = [];
    private static readonly Queue<string> LogsWithStackTrace = [];

    [Inject] private readonly CopyLogsSignal copyLogs = null!;
    [Inject] private readonly CopyLogsWithStackTraceSignal copyLogsWithStackTrace = null!;

    /// <summary>Begins keeping lines. Called before the first scene loads.</summary>
    public static void StartCapture()
    {
        Log.Written -= Keep;
        Log.Written += Keep;
    }

    /// <summary>The last lines kept, oldest first, for the panel's console.</summary>
    public static List<string> RecentLines(int count)
    {
        lock (Gate)
            return [.. Logs.Skip(Math.Max(Logs.Count - count, 0))];
    }

    public void Init()
    {
        copyLogs.AddListener(OnCopyLogs);
        copyLogsWithStackTrace.AddListener(OnCopyLogsWithStackTrace);
    }

    private static void OnCopyLogs() => CopyLogsToBuffer(Logs);

    private static void OnCopyLogsWithStackTrace() => CopyLogsToBuffer(LogsWithStackTrace);

    private static void Keep(LogEntry entry)
    {
        var line = string.Format(CultureInfo.InvariantCulture, @"[{0:hh\:mm\:ss}][{1}]: {2}", DateManager.Now.TimeOfDay, entry.Type, entry.Message);
        var lineWithTrace = $"{line} \n {entry.StackTrace[..Math.Min(entry.StackTrace.Length, LongestStackTrace)]}";
        lock (Gate)
        {
            Logs.Enqueue(line);
            LogsWithStackTrace.Enqueue(lineWithTrace);
            if (Logs.Count > MostLines)
            {
                Logs.Dequeue();
                LogsWithStackTrace.Dequeue();
            }
        }
    }

    private static void CopyLogsToBuffer(Queue<string> lines)
    {
        string text;
        lock (Gate)
            text = string.Concat(lines.Select(line => line + Environment.NewLine));

        App.Clipboard = text;
    }
}
