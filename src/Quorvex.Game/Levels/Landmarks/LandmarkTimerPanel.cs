/*
 * Runs two timers to the end time that SetData stores, which must therefore come before Show, and
 * when one runs out dispatches EndCooldown and hides the panel.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>Counts down a liberated landmark's rest, and says when it is over.</summary>
public sealed class LandmarkTimerPanel : LandmarkPanel
{
    public required TimerText timer;
    public required BasicTimer basicTimer;

    private DateTime endTime;

    public Signal EndCooldown { get; } = new();

    public void SetData(string landmarkName, DateTime cooldownEnd)
    {
        endTime = cooldownEnd;
        SetTitle(landmarkName);
    }

    public override void Show()
    {
        base.Show();
        StartTimers();
    }

    public override void Hide()
    {
        // Stopped ahead of the fade, so that the timers do not run on for the length of
        // fadeOutTime.
        StopTimers();
        base.Hide();
    }

    private void StartTimers()
    {
        timer.StartTimer(endTime, false);
        basicTimer.StartTimer(endTime);
        timer.TimerEndSignal.AddListener(OnTimerEnd);
        basicTimer.TimerEndSignal.AddListener(OnTimerEnd);
    }

    private void StopTimers()
    {
        timer.StopTimer();
        basicTimer.StopTimer();
    }

    private void OnTimerEnd()
    {
        EndCooldown.Dispatch();
        Hide();
    }
}
