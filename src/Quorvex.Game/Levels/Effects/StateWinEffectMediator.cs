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
        Listen(levelPlayStartSignal, View.fireworks.DeleteFireworksAfterDelay);
        Listen(processBackToMenuSignal, View.fireworks.DeleteFireworksAfterDelay);
        Listen(shipArriveSignal, View.fireworks.DeleteFireworksAfterDelay);
        Listen(forceDeleteFireworksSignal, View.fireworks.DeleteFireworks);
        View.Init();
    }

    private void StartWinEffect(IEnemyState state)
    {
        gameModel.IsLevelWin = true;
        View.StartWinEffect(state);
    }
}
