namespace Quorvex.Game.Ui.Timers;

/// <summary>A countdown of a prefix and a clock-style time. It does not start by itself when its node is activated.</summary>
public class TimerText : Countdown
{
    public required string prefixTerm;
    public Format format;
    public bool useLocalizedTimer;

    /// <summary>Which units are shown.</summary>
    public enum Format
    {
        HMS = 0,
        MS = 1,
        DHM = 2,
    }

    public override void StartTimer(DateTime end) => StartTimer(end, false);

    /// <summary><paramref name="isStartImmediately"/> writes the text also while the node is inactive.</summary>
    public virtual void StartTimer(DateTime end, bool isStartImmediately)
    {
        StopTimer();
        if (isStartImmediately && end >= DateManager.Now)
            Write(end - DateManager.Now);

        Begin(end, waitsForActivation: false);
    }

    public virtual void StartTimer(DateTime end, Format newFormat)
    {
        format = newFormat;
        StartTimer(end, false);
    }

    public virtual void StopTimer() => HaltAndForget();

    protected override string Describe(TimeSpan left)
    {
        var time = format switch
        {
            Format.HMS => Fill("Untranslated/daily_timer", "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds),
            Format.MS => Fill("Untranslated/hours_timer", "{0:00}:{1:00}", left.Minutes, left.Seconds),
            _ => Fill("Untranslated/weekly_timer", "{0:00}:{1:00}:{2:00}", left.Days, left.Hours, left.Minutes),
        };
        return $"{Localization.Translate("Tournaments/" + prefixTerm)} {time}";
    }

    private string Fill(string term, string builtIn, params object[] parts) =>
        Localization.Fill(useLocalizedTimer ? Localization.Translate(term) : builtIn, parts);
}
