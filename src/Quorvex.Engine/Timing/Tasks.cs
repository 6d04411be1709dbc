namespace Quorvex.Engine.Timing;

/// <summary>Extensions for tasks that run beside the frame loop.</summary>
public static class Tasks
{
    /// <summary>Lets a task run unawaited; its failure is logged rather than lost.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        static failed => Log.Exception(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
