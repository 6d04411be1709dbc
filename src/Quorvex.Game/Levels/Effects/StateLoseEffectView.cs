/*
 * Runs the loss of the camp as one sequence: a short delay, the turn of the camera, the explosion
 * in slow motion, normal speed again and the popup. Play is marked as stopped before the first
 * wait, so the game is already halted while the camera moves. The steps share the global time
 * scale, which Explode lowers and a later step restores.
 */
namespace Quorvex.Game.Levels.Effects;

/// <summary>Blows the camp up in slow motion and then opens the lose popup.</summary>
public sealed class StateLoseEffectView : BaseView
{
    private const int VibrationCount = 3;

    public float startDelay = 0.1f;
    public float cameraMovingDelay = 0.8f;
    public float loseScreenShowingDelay = 0.8f;
    public float slowmotionTime = 0.4f;
    public float slowmotionScale = 0.3f;
    public required CameraShakeModel cameraShakeModel;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SpawnExplosionFxSignal spawnExplosionFxSignal = null!;
    [Inject] private readonly ShakeCameraSignal shakeCameraSignal = null!;

    public void StartLoseEffect()
    {
        gameModel.IsGameGoing = false;
        // With the default values the popup comes 0.1 + 0.8 + 0.4 + 0.8 = 2.1 seconds into the
        // sequence.
        new Sequence()
            .Wait(startDelay).Then(TurnToCamp)
            .Wait(cameraMovingDelay).Then(Explode)
            .Wait(slowmotionTime).Then(() => Time.Scale = 1)
            .Wait(loseScreenShowingDelay).Then(() => viewsManager.ShowDialogPopup(SceneViewType.StateLosePopup))
            .Targeting(this);
    }

    private void TurnToCamp()
    {
        // Preloading here leaves the popup the three remaining waits to get ready.
        viewsManager.PreloadDialogPopup(SceneViewType.StateLosePopup);
        commonOptions.PlayerVirtualCamera.SetActive(false);
        commonOptions.CampVirtualCamera.SetActive(true);
    }

    private void Explode()
    {
        for (var count = 0; count < VibrationCount; count++)
            hapticManager.Vibrate(HapticPatterns.PresetType.Failure);

        commonOptions.CampAnimator.SetBool(commonOptions.DestroyCampHash, true);
        shakeCameraSignal.Dispatch(cameraShakeModel);
        // Lasts until the sequence sets the scale to 1 after slowmotionTime; without that step the
        // game would stay slow.
        Time.Scale = slowmotionScale;
        spawnExplosionFxSignal.Dispatch(new SpawnExplosionFxModel(commonOptions.CampBody.Position, commonOptions.CampFxContainer));
        soundsManager.PlayByType(SoundType.BaseLose);
    }
}
