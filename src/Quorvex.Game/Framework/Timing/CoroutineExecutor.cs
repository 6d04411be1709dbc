namespace Quorvex.Game.Framework.Timing;

/// <summary>Runs routines for objects that are not components. They live on the context's root, and end with the main scene.</summary>
public sealed class CoroutineExecutor
{
    [Inject]
    public MainContextRoot? ContextView { get; set; }

    public const string NoRootError = "Coroutine Executor: ContextView is null";

    /// <summary>
    /// Without a root nothing is started. The handle is then that of a finished routine rather than none, so that a caller which
    /// keeps it to stop it later needs no test of its own.
    /// </summary>
    public Routine StartCoroutine(IEnumerator<Wait> routine)
    {
        if (ContextView is not null)
            return ContextView.Run(routine);

        Debugger.LogError(NoRootError);
        return Routine.Run(Enumerable.Empty<Wait>().GetEnumerator());
    }

    /// <summary>Calls the action after one wait.</summary>
    public Routine After(Wait wait, Action action) => StartCoroutine(Once(wait, action));

    /// <summary>Without a root there is nothing to stop, and that is said as for a start.</summary>
    public void StopCoroutine(Routine? handle)
    {
        if (ContextView is null)
        {
            Debugger.LogError(NoRootError);
            return;
        }

        handle?.Stop();
    }

    /// <summary>Runs the rest of a command's work, keeping the command out of its pool until that is done.</summary>
    public Routine Continue(CommandBase command, IEnumerator<Wait> routine) => StartCoroutine(Retaining(command, routine));

    private static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerator<Wait> Retaining(CommandBase command, IEnumerator<Wait> routine)
    {
        command.Retain();
        yield return Wait.For(routine);
        command.Release();
    }
}
