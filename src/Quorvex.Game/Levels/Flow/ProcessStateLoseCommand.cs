/*
 * Passes the loss straight on to the StatesManager and keeps no state itself.
 */
namespace Quorvex.Game.Levels.Flow;

/// <summary>Gives the current state up.</summary>
public sealed class ProcessStateLoseCommand : Command
{
    [Inject] private readonly StatesManager statesManager = null!;

    public override void Execute() => statesManager.ProcessCurrentStateLose();
}
