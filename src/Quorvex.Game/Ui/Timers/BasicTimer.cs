/*
 * Restarts the base count on StartTimer and supplies the text the base class writes at each tick;
 * on an inactive node the count waits for activation.
 */
namespace Quorvex.Game.Ui.Timers;

/// <summary>A countdown of an icon, days, hours and minutes.</summary>
public class BasicTimer : Countdown
{
    public SpriteSet? defaultImage;
    public SpriteSet? alternativeImage;
    public bool hideMinutesIfThereAreDays;
    public bool hideImage;
    public bool alternativeTimerImage;

    public override void StartTimer(DateTime end)
    {
        StopTimer();
        Begin(end, waitsForActivation: true);
    }

    public virtual void StopTimer() => HaltAndForget();

    protected override string Describe(TimeSpan left)
    {
        if (!hideImage)
            timerText.Sprites = alternativeTimerImage ? alternativeImage : defaultImage;

        var icon = hideImage ? "" : "<sprite index=0> ";
        var days = left.Days > 0 ? Part(left.Days, "days") + " " : "";
        // With the flag set, 2 days 3 hours 15 minutes loses its minutes, while 3 hours 15 minutes
        // keeps them; hours are written even at zero.
        var minutes = hideMinutesIfThereAreDays && left.Days > 0 ? "" : " " + Part(left.Minutes, "minutes");
        return icon + days + Part(left.Hours, "hours") + minutes;
    }
}
