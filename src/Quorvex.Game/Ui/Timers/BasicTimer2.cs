namespace Quorvex.Game.Ui.Timers;

/// <summary>A countdown of the two largest units, beside a clock whose hand turns.</summary>
public class BasicTimer2 : Countdown
{
    public Animator? arrowAnimator;
    public bool disableClockAnimation;

    public override void StartTimer(DateTime end) => StartTimer(end, false);

    /// <summary>On an inactive node the count begins on activation; <paramref name="isStartImmediately"/> writes the text before that.</summary>
    public virtual void StartTimer(DateTime end, bool isStartImmediately)
    {
        StopTimer(false);

        // An end already past starts nothing: the hand does not turn for it.
        if (end >= DateManager.Now)
            arrowAnimator?.Enabled = !disableClockAnimation;

        if (isStartImmediately && end >= DateManager.Now)
            Write(end - DateManager.Now);

        Begin(end, waitsForActivation: true);
    }

    public virtual void StopTimer(bool unsubscribe)
    {
        Halt();
        if (unsubscribe)
            TimerEndSignal.RemoveAllListeners();
    }

    public string GetTimeString() => timerText.Text;

    protected override string Describe(TimeSpan left) => left switch
    {
        { Days: > 0 } => Part(left.Days, "days") + Part(left.Hours, "hours"),
        { Hours: > 0 } => Part(left.Hours, "hours") + Part(left.Minutes, "minutes"),
        _ => Part(left.Minutes, "minutes") + Part(left.Seconds, "seconds"),
    };

    protected override void OnEnabled()
    {
        Rewrite();
        Localization.LanguageChanged += Rewrite;
        base.OnEnabled();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Rewrite;

    private void Rewrite() => Write(TimeLeft);
}
