namespace Quorvex.Game.Services.Ambience;

/// <summary>How fast and for how many seconds the camera shakes. Nothing reads the radius.</summary>
public readonly record struct CameraShakeModel(float ShakeIntensity, float ShakeTime, float ShakeRadius = 0);

/// <summary>Shakes a virtual camera for a while.</summary>
public sealed class CameraShakerView : BaseView
{
    public required VirtualCamera virtualCamera;

    private CameraNoise noise = null!;

    public void SetUp() => noise = virtualCamera.Noise;

    public void Shake(CameraShakeModel model)
    {
        if (Node.IsLive && model is { ShakeIntensity: > 0, ShakeTime: > 0 })
            Run(ShakeFor(model));
    }

    public void Noise(float amplitudeGain, float frequencyGain) =>
        (noise.AmplitudeGain, noise.FrequencyGain) = (amplitudeGain, frequencyGain);

    private IEnumerator<Wait> ShakeFor(CameraShakeModel model)
    {
        Noise(1, model.ShakeIntensity);
        yield return Wait.Seconds(model.ShakeTime);
        Noise(0, 0);
    }
}
