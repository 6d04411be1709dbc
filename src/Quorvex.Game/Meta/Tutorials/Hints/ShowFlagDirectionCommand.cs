namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>Points the ground arrow at the current state's flag until the state is won.</summary>
public sealed class ShowFlagDirectionCommand : Command
{
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ProcessStateWinSignal processStateWinSignal = null!;

    public override void Execute()
    {
        Retain();
        processStateWinSignal.AddOnce(ProcessStateWin);
        if (!statesManager.WaterLevelInProgress)
            hintsManager.GetHintByType(HintType.Flag)?.PointAt(statesManager.CurrentEnemyState.Flag.Node);
    }

    private void ProcessStateWin()
    {
        hintsManager.GetHintByType(HintType.Flag)?.Disable();
        Release();
    }
}
