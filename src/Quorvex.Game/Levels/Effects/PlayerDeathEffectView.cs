/*
 * Drives the time scale, the camera's zoom and the delayed lose popup with three parallel tweens
 * on real time. Init has to store the camera and its normal angle before StartEffect or
 * ResetCamera is used. The tweens are kept in an array so that a pause can hold them and a new
 * death can replace them.
 */
namespace Quorvex.Game.Levels.Effects;

/// <summary>Freezes time when the soldier dies, lets it run up again while the camera closes in, and opens the lose popup.</summary>
public sealed class PlayerDeathEffectView : BaseView
{
    public float effectDuration = 2.5f;
    public Curve slowMoTimeCurve = Curve.Smooth((0, 0), (0.15f, 0.15f), (0.7f, 0.35f), (1, 1));
    public float targetCamFOV = 30;
    public Curve cameraFOVCurve = Curve.Smooth((0, 0), (0.35f, 0.8f), (1, 1));
    public float additionalDelayBeforePopup = 1;

    [Inject] private readonly ViewsManager viewsManager = null!;

    private VirtualCamera cam = null!;
    private float initCamFOV;

    // On real time, because the time scale that they drive starts at 0.
    private Tween[] tweens = [];

    public void Init(VirtualCamera camera) => (cam, initCamFOV) = (camera, camera.FieldOfView);

    public void StartEffect()
    {
        viewsManager.PreloadDialogPopup(SceneViewType.StateLosePopup);
        foreach (var tween in tweens)
            tween.Kill();

        // The time curve ends at 1, so the effect itself brings back normal speed. With the
        // default values, scale 0.35 is reached after 0.7 * 2.5 = 1.75 seconds and the popup opens
        // after 2.5 + 1 = 3.5.
        tweens =
        [
            Tween.Between(0, slowMoTimeCurve.Evaluate(1), effectDuration, scale => Time.Scale = scale).Eased(slowMoTimeCurve),
            Tween.Between(initCamFOV, targetCamFOV, effectDuration, angle => cam.FieldOfView = angle).Eased(cameraFOVCurve),
            Tween.Later(effectDuration + additionalDelayBeforePopup, () => viewsManager.ShowDialogPopup(SceneViewType.StateLosePopup)),
        ];
        foreach (var tween in tweens)
            tween.Unscaled().Targeting(this);
    }

    public void SetPauseStatePlayerDeathEffect(bool pause)
    {
        // A time scale of 0 would not hold unscaled tweens, so each is paused by hand.
        foreach (var tween in tweens)
        {
            if (pause)
                tween.Pause();
            else
                tween.Play();
        }
    }

    public void ResetCamera() => cam.FieldOfView = initCamFOV;
}
