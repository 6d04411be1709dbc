using System.Collections.Concurrent;
using System.Diagnostics;
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Logging;

/// <summary>Decides which messages go on to the outputs, and which of them carry a stack trace.</summary>
public sealed class FilteredLogStream(IEnumerable<ILogOutput> outputs, IConfigHandle<LoggerConfig> configHandle)
{
    private readonly List<ILogOutput> outputs = [.. outputs];
    private readonly ConcurrentQueue<LogMessage> early = new();
    private readonly Lock drainGate = new();
    private volatile AsyncMessageProcessor? processor;
    private volatile LogFilter filter = new();
    private volatile StackTraceOptions stackTraces = new();
    private int earlyNoticeWritten;

    public void Initialize()
    {
        outputs.RemoveAll(output => !TryInitialize(output));
        ReadConfig();
        configHandle.UpdateAvailable += ReadConfig;

        var named = configHandle.Config.OutputsForDiscardedLogs ?? [];
        var started = new AsyncMessageProcessor(outputs, outputs.Where(o => o.ConsumesDiscardedLogs || named.Contains(o.GetType())));
        started.StartProcessing();
        Interlocked.Exchange(ref processor, started);
        DrainEarly();
    }

    public void Log(LogMessage message)
    {
        if (processor is not { } running)
        {
            HoldUntilInitialized(message);
            return;
        }

        var inEditor = ApplicationInfo.IsEditor;
        if (outputs.Count == 0 && !inEditor)
        {
            EngineLogOutput.Write(message, configHandle.Config.PrefixLogMessageWithItsCategory);
            return;
        }

        // The editor's console echoes what the filter keeps, at once; the engine output stands aside there, so each shows once.
        message.IsDiscarded = filter.IsDiscarded(message);
        if (inEditor && !message.IsDiscarded)
            EngineLogOutput.Write(message, configHandle.Config.PrefixLogMessageWithItsCategory);
        if (!running.HasOutputFor(message))
            return;

        if (inEditor || stackTraces.LogLevelsWithStackTrace.Contains(message.Level))
            message.StackTrace ??= new StackTrace(stackTraces.EnableFileInfo);
        running.Add(message);
    }

    private void HoldUntilInitialized(LogMessage message)
    {
        if (Interlocked.Exchange(ref earlyNoticeWritten, 1) == 0)
            EngineLog.Write(
                LogLevel.Info, "Logging before initialization, the logs will be processed after the log factory is initialized.");

        message.StackTrace = new StackTrace(stackTraces.EnableFileInfo);
        early.Enqueue(message);

        // Another thread may have started the processor and emptied the queue since this one looked. Each side fences between
        // its write and its read, so at least one of them finds the message.
        Interlocked.MemoryBarrier();
        if (processor is not null)
            DrainEarly();
    }

    /// <summary>One thread at a time, so that early messages keep their order.</summary>
    private void DrainEarly()
    {
        lock (drainGate)
        {
            while (early.TryDequeue(out var message))
                Log(message);
        }
    }

    private void ReadConfig()
    {
        configHandle.UpdateConfig();

        // A patch may have set either member to null.
        filter = configHandle.Config.LogFilter ?? new LogFilter();
        stackTraces = configHandle.Config.StackTraceOptions ?? new StackTraceOptions();
    }

    private static bool TryInitialize(ILogOutput output)
    {
        try
        {
            output.Initialize();
            return true;
        }
        catch (Exception exception)
        {
            FallbackLogger.Engine.LogError($"Cannot initialize log output of type {output.GetType().Name}", exception);
            return false;
        }
    }
}
