/*
 * Describes one pause as a kind plus a duration or a subject, and only the static factories can
 * build it. Waits on routines, tasks, scene operations and tweens all reduce to Until, so they are
 * polled as conditions, while a nested enumerator is carried as steps.
 */
using System.Runtime.CompilerServices;

namespace Quorvex.Engine.Timing;

/// <summary>What a routine yields. It can also be awaited: <c>await Wait.Frame</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => new(WaitKind.Frame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is first asked in the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of the waiting routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>
    /// IsCompleted is also true for a failed or cancelled task, so the wait ends then too and does
    /// not rethrow the exception.
    /// </summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(SceneOperation operation) => For(operation.Task);

    /// <summary>
    /// A tween killed early never becomes complete, so without the IsAlive test this wait would not
    /// end.
    /// </summary>
    public static Wait For(Tween tween) => Until(() => tween.IsComplete || !tween.IsAlive);

    public TaskAwaiter GetAwaiter()
    {
        // Each await starts its own routine, which waits once and then completes this source to
        // resume the awaiting code.
        var completion = new TaskCompletionSource();
        Routine.Run(Routine.Once(this, completion.SetResult));
        return completion.Task.GetAwaiter();
    }
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
