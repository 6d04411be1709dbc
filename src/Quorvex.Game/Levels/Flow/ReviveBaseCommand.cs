namespace Quorvex.Game.Levels.Flow;

/// <summary>Lets a lost level go on in place, with the camp standing and the field cleared.</summary>
public sealed class ReviveBaseCommand : Command
{
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly KillAllEnemiesSignal killAllEnemiesSignal = null!;

    public override void Execute()
    {
        gameModel.IsLevelLose = false;
        gameModel.IsLevelWin = false;
        gameModel.IsGameGoing = true;
        commonOptions.CampAnimator.SetBool(commonOptions.DestroyCampHash, false);
        commonOptions.CampVirtualCamera.SetActive(false);
        commonOptions.PlayerVirtualCamera.SetActive(true);
        killAllEnemiesSignal.Dispatch();
    }
}
