namespace Quorvex.Engine.Timing;

/// <summary>A sequence that waits across frames. Start one with <see cref="Component.Run"/>; it runs at once up to its first wait.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> first;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private int runs;

    internal Routine(IEnumerator<Wait> steps) => first = this.steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>Whether the runner still holds it; an ended routine stays held until the end of the frame.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Starts a routine that has no host, and so outlives every scene.</summary>
    public static Routine Run(IEnumerator<Wait> steps) => new Routine(steps).Start();

    public void Stop() => IsDone = true;

    internal static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal Routine Start()
    {
        Resume(null);
        if (!IsDone && !IsListed)
            Runtime.Current.Routines.Add(this);
        return this;
    }

    /// <summary>Starts again from the first step; the steps must be able to start over.</summary>
    internal Routine Restart()
    {
        runs++;
        first.Reset();
        steps = first;
        callers?.Clear();
        IsDone = false;
        return Start();
    }

    /// <summary>Goes on if the wait ends in this phase of the frame; with no phase, goes on regardless.</summary>
    internal void Resume(WaitKind? phase)
    {
        try
        {
            if (!IsDone && (phase is null || IsDue(phase.Value)))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(WaitKind phase)
    {
        if (phase != WaitKind.Frame)
            return wait.Kind == phase;

        var clock = Runtime.Current.Clock;
        return clock.Frame > waitFrame && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => clock.Now >= dueTime,
            WaitKind.RealSeconds => clock.RealNow >= dueTime,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    private void Advance()
    {
        while (!IsDone)
        {
            var run = runs;
            var goesOn = steps.MoveNext();

            // A step that reran this routine has already taken it to its new first wait.
            if (run != runs)
                return;

            if (!goesOn)
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                var clock = Runtime.Current.Clock;
                wait = steps.Current;
                waitFrame = clock.Frame;
                dueTime = (wait.Kind == WaitKind.Seconds ? clock.Now : clock.RealNow) + wait.Duration;
                return;
            }
        }
    }
}
