namespace Orvane.Sdk.Foundation;

/// <summary>Runs the SDK's background work.</summary>
public static class Worker
{
    /// <summary>
    /// Off unless a live-ops host is given. Without a server all the work is small and local, and doing it in place keeps
    /// start-up the same frame for frame, whatever the thread pool is up to.
    /// </summary>
    public static bool UsesThreads { get; set; }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return Task.CompletedTask;
    });

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static async Task Run(Func<Task> work) => await (UsesThreads ? Task.Run(work) : work());

    public static async Task<T> Run<T>(Func<Task<T>> work) => await (UsesThreads ? Task.Run(work) : work());

    /// <summary>Blocks the caller until the work is done, so the work must never wait for the main thread.</summary>
    public static void RunAndWait(Func<Task> work) => (UsesThreads ? Task.Run(work) : work()).GetAwaiter().GetResult();

    /// <summary>Runs the work while holding a one-slot lock.</summary>
    public static async Task<T> Holding<T>(this SemaphoreSlim slot, Func<Task<T>> work, CancellationToken cancellation = default)
    {
        await slot.WaitAsync(cancellation);
        try
        {
            return await work();
        }
        finally
        {
            slot.Release();
        }
    }
}
