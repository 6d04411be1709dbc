namespace Orvane.Sdk.Logging;

/// <summary>Hands pending messages to the outputs in batches, on a worker that exists only while there are any.</summary>
public sealed class AsyncMessageProcessor(IEnumerable<ILogOutput> regularOutputs, IEnumerable<ILogOutput> discardedOutputs)
{
    private readonly Lock gate = new();
    private volatile ILogOutput[] regularOutputs = [.. regularOutputs];
    private volatile ILogOutput[] discardedOutputs = [.. discardedOutputs];
    private List<LogMessage> pending = [];
    private bool started;
    private bool flushing;

    public bool HasOutputFor(LogMessage message) => (message.IsDiscarded ? discardedOutputs : regularOutputs).Length > 0;

    public void StartProcessing()
    {
        lock (gate)
            started = true;
        Wake();
    }

    public void Add(LogMessage message)
    {
        lock (gate)
            pending.Add(message);
        Wake();
    }

    private void Wake()
    {
        lock (gate)
        {
            if (!started || flushing)
                return;
            flushing = true;
        }

        Worker.Run(Flush).Forget();
    }

    private void Flush()
    {
        while (TakeBatch() is { } batch)
        {
            Push(batch.FindAll(message => !message.IsDiscarded), regularOutputs);
            Push(batch.FindAll(message => message.IsDiscarded), discardedOutputs);
        }
    }

    private List<LogMessage>? TakeBatch()
    {
        lock (gate)
        {
            flushing = pending.Count > 0;
            if (!flushing)
                return null;

            var batch = pending;
            pending = [];
            return batch;
        }
    }

    private void Push(List<LogMessage> messages, ILogOutput[] outputs)
    {
        if (messages.Count == 0)
            return;

        foreach (var output in outputs)
        {
            try
            {
                output.Push(messages);
            }
            catch (LogOutputUnusableException)
            {
                regularOutputs = Array.FindAll(regularOutputs, other => other != output);
                discardedOutputs = Array.FindAll(discardedOutputs, other => other != output);
                FallbackLogger.Engine.LogError(
                    $"Log output of type {output.GetType().Name} threw a LogOutputUnusableException, removing it from log output list.");
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
