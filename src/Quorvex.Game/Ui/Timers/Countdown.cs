namespace Quorvex.Game.Ui.Timers;

/// <summary>Writes the time left until a date on the game clock, once every real second, and announces the end.</summary>
public abstract class Countdown : Component
{
    public required Label timerText;

    private DateTime? endDate;
    private Routine? routine;
    private bool startOnEnable;

    /// <summary>Starting a running timer again can drop the listeners, so add them after the start.</summary>
    public Signal TimerEndSignal { get; } = new();

    protected TimeSpan TimeLeft { get; private set; }

    protected bool IsRunning => routine is not null;

    /// <summary>Starts again towards the stored end date, if there ever was one.</summary>
    public void ContinueTimerIfNeed()
    {
        if (endDate is { } date)
            StartTimer(date);
    }

    public abstract void StartTimer(DateTime end);

    /// <summary>Two digits or more, followed by the word for the unit.</summary>
    protected static string Part(int amount, string unit) => $"{amount:00}{Localization.Translate("Untranslated/" + unit)}";

    /// <summary>A date in the past writes nothing and announces nothing.</summary>
    protected void Begin(DateTime end, bool waitsForActivation)
    {
        if (end < DateManager.Now)
            return;

        endDate = end;
        startOnEnable = waitsForActivation;
        if (Node.IsLive)
            Launch();
    }

    /// <summary>Stops the count, which then stands at zero: a stopped clock shown again does not show the time it had left.</summary>
    protected void Halt()
    {
        routine?.Stop();
        (routine, startOnEnable, TimeLeft) = (null, false, TimeSpan.Zero);
    }

    /// <summary>Stops a running timer and drops its listeners; does nothing to an idle one.</summary>
    protected void HaltAndForget()
    {
        if (IsRunning)
            TimerEndSignal.RemoveAllListeners();

        Halt();
    }

    protected abstract string Describe(TimeSpan left);

    protected void Write(TimeSpan left) => timerText.Text = Describe(TimeLeft = left);

    protected override void OnEnabled()
    {
        if (startOnEnable && routine is not { IsDone: false })
            Launch();
    }

    private void Launch()
    {
        var started = Run(Tick());
        routine = started.IsDone ? routine : started;
    }

    private IEnumerator<Wait> Tick()
    {
        while (endDate!.Value - DateManager.Now is var left && left >= TimeSpan.Zero)
        {
            Write(left);
            if (left == TimeSpan.Zero)
                break;

            yield return Wait.RealSeconds(1);
        }

        (TimeLeft, routine, startOnEnable) = (TimeSpan.Zero, null, false);
        TimerEndSignal.Dispatch();
    }
}
