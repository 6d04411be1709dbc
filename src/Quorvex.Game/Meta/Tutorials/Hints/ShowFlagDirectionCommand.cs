namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>Points the ground arrow at the current state's flag until the state is won.</summary>
public sealed class ShowFlagDirectionCommand : Command
{
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ProcessStateWinSignal processStateWinSignal = null!;

    private Node StateFlag => statesManager.CurrentEnemyState.Flag.Node;

    public override void Execute()
    {
        Retain();
        processStateWinSignal.AddOnce(ProcessStateWin);
        if (hintsManager.GetHintByType(HintType.Flag) is not { } hint || statesManager.WaterLevelInProgress)
            return;

        // The arrow's queue was emptied by the same signal, so there is no earlier request to drop.
        hint.ResetHint();
        hint.Target = StateFlag;
        hint.SetActive();
    }

    // A landmark may have pointed the same hint at its own flag meanwhile; the request to drop is the state's.
    private void ProcessStateWin()
    {
        if (hintsManager.GetHintByType(HintType.Flag) is { } hint)
        {
            hint.Target = StateFlag;
            hint.Disable();
        }

        Release();
    }
}
