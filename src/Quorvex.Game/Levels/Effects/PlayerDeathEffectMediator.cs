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
        Listen(onPlayerDeadSignal, View.StartEffect);
        Listen(reviveBaseSignal, View.ResetCamera);
        Listen(respawnPlayerSignal, View.ResetCamera);
        Listen(setPauseGameSignal, View.SetPauseStatePlayerDeathEffect);
    }
}
