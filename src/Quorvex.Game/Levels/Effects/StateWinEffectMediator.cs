namespace Quorvex.Game.Levels.Effects;

/// <summary>Starts the celebration of a won state and clears its fireworks when play goes on.</summary>
public sealed class StateWinEffectMediator : BaseMediator<StateWinEffectView>
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StartStateWinEffectSignal startWinEffectSignal = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStartSignal = null!;
    [Inject] private readonly ProcessBackToMenuSignal processBackToMenuSignal = null!;
    [Inject] private readonly ShipArriveSignal shipArriveSignal = null!;
    [Inject] private readonly ForceDeleteFireworksSignal forceDeleteFireworksSignal = null!;

    protected override void OnRegister()
    {
        Listen(startWinEffectSignal, StartWinEffect);
        Listen(levelPlayStartSignal, DeleteFireworks);
        Listen(processBackToMenuSignal, DeleteFireworks);
        Listen(shipArriveSignal, DeleteFireworks);
        Listen(forceDeleteFireworksSignal, ForceDeleteFireworks);
        View.Init();
    }

    /// <summary>Play goes on: the fireworks are let burn out first.</summary>
    private void DeleteFireworks() => View.fireworks.DeleteFireworksAfterDelay();

    /// <summary>The next attack has begun: the fireworks go at once.</summary>
    private void ForceDeleteFireworks() => View.fireworks.DeleteFireworks();

    private void StartWinEffect(IEnemyState state)
    {
        gameModel.IsLevelWin = true;
        View.StartWinEffect(state);
    }
}
