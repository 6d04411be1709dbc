namespace Quorvex.Game.Levels.Flow;

/// <summary>A command that takes the game between the menu's picture of the map and a level, with what both ways work on.</summary>
public abstract class LevelFlowCommand : Command
{
    [Inject] protected readonly IGameModel gameModel = null!;
    [Inject] protected readonly CommonOptions commonOptions = null!;
    [Inject] protected readonly InitializeOptions initializeOptions = null!;
    [Inject] protected readonly ViewsManager viewsManager = null!;
    [Inject] protected readonly StatesManager statesManager = null!;
    [Inject] protected readonly DataManager dataManager = null!;
    [Inject] protected readonly AdsManager adsManager = null!;
    [Inject] protected readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] protected readonly StatesOptions statesOptions = null!;
}
