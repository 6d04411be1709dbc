using System.Collections.Concurrent;

namespace Quorvex.Engine.Timing;

/// <summary>Brings awaited continuations and posted actions to the start of the next frame. Any thread may post.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public static void Post(Action action) => Runtime.Current.MainThread.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(static work => work.Callback(work.State), work);
    }
}
