namespace Quorvex.Game.Ui.Hud;

/// <summary>The seconds that the attack has lasted.</summary>
public sealed class LevelTimerView : BaseView
{
    public required Label text;

    private bool levelInProgress;

    public void StartTimer()
    {
        levelInProgress = true;

        // A second start ends the count before it: two side by side would add two seconds a second.
        StopRoutines();
        Run(Count());
    }

    public void StopTimer() => levelInProgress = false;

    private IEnumerator<Wait> Count()
    {
        for (var time = 1; levelInProgress; time++)
        {
            yield return Wait.Seconds(1);
            text.Text = $"{time}";
        }
    }
}

/// <summary>Runs the timer from the start of an attack to its end.</summary>
public sealed class LevelTimerMediator : BaseMediator<LevelTimerView>
{
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly AttackFinishedSignal attackFinished = null!;

    protected override void OnRegister()
    {
        Listen(startAttack, View.StartTimer);
        Listen(attackFinished, View.StopTimer);
    }
}
