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
        timer.StartTimer(endTime, false);
        basicTimer.StartTimer(endTime);
        timer.TimerEndSignal.AddListener(OnTimerEnd);
        basicTimer.TimerEndSignal.AddListener(OnTimerEnd);
    }

    public override void Hide()
    {
        timer.StopTimer();
        basicTimer.StopTimer();
        base.Hide();
    }

    private void OnTimerEnd()
    {
        EndCooldown.Dispatch();
        Hide();
    }
}
