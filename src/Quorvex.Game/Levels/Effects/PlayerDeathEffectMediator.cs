namespace Quorvex.Game.Levels.Effects;

/// <summary>Plays the death effect when the soldier dies and undoes its zoom when he comes back.</summary>
public sealed class PlayerDeathEffectMediator : BaseMediator<PlayerDeathEffectView>
{
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly OnPlayerDeadSignal onPlayerDeadSignal = null!;
    [Inject] private readonly ReviveBaseSignal reviveBaseSignal = null!;
    [Inject] private readonly RespawnPlayerSignal respawnPlayerSignal = null!;
    [Inject] private readonly SetPauseGameSignal setPauseGameSignal = null!;

    protected override void OnRegister()
    {
        View.Init(commonOptions.PlayerVirtualCamera.Require<VirtualCamera>());
        Listen(onPlayerDeadSignal, ProcessPlayerDeath);
        Listen(reviveBaseSignal, ProcessRestart);
        Listen(respawnPlayerSignal, ProcessRestart);
        Listen(setPauseGameSignal, View.SetPauseStatePlayerDeathEffect);
    }

    private void ProcessPlayerDeath() => View.StartEffect();

    /// <summary>The camera's field of view goes back to what it was before the death zoom.</summary>
    private void ProcessRestart() => View.ResetCamera();
}
