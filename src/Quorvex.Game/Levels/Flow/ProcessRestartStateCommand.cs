namespace Quorvex.Game.Levels.Flow;

/// <summary>Starts the current state over, without its towers and finished waves.</summary>
public sealed class ProcessRestartStateCommand : Command
{
    [Inject] private readonly StatesManager statesManager = null!;

    public override void Execute() => statesManager.ProcessRestartState();
}
